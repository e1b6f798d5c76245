using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Bumper;

/// <summary>Blowing up a colour that has no lives left, and the end of the match.</summary>
public sealed partial class BumperCarGameController
{
    /// <summary>The colours whose cars have been blown up, in colour order.</summary>
    public bool[] IsOut = new bool[Seat.Count];

    /// <summary>The colours whose going out a cup has recorded.</summary>
    public bool[] IsRecorded = new bool[Seat.Count];

    /// <summary>
    /// Ends the match. The cars are not stopped: a human's still answers its button and a bot still follows the balls. The
    /// goals close for good, so that no life is lost once it is over.
    /// </summary>
    public override void IGameOver()
    {
        ShowResultPanel();
        Colliders.ForEach(mouth => mouth.SetActive(false));
        if (ListNumber == 0)
        {
            GameOverTie?.SetActive(true);
            CupKeys.ClearNewCounts();
        }
        else if (Players.Count > 0)
        {
            var winner = Seat.Of(Players[0].Name);
            ShowWinner(winner);
            if (CupKeys.Mode == 1)
            {
                if (winner >= 0)
                {
                    CupKeys.SetNewCount(winner, CupKeys.TopPoints);
                }

                WritePlaces();
            }
        }

        RequestInterstitial();
    }

    // One colour a frame, the first in colour order, goes out: its car explodes, and its goal is walled.
    private void EliminateNext()
    {
        var seat = Enumerable.Range(0, Seat.Count).FirstOrDefault(colour => Lives[colour] <= 0 && !IsOut[colour], -1);
        if (seat < 0)
        {
            return;
        }

        foreach (var car in Players.Where(car => car.Exists() && car.Name == PlayerNames[seat]))
        {
            if (CupKeys.Mode == 1 && !IsRecorded[seat])
            {
                IsRecorded[seat] = true;
                AddName(car.Name);
            }

            if (ExplosionPrefab?.Invoke() is { } explosion)
            {
                explosion.Position = car.Position;
            }

            car.Destroy();
            OptionsIntro.Jolt();
        }

        PlayerLines[LineIndex(seat)]?.SetActive(false);
        WallLines[seat]?.SetActive(true);
        IsOut[seat] = true;
    }

    // With four in play the first three out get 0, 1 and 2; two humans alone write their first out 0, three their first two
    // out 0 and 1.
    private void WritePlaces()
    {
        var seating = Seating;
        if (seating.IsFull)
        {
            WritePlace(0, 0, Seat.Count);
            WritePlace(1, 1, Seat.Count);
            WritePlace(2, 2, Seat.Count);
        }

        if (seating.Humans == 2)
        {
            WritePlace(0, 0, 2);
        }

        if (seating.Humans == 3)
        {
            WritePlace(0, 0, 3);
            WritePlace(1, 1, 3);
        }
    }

    // Only the first `colours` colours are matched; a place nobody has reached writes nothing.
    private void WritePlace(int place, int points, int colours)
    {
        if (place < Names.Count && Seat.Of(Names[place]) is var seat && seat >= 0 && seat < colours)
        {
            CupKeys.SetNewCount(seat, points);
        }
    }
}

/*
 * Settles a race once IGameOver or RemovePlayer has decided that something ends. Players depends
 * on the mode: in the elimination it holds the cars still to pass, so its first entry is the one
 * to blow up, while in a plain single game it gathers the finishers. Names holds the cup's
 * finishing order.
 */
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Party.Race;

// How a race ends: the single game's banner, the cup's finishing order, and the cars that blow up.
public sealed partial class RaceGameController
{
    private void BlowUpLast()
    {
        if (Players.Count > 0)
        {
            var last = Players[0].Name;
            foreach (var car in ActivePlayers.Where(car => car.Exists() && car.Name == last).ToList())
            {
                BlowUp(car);
            }
        }

        Players.Clear();
    }

    private void BlowUp(SceneObject car)
    {
        if (ExplosionPrefab?.Invoke() is { } explosion)
        {
            (explosion.Position, explosion.Rotation) = (car.Position, car.Rotation);
        }

        car.Destroy();
    }

    private void CupResult()
    {
        var first = Seat.Of(Names[0]);
        // If the name belongs to no seat, no winner is shown or marked, but the points and the
        // panel still follow.
        if (first >= 0)
        {
            ShowWinner(first);
            CupKeys.SetNewCount(first, CupKeys.TopPoints);
            IsWinner[first] = true;
        }

        SetMoving(false);
        CupPoints.ByFinish(Names, Seating, IsWinner);
        ShowResultPanel();
    }

    private void ActivateGameOver()
    {
        if (PlayerName is not null && ActivePlayers.Find(car => car.Name == PlayerName) is { } finisher)
        {
            // In the elimination BlowUpLast has just emptied the list, so the finisher becomes its
            // only entry and Players[0] below is the winner.
            Players.Add(finisher);
            ListNumber = Players.Count;
        }

        ShowResultPanel();
        if (ListNumber == 1)
        {
            ShowWinner(Seat.Of(PlayerName ?? ""));
            if (IsElimination)
            {
                SetMoving(Players[0], false);
            }
            else
            {
                SetMoving(false);
            }
        }
        else if (ListNumber >= 2)
        {
            GameOverTie?.SetActive(true);
            SetMoving(false);
        }
    }
}

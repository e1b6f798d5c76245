using Skidfray.Party.Menu;
using Skidfray.Party.Round;

namespace Skidfray.Party.Race;

/// <summary>
/// The race: three laps. A single game ends at the first car home; a cup waits for every car and scores the finishing order.
/// In the elimination mode the last car over the line at the end of a lap blows up, until the last two decide it.
/// </summary>
public sealed partial class RaceGameController : RoundController
{
    private const float RefillAfter = 0.2f;

    public List<SceneObject> Players = [];
    public List<string> Names = [];
    public string? PlayerName;
    public int NeedPlayersCount;
    public int Counter;
    public int LastPlayer;
    public int ListNumber;
    public bool[] IsWinner = new bool[Seats.Seat.Count];
    public Func<SceneObject>? ExplosionPrefab;

    protected override int MapPanel => MenuController.RacePanel;

    private static bool IsElimination => Prefs.GetInt(MenuController.GameModeKey) == 1;

    public void AddName(string name) => Names.Add(name);

    /// <summary>A car has finished its first or second lap in the elimination mode.</summary>
    public void CheckPlayer()
    {
        var passed = LastPlayer;
        LastPlayer = passed + 1;
        switch (NeedPlayersCount)
        {
            case 2:
                IGameOver();
                return;
            case 3:
                Counter++;
                if (Counter % 2 == 0)
                {
                    NeedPlayersCount = 2;
                }

                break;
            case 4:
                break;
            default:
                return;
        }

        Players.RemoveAll(player => player.Name == PlayerName || !player.Exists());
        if (passed + 2 >= ActivePlayers.Count)
        {
            RemovePlayer();
            LastPlayer = 0;
        }
    }

    /// <summary>Blows up the one car that has not yet passed.</summary>
    public void RemovePlayer()
    {
        BlowUpLast();
        After(RefillAfter, ResetList);
    }

    public void ResetList() => Players = [.. ActivePlayers];

    /// <summary>A car has finished its third lap, or the elimination has reached its end.</summary>
    public void IGameOver()
    {
        OptionsIntro.Jolt();
        if (IsElimination)
        {
            Players.RemoveAll(player => player.Name == PlayerName);
            BlowUpLast();
        }

        switch (CupKeys.Mode)
        {
            case 1 when Names.Count == ActivePlayers.Count:
                CupResult();
                break;
            case 0:
                ActivateGameOver();
                break;
        }

        RequestInterstitial();
    }

    protected override void OnSeated()
    {
        if (IsElimination)
        {
            Players = [.. ActivePlayers];
            NeedPlayersCount = Players.Count;
        }
    }

    protected override void Tick()
    {
        ActivePlayers.RemoveAll(player => !player.Exists());
        Players.RemoveAll(player => !player.Exists());
    }
}

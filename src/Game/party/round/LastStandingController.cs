using Skidfray.Party.Seats;

namespace Skidfray.Party.Round;

/// <summary>
/// A match that ends when at most one seat is left. In a cup the seats that went out earn points by the order they went out.
/// </summary>
public abstract class LastStandingController : RoundController
{
    public List<SceneObject> Players = [];
    public int ListNumber;

    /// <summary>The object names of the seats that went out, first out first.</summary>
    public List<string> Names = [];

    public bool[] IsWinner = new bool[Seat.Count];

    /// <summary>A seat that goes out in a cup reports its name before it leaves.</summary>
    public void AddName(string name) => Names.Add(name);

    /// <summary>Ends the match with the seats that are left.</summary>
    public virtual void IGameOver()
    {
        ShowResultPanel();
        if (ListNumber == 0)
        {
            GameOverTie?.SetActive(true);
            CupKeys.ClearNewCounts();
        }
        else if (Players.Count > 0)
        {
            CrownSurvivor(Players[0]);
        }

        RequestInterstitial();
        if (CupKeys.Mode == 1)
        {
            CupPoints.ByElimination(Names, Seating, IsWinner);
        }
    }

    protected override void OnSeated()
    {
        Players = [.. ActivePlayers];
        ListNumber = Players.Count;
    }

    protected override void Tick()
    {
        if (!IsStart)
        {
            return;
        }

        PlayRule();
        Players.RemoveAll(player => !player.Exists());
        ListNumber = Players.Count;
        if (IsStart && ListNumber <= 1 && !IsGameOver)
        {
            IGameOver();
            IsStart = false;
            IsGameOver = true;
        }
    }

    /// <summary>The game's own rule in each frame of play, before the end is tested.</summary>
    protected virtual void PlayRule()
    {
    }

    /// <summary>The banner, and in a cup the top points, for the one seat left; it stops where it is.</summary>
    protected void CrownSurvivor(SceneObject survivor)
    {
        var seat = Seat.Of(survivor.Name);
        if (seat >= 0)
        {
            ShowWinner(seat);
            if (CupKeys.Mode == 1)
            {
                CupKeys.SetNewCount(seat, CupKeys.TopPoints);
                IsWinner[seat] = true;
            }
        }

        SetMoving(survivor, false);
    }
}

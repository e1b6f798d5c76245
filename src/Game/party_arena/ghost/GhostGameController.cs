using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Colour;

namespace Skidfray.PartyArena.Ghost;

/// <summary>
/// The ghost hunt: one ghost comes in when play starts, and everyone it touches turns into a ghost of their own colour, still
/// in the same hands. The last one still alive wins.
/// </summary>
public sealed class GhostGameController : LastStandingController
{
    public SceneObject?[] GhostObject = [];

    public override void StartGame()
    {
        if (GhostObject.Length > 0)
        {
            GhostObject[0]?.SetActive(true);
        }

        base.StartGame();
    }

    /// <summary>
    /// Ends the hunt. The places by going out are written in every game, the winner's top points only in a cup, and the
    /// interstitial is asked for once, after them.
    /// </summary>
    public override void IGameOver()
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

        CupPoints.ByElimination(Names, Seating, IsWinner);
        RequestInterstitial();
    }

    // The humans first, then the bots, each in seat order.
    protected override void OnSeated()
    {
        ActivePlayers = [.. ActivePlayers.OrderBy(player => player.Get<ColorPlayer>() is null).ThenBy(player => Seat.Of(player.Name))];
        base.OnSeated();
    }
}

using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Ninja;

/// <summary>
/// The ninja fight: the last ninja standing wins. Every few seconds a box of stars appears on a free spawn point, at most
/// three at a time.
/// </summary>
public sealed partial class NinjaGameController : LastStandingController
{
    public SceneObject?[] HealthLine = new SceneObject?[Seat.Count];

    public override void IGameOver()
    {
        Clock.Scale = 1;
        base.IGameOver();
    }

    protected override void SeatPlayers()
    {
        base.SeatPlayers();
        var seating = Seating;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            HealthLine[seat]?.SetActive(seating.IsSeated(seat));
        }
    }

    protected override void PlayRule() => SpawnDueBox();
}

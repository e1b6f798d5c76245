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
        var seating = Seating;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            PlayerJoystick[seat]?.SetActive(seating.IsHuman(seat));
            HealthLine[seat]?.SetActive(seating.IsSeated(seat));
            if (Player[seat] is not { } ninja)
            {
                continue;
            }

            ninja.SetActive(seating.IsSeated(seat));
            if (ninja.Get<NinjaScript>() is { } player)
            {
                player.IsAiPlayer = seating.IsBot(seat);
                player.MoveSpeed = seating.IsBot(seat) ? NinjaLayout.BotPush : NinjaLayout.HumanPush;
            }
        }
    }

    protected override void PlayRule() => SpawnDueBox();
}

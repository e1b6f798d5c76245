using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Sumo;

/// <summary>
/// The sumo match: the last wrestler on the ring wins. All four wrestlers are the same kind of seat; the empty ones are
/// filled with bots.
/// </summary>
public sealed class SumoGameController : LastStandingController
{
    protected override void SeatPlayers()
    {
        var seating = Seating;
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            PlayerJoystick[seat]?.SetActive(seating.IsHuman(seat));
            if (Player[seat] is not { } wrestler)
            {
                continue;
            }

            wrestler.SetActive(seating.IsSeated(seat));
            if (wrestler.Get<SumoPlayer>() is { } player)
            {
                player.IsAIPlayer = seating.IsBot(seat);
            }
        }
    }
}

using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Sumo;

/// <summary>
/// The sumo match: the last wrestler on the ring wins. All four wrestlers are the same kind of seat; the empty ones are
/// filled with bots.
/// </summary>
public sealed class SumoGameController : LastStandingController
{
    protected override void SeatPlayers() => SeatAlike<SumoPlayer>((wrestler, bot) => wrestler.IsAIPlayer = bot);
}

using Skidfray.Party.Seats;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Chicken;

/// <summary>
/// The round of the games on the street field: every seat has a home that it carries its finds to. The homes of the colours
/// in play stand open; the others are hidden with their seats.
/// </summary>
public abstract class StreetGameController : TimedScoreController
{
    public SceneObject?[] HomeObject = new SceneObject?[Seat.Count];

    protected override void SeatPlayers()
    {
        base.SeatPlayers();
        var seating = Seating;
        if (!seating.IsValid)
        {
            return;
        }

        for (var seat = 0; seat < Seat.Count; seat++)
        {
            HomeObject[seat]?.SetActive(seating.IsSeated(seat));
        }
    }
}

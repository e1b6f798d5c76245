using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Shared;

/// <summary>
/// A ring of the seat's colour on the ground under a figure, so that each player finds their own at a glance, even a
/// small one in a crowd or one whose colours are mostly skin.
/// </summary>
public static class SeatRing
{
    private static readonly string[] Variants = ["", "_blue", "_green", "_yellow"];

    public static SpriteView Under(SceneObject figure, int seat, float size, int order)
    {
        var ring = figure.AddSprite("SeatRing", "party_arena/props/seat_ring" + Variants[seat], order: order);
        ring.Size = new Vector2(size);
        return ring;
    }
}

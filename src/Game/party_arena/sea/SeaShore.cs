/*
 * Dresses the edges of the bay with sprites and adds no colliders to them. The draw orders stack
 * the beaches at -30, then piers, decks and the props at -22, all below the ships.
 * SeaArena.Jetties places piers and decks, so moving a jetty moves its catapult and its planks
 * together.
 */
namespace Skidfray.PartyArena.Sea;

/// <summary>The two beaches with their palms and rocks, and the jetties that carry the catapults out into the bay.</summary>
internal static class SeaShore
{
    public static void Build(SceneObject bay)
    {
        var shore = bay.AddChild("Shore");
        var top = shore.AddSprite("BeachTop", SeaShips.Art + "beach", 0, 8.1f, order: -30);
        top.Size = new Vector2(34, 3.4f);
        // Half a turn lets the same sprite serve here, with the same edge towards the bay as at
        // the top.
        var bottom = shore.AddSprite("BeachBottom", SeaShips.Art + "beach", 0, -8.1f, order: -30);
        (bottom.Size, bottom.Object.Rotation) = (new Vector2(34, 3.4f), 180);

        for (var seat = 0; seat < Party.Seats.Seat.Count; seat++)
        {
            var at = SeaArena.Jetties[seat];
            // The sign is 1 for a top jetty and -1 for a bottom one, so the pier reaches for its
            // own shore: from 4.7 its centre goes to 6.6, from -4.7 to -6.6.
            var outwards = MathF.Sign(at.Y);
            var pier = shore.AddSprite("Pier", SeaShips.Art + "pier", at.X, at.Y + (outwards * 1.9f), order: -26);
            pier.Size = new Vector2(1.4f, 3.2f);
            shore.AddSprite("Deck", SeaShips.Art + "deck_" + SeaShips.Colours[seat], at.X, at.Y, order: -25).Size = new Vector2(3.1f);
        }

        (float X, float Y, float Size, float Turn, string Sprite)[] props =
        [
            (-10.4f, 8.1f, 2.6f, 10, "palm"), (10.2f, 8.2f, 2.2f, 200, "palm"), (-11.5f, -8.2f, 2.4f, 120, "palm"),
            (3.6f, -8.1f, 2.2f, 300, "palm"), (-3.2f, -8.3f, 2.5f, 60, "palm"), (-4.2f, -7.4f, 1.2f, 0, "rock"),
            (4.6f, 7.2f, 1, 40, "rock"), (13.6f, -6.8f, 1.1f, 80, "rock"), (-13.8f, 6.9f, 1, 160, "rock"),
        ];
        foreach (var (x, y, size, turn, sprite) in props)
        {
            var prop = shore.AddSprite(sprite, SeaShips.Art + sprite, x, y, order: -22);
            (prop.Size, prop.Object.Rotation) = (new Vector2(size), turn);
        }
    }
}

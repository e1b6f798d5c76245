/*
 * Draws the courtyard and makes its border solid. Ground and Walls take the same outline from
 * GhostArena, so floor and wall meet. Both rely on its shape: convex for the floor's triangles,
 * counter-clockwise for the side the wall stands on.
 */
using Skidfray.Party.Effects;

namespace Skidfray.PartyArena.Ghost;

/// <summary>The courtyard itself: grass outside, flagstones inside, the stone wall round them and the tombs about.</summary>
internal static class GhostYard
{
    private const string Art = "party_arena/ghost/";
    private const float WallThickness = 1;

    public static void Ground(SceneObject yard, Vector2[] outline)
    {
        Ribbon.Floor(yard, "Grass", Rect.Around(Vector2.Zero, new Vector2(40, 24)), Art + "grass", 5, -42);
        var uvs = outline.Select(point => point / 4.5f).ToArray();
        // A fan from point 0: eight corners give six triangles, from (0, 1, 2) to (0, 6, 7). A
        // concave outline would be filled wrongly.
        var triangles = Enumerable.Range(1, outline.Length - 2).SelectMany(i => new[] { 0, i, i + 1 }).ToArray();
        var stones = yard.AddChild("Flagstones").Add<MeshView>();
        (stones.Sprite, stones.Order) = (Art + "flagstones", -40);
        stones.SetMesh(outline, uvs, triangles);
    }

    // The wall stands just outside the outline, and its stones are solid.
    public static void Walls(SceneObject yard, Vector2[] outline)
    {
        Ribbon.Along(yard, "Wall", outline, 0, -WallThickness, Art + "wall", WallThickness, -30);
        var walls = yard.AddChild("WallStones");
        for (var i = 0; i < outline.Length; i++)
        {
            // The remainder joins the last corner back to the first and closes the ring.
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var along = to - from;
            // Points outward only for a counter-clockwise outline; reversed, the stones would
            // stand inside.
            var outward = -Vector2.Normalize(along).Perpendicular() * (WallThickness / 2);
            var wall = walls.AddChild("Stones");
            (wall.Position, wall.Rotation) = (((from + to) / 2) + outward, Angles.Of(along));
            // One thickness extra at each end closes the corners: the 15.8 top side gets a 17.8
            // collider.
            wall.Add<BoxCollider>().Size = new Vector2(along.Length() + (WallThickness * 2), WallThickness);
        }
    }

    public static void Tombs(SceneObject yard)
    {
        (float X, float Y, float Turn, string Sprite)[] decor =
        [
            (-13.6f, 1.5f, -8, "tomb"), (13.4f, -1.2f, 10, "tomb"), (-13.2f, -2.2f, 4, "candles"), (13.6f, 2.4f, -4, "candles"),
            (-2.6f, 8.1f, 0, "candles"), (2.9f, -8.1f, 0, "candles"), (-6.5f, -8.2f, 6, "tomb"), (6.6f, 8.2f, -6, "tomb"),
        ];
        foreach (var (x, y, turn, sprite) in decor)
        {
            // Sprites without colliders, placed beyond the outline.
            var thing = yard.AddSprite("Decor", Art + sprite, x, y, order: -28);
            (thing.Size, thing.Object.Rotation) = (new Vector2(2.2f), turn);
        }
    }
}

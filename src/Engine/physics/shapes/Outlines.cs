/*
 * Cleans up a collider's points and cuts closed outlines into convex pieces. ConvexPieces drops
 * neighbouring repeats, then a last point that repeats the first, and only then settles the
 * winding and decides whether to cut.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Skidfray.Engine.Physics.Shapes;

/// <summary>Turns the points a collider is given into what the solver can take.</summary>
internal static class Outlines
{
    private const float SamePoint = 0.001f;

    public static Vector2[] WithoutRepeats(IReadOnlyList<Vector2> points)
    {
        var kept = new List<Vector2>(points.Count);
        foreach (var point in points)
        {
            // Measured from the last point kept, not the last one seen, so small steps add up: of
            // 0, 0.0006 and 0.0012 along a line, the first and third stay.
            if (kept.Count == 0 || Vector2.Distance(kept[^1], point) > SamePoint)
            {
                kept.Add(point);
            }
        }

        return [.. kept];
    }

    /// <summary>Cuts a closed outline of either winding into counter-clockwise convex pieces.</summary>
    public static Vector2[][] ConvexPieces(IReadOnlyList<Vector2> outline)
    {
        var corners = new Vertices(WithoutRepeats(outline).Select(point => point.ToNative()));
        if (corners.Count > 1 && Vector2.Distance(corners[0].ToVector(), corners[^1].ToVector()) <= SamePoint)
        {
            corners.RemoveAt(corners.Count - 1);
        }

        if (corners.Count < 3)
        {
            return [];
        }

        corners.ForceCounterClockWise();
        // A convex outline stays whole only if it fits ConvexPiece's fixed buffer.
        var pieces = corners.Count <= ConvexPiece.MaxCorners && corners.IsConvex()
            ? [corners]
            : Triangulate.ConvexPartition(corners, TriangulationAlgorithm.Earclip);
        return [.. pieces.Select(piece => piece.Select(corner => corner.ToVector()).ToArray())];
    }
}

/*
 * Takes a snapshot of a fixture's shape in world space and answers nearest-point and overlap
 * questions from it. The constructor puts the corners through the body's pose; later calls read
 * only that copy, so a piece goes out of date once its body moves. NearestInCore works on the bare
 * corners, and NearestTo and Overlaps add the radius.
 */
using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Skidfray.Engine.Physics.Shapes;

/// <summary>
/// A fixture's shape in the world: a point (for a circle), a segment or a counter-clockwise polygon, grown by a radius.
/// Aether's own distance test copies both shapes to the heap on every call; this one stays on the stack.
/// </summary>
internal struct ConvexPiece
{
    public const int MaxCorners = 8;

    private readonly float radius;
    private Corners corners;
    private int count;

    public ConvexPiece(Fixture fixture)
    {
        var pose = fixture.Body.GetTransform();
        switch (fixture.Shape)
        {
            case CircleShape circle:
                radius = circle.Radius;
                corners[count++] = Transform.Multiply(circle.Position, ref pose).ToVector();
                break;
            case EdgeShape edge:
                corners[count++] = Transform.Multiply(edge.Vertex1, ref pose).ToVector();
                corners[count++] = Transform.Multiply(edge.Vertex2, ref pose).ToVector();
                break;
            case PolygonShape polygon:
                foreach (var corner in polygon.Vertices)
                {
                    corners[count++] = Transform.Multiply(corner, ref pose).ToVector();
                }

                break;
        }
    }

    /// <summary>
    /// Wraps round, so that the side after the last corner leads back to the first: with four
    /// corners, index 4 gives corner 0.
    /// </summary>
    public readonly Vector2 this[int index] => corners[index % count];

    /// <summary>
    /// Positive when b points counter-clockwise of a: (1, 0) and (0, 1) give 1.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>The nearest point of the piece, which is the given one if that lies inside.</summary>
    public readonly Vector2 NearestTo(Vector2 point)
    {
        var core = NearestInCore(point);
        var distance = Vector2.Distance(core, point);
        // Walks from the core towards the point by the radius: radius 1 at distance 4 goes a
        // quarter of the way. Distance zero has already returned the point, so nothing is divided
        // by zero.
        return distance <= radius ? point : Vector2.Lerp(core, point, radius / distance);
    }

    /// <summary>
    /// The corner tests catch touching and containment; Crosses is needed for shapes like two bars
    /// in a plus, where neither has a corner in the other.
    /// </summary>
    public readonly bool Overlaps(in ConvexPiece other) =>
        ReachesCornerOf(other) || other.ReachesCornerOf(this) || Crosses(other);

    private readonly bool ReachesCornerOf(in ConvexPiece other)
    {
        for (var i = 0; i < other.count; i++)
        {
            if (Vector2.Distance(NearestInCore(other[i]), other[i]) <= radius + other.radius)
            {
                return true;
            }
        }

        return false;
    }

    private readonly bool Crosses(in ConvexPiece other)
    {
        for (var i = 0; i < count; i++)
        {
            for (var j = 0; j < other.count; j++)
            {
                // An end lying exactly on the other's line gives zero and does not count; if the
                // segments touch there, the corner test has found it.
                if (Separates(this[i], this[i + 1], other[j], other[j + 1])
                    && Separates(other[j], other[j + 1], this[i], this[i + 1]))
                {
                    return true;
                }
            }
        }

        return false;

        static bool Separates(Vector2 from, Vector2 to, Vector2 a, Vector2 b) =>
            Cross(to - from, a - from) * Cross(to - from, b - from) < 0;
    }

    private readonly Vector2 NearestInCore(Vector2 point)
    {
        var nearest = corners[0];
        var inside = count > 2;
        // A single corner skips the loop, as its side would have no length to divide by. For
        // polygons, one side with the point on its right clears inside, which holds only for
        // counter-clockwise corners.
        for (var i = 0; count > 1 && i < count; i++)
        {
            var side = this[i + 1] - this[i];
            var offset = point - this[i];
            inside &= Cross(side, offset) >= 0;
            var onSide = this[i] + (side * Math.Clamp(Vector2.Dot(offset, side) / side.LengthSquared(), 0, 1));
            if (Vector2.DistanceSquared(onSide, point) < Vector2.DistanceSquared(nearest, point))
            {
                nearest = onSide;
            }
        }

        return inside ? point : nearest;
    }

    [InlineArray(MaxCorners)]
    private struct Corners
    {
        private Vector2 first;
    }
}

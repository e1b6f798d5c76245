/*
 * Finds the first collider that a ray or a single point meets in one PlanarWorld. Cast stores the
 * query in fields, gathers the colliders that already contain the origin, then has the broad phase
 * call Visit for candidate fixtures. Visit reads those fields and overwrites nearest as the search
 * shortens. Since the query lives in fields, an instance can serve one cast at a time.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Skidfray.Engine.Physics.Shapes;

namespace Skidfray.Engine.Physics.Solver;

internal sealed class RayCaster
{
    private const float LongestRay = 10_000;

    // Without it, rounding lets a ray slip between two edges at the point they share.
    private const float EdgeOverhang = 0.001f;

    private readonly PlanarWorld world;
    private readonly BroadPhaseRayCastCallback visit;
    private readonly List<ColliderLink> aroundOrigin = [];
    private QueryFilter filter;
    private Vector2 origin;
    private Vector2 direction;
    private float length;
    private Hit? nearest;

    public RayCaster(PlanarWorld world)
    {
        this.world = world;
        visit = Visit;
    }

    public Hit? Cast(Vector2 from, Vector2 towards, float maxLength, QueryFilter wanted)
    {
        // A zero direction or a length of zero or less asks about the origin alone; normalising a
        // zero vector would give NaN.
        var isPoint = towards.LengthSquared() == 0 || maxLength <= 0;
        (origin, filter, nearest) = (from, wanted, null);
        direction = isPoint ? Vector2.Zero : Vector2.Normalize(towards);
        // The cap keeps the end point finite when the caller passes an infinite length.
        length = MathF.Min(maxLength, LongestRay);

        FindCollidersAroundOrigin();
        // With this setting off, the gathered colliders are instead the ones Visit ignores. A
        // start inside a collider has no surface to report, so the normal faces back along the
        // ray, or is (0, 1) for a point.
        if (world.QueriesStartInColliders && aroundOrigin.Count > 0)
        {
            return new Hit(aroundOrigin[0].Collider, origin, isPoint ? Vector2.UnitY : -direction, 0);
        }

        if (!isPoint)
        {
            var end = origin + (direction * length);
            var ray = new RayCastInput { Point1 = origin.ToNative(), Point2 = end.ToNative(), MaxFraction = 1 };
            world.BroadPhase.RayCast(visit, ref ray);
        }

        return nearest;
    }

    private void FindCollidersAroundOrigin()
    {
        aroundOrigin.Clear();
        var point = origin.ToNative();
        foreach (var fixture in world.FixturesNear(Conversions.BoxAround(origin, 0)))
        {
            var link = ColliderLink.Of(fixture);
            if (world.Sees(link, filter) && fixture.TestPoint(ref point))
            {
                aroundOrigin.Add(link);
            }
        }
    }

    /// <summary>Returns the share of the ray that is still worth searching.</summary>
    private float Visit(ref RayCastInput ray, int proxy)
    {
        var fixture = world.BroadPhase.GetProxy(proxy).Fixture;
        var link = ColliderLink.Of(fixture);
        // Returning the fraction unchanged passes over this fixture without shortening the ray.
        if (!world.Sees(link, filter) || aroundOrigin.Contains(link)
            || !Meets(fixture, ref ray, out var distance, out var normal))
        {
            return ray.MaxFraction;
        }

        nearest = new Hit(link.Collider, origin + (direction * distance), normal, distance);
        // Shortening the ray makes the last hit the nearest: a hit at 30 on a ray of 120 returns
        // 0.25, so later fixtures count only up to 30.
        return distance / length;
    }

    private bool Meets(Fixture fixture, ref RayCastInput ray, out float distance, out Vector2 normal)
    {
        if (fixture.Shape is not EdgeShape)
        {
            var met = fixture.RayCast(out var output, ref ray, 0);
            (distance, normal) = (output.Fraction * length, output.Normal.ToVector());
            return met;
        }

        // Solves where ray and edge line cross. From (0, 0) along (1, 0), an edge from (5, -1) to
        // (5, 1) gives slant 1, along 1, distance 5 and normal (-1, 0), facing the ray. A parallel
        // ray has slant 0, and the infinities or NaN that follow fail the range tests.
        var edge = new ConvexPiece(fixture);
        var edgeLength = Vector2.Distance(edge[0], edge[1]);
        var side = (edge[1] - edge[0]) / edgeLength;
        var slant = ConvexPiece.Cross(direction, side);
        var along = ConvexPiece.Cross(edge[0] - origin, direction) / slant;
        distance = ConvexPiece.Cross(edge[0] - origin, side) / slant;
        normal = slant > 0 ? new Vector2(-side.Y, side.X) : new Vector2(side.Y, -side.X);
        return distance >= 0 && distance <= ray.MaxFraction * length
            && along >= -EdgeOverhang && along <= edgeLength + EdgeOverhang;
    }
}

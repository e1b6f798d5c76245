using Skidfray.Engine.Physics.Solver;

namespace Skidfray.Engine.Physics;

/// <summary>What a query found.</summary>
/// <param name="Collider">The collider that was met.</param>
/// <param name="Point">Where on its outline, or the query's origin if that lies inside it.</param>
/// <param name="Normal">A unit vector out of the collider, towards the query's origin.</param>
/// <param name="Distance">From the query's origin to <paramref name="Point"/>.</param>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>Finds the first collider along a straight path, as the scene stands at this very moment.</summary>
public static class Cast
{
    /// <summary>The length of <paramref name="direction"/> does not matter.</summary>
    public static Hit? Ray(
        Vector2 origin, Vector2 direction, float length = float.PositiveInfinity, QueryFilter filter = default) =>
        Simulation.Current.SyncedWorld(filter.Space).Rays.Cast(origin, direction, length, filter);

    public static Hit? Line(Vector2 from, Vector2 to, QueryFilter filter = default) =>
        Ray(from, to - from, Vector2.Distance(from, to), filter);
}

/// <summary>Finds the colliders in an area, as the scene stands at this very moment.</summary>
public static class Overlap
{
    /// <summary>
    /// Fills <paramref name="results"/> with one hit per collider, nearest first, and returns how many it wrote.
    /// The farthest are left out when it is too short.
    /// </summary>
    public static int Circle(Vector2 centre, float radius, Span<Hit> results, QueryFilter filter = default) =>
        Simulation.Current.SyncedWorld(filter.Space).Areas.Collect(centre, radius, results, filter);
}

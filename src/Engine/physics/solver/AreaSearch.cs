/*
 * Finds the colliders within a circle, nearest first and each at most once. Collect takes
 * candidates from the broad phase, measures each fixture exactly, and lets Add sort the hits into
 * a list that is reused and emptied between searches.
 */
using System.Runtime.InteropServices;
using Skidfray.Engine.Physics.Shapes;

namespace Skidfray.Engine.Physics.Solver;

internal sealed class AreaSearch(PlanarWorld world)
{
    private readonly List<Hit> hits = [];

    public int Collect(Vector2 centre, float radius, Span<Hit> results, QueryFilter filter)
    {
        // The square box also yields fixtures near its corners that the circle misses, hence the
        // distance check below.
        foreach (var fixture in world.FixturesNear(Conversions.BoxAround(centre, radius)))
        {
            var link = ColliderLink.Of(fixture);
            if (!world.Sees(link, filter))
            {
                continue;
            }

            var point = new ConvexPiece(fixture).NearestTo(centre);
            var distance = Vector2.Distance(point, centre);
            if (distance <= radius)
            {
                // From inside a collider there is no nearest side, so the way from its object's origin stands in.
                var outwards = centre - (distance > 0 ? point : link.Collider.Object.Position);
                // With the centre right on the object's origin there is no direction to normalise,
                // so a fixed one is used.
                var normal = outwards.LengthSquared() > 0 ? Vector2.Normalize(outwards) : -Vector2.UnitY;
                Add(new Hit(link.Collider, point, normal, distance));
            }
        }

        var count = Math.Min(hits.Count, results.Length);
        CollectionsMarshal.AsSpan(hits)[..count].CopyTo(results);
        hits.Clear();
        return count;
    }

    /// <summary>Keeps the hits sorted by distance, with only the nearest piece of each collider.</summary>
    private void Add(Hit hit)
    {
        var place = 0;
        // A hit of the same collider met on the way is at least as near, so the new one is
        // dropped. Equal distances keep their order of arrival.
        for (; place < hits.Count && hits[place].Distance <= hit.Distance; place++)
        {
            if (hits[place].Collider == hit.Collider)
            {
                return;
            }
        }

        hits.Insert(place, hit);
        // A farther piece of the same collider may still lie behind the new hit.
        for (var i = hits.Count - 1; i > place; i--)
        {
            if (hits[i].Collider == hit.Collider)
            {
                hits.RemoveAt(i);
            }
        }
    }
}

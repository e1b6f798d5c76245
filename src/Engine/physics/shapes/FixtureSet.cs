using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Skidfray.Engine.Physics.Shapes;

/// <summary>
/// The fixtures of one collider. The collider describes itself anew between <see cref="Begin"/> and <see cref="End"/>;
/// fixtures are reshaped in place, so an animated collider makes no garbage and keeps its contacts.
/// </summary>
internal sealed class FixtureSet(object tag)
{
    // Never the body's real density, but without one Aether leaves out the centroid that its edge test relies on.
    private const float Density = 1;
    private const float LeastSize = 0.0005f;
    private const float LeastArea = 0.00001f;

    private Matrix3x2 toHost;
    private int described;

    public List<Fixture> Items { get; } = [];

    public NativeBody? Host { get; private set; }

    public void Begin(NativeBody host, Matrix3x2 colliderToHost)
    {
        if (host != Host)
        {
            Clear();
            Host = host;
        }

        toHost = colliderToHost;
        described = 0;
    }

    public void End() => RemoveFrom(described);

    public void Clear()
    {
        RemoveFrom(0);
        Host = null;
    }

    /// <summary>A circle stays round under an uneven scale: it takes the larger one.</summary>
    public void Circle(float radius)
    {
        radius *= MathF.Max(new Vector2(toHost.M11, toHost.M12).Length(), new Vector2(toHost.M21, toHost.M22).Length());
        if (radius < LeastSize)
        {
            return;
        }

        var circle = Reusable<CircleShape>() ?? new CircleShape(radius, Density);
        circle.Radius = radius;
        circle.Position = toHost.Translation.ToNative();
        Keep(circle);
    }

    /// <summary>A convex polygon, counter-clockwise.</summary>
    public void Polygon(ReadOnlySpan<Vector2> corners)
    {
        var area = 0f;
        for (var i = 2; i < corners.Length; i++)
        {
            area += ConvexPiece.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]) / 2;
        }

        var areaScale = toHost.GetDeterminant();
        if (area * MathF.Abs(areaScale) < LeastArea)
        {
            return;
        }

        var polygon = Reusable<PolygonShape>() ?? new PolygonShape(Density);
        polygon.Vertices.Clear();
        polygon.Normals.Clear();
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (i, (i + 1) % corners.Length);
            if (areaScale < 0)
            {
                (from, to) = (corners.Length - 1 - from, corners.Length - 1 - to);
            }

            var side = Vector2.Normalize(Vector2.TransformNormal(corners[to] - corners[from], toHost));
            polygon.Vertices.Add(Place(corners[from]).ToNative());
            polygon.Normals.Add(new Vector2(side.Y, -side.X).ToNative());
        }

        // Writing the density is the one way to have area, centroid and inertia worked out again.
        polygon.Density = Density;
        Keep(polygon);
    }

    /// <summary>An open line. Each edge knows its neighbours, so nothing snags on the joins.</summary>
    public void Line(ReadOnlySpan<Vector2> points)
    {
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var (from, to) = (Place(points[i]), Place(points[i + 1]));
            if (Vector2.Distance(from, to) < LeastSize)
            {
                continue;
            }

            var edge = Reusable<EdgeShape>() ?? new EdgeShape(from.ToNative(), to.ToNative());
            edge.Set(from.ToNative(), to.ToNative());
            edge.HasVertex0 = i > 0;
            edge.HasVertex3 = i + 2 < points.Length;
            edge.Vertex0 = Place(points[Math.Max(i - 1, 0)]).ToNative();
            edge.Vertex3 = Place(points[Math.Min(i + 2, points.Length - 1)]).ToNative();
            Keep(edge);
        }
    }

    private Vector2 Place(Vector2 point) => Vector2.Transform(point, toHost);

    private T? Reusable<T>()
        where T : Shape => described < Items.Count ? (T)Items[described].Shape : null;

    private void Keep(Shape shape)
    {
        if (described++ == Items.Count)
        {
            var fixture = new Fixture(shape) { Tag = tag };
            Host!.Add(fixture);
            Items.Add(fixture);
        }
    }

    private void RemoveFrom(int first)
    {
        // A host that has left the world took its fixtures along.
        for (var i = first; i < Items.Count && Host?.World is not null; i++)
        {
            Host.Remove(Items[i]);
        }

        Items.RemoveRange(first, Items.Count - first);
    }
}

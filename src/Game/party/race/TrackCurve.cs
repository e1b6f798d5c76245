namespace Skidfray.Party.Race;

/// <summary>The centre line of a road: a closed smooth curve through control points, sampled evenly.</summary>
public sealed class TrackCurve
{
    private const int SamplesPerSpan = 6;

    public TrackCurve(IReadOnlyList<Vector2> controls)
    {
        var loop = Rounded(controls, 3);
        List<Vector2> points = [];
        for (var i = 0; i < loop.Length; i++)
        {
            var (a, b, c, d) = (loop[(i + loop.Length - 1) % loop.Length], loop[i], loop[(i + 1) % loop.Length], loop[(i + 2) % loop.Length]);
            for (var s = 0; s < SamplesPerSpan; s++)
            {
                points.Add(CatmullRom(a, b, c, d, s / (float)SamplesPerSpan));
            }
        }

        Points = [.. points];
        Distances = new float[Points.Length + 1];
        for (var i = 1; i <= Points.Length; i++)
        {
            Distances[i] = Distances[i - 1] + Vector2.Distance(Points[i - 1], Points[i % Points.Length]);
        }
    }

    public Vector2[] Points { get; }

    /// <summary>The distance along the curve to each point; the last entry is the whole lap.</summary>
    public float[] Distances { get; }

    public float Length => Distances[^1];

    public Vector2 Tangent(int index) => (Points[(index + 1) % Points.Length] - Points[(index + Points.Length - 1) % Points.Length]).Normalized();

    /// <summary>The sample nearest to a share of the lap.</summary>
    public int IndexAt(float share)
    {
        var wanted = Maths.Repeat(share, 1) * Length;
        var index = Array.BinarySearch(Distances, wanted);
        return Math.Clamp(index < 0 ? ~index : index, 0, Points.Length - 1);
    }

    /// <summary>How far a point lies from the centre line.</summary>
    public float DistanceTo(Vector2 point)
    {
        var best = float.MaxValue;
        for (var i = 0; i < Points.Length; i++)
        {
            best = MathF.Min(best, DistanceToSegment(point, Points[i], Points[(i + 1) % Points.Length]));
        }

        return best;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var share = Maths.Clamp01(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-6f));
        return Vector2.Distance(point, from + (along * share));
    }

    // Cutting the corners of the control polygon keeps every bend wide enough for the walls not to fold.
    private static Vector2[] Rounded(IReadOnlyList<Vector2> loop, int passes)
    {
        var points = loop.ToArray();
        for (var pass = 0; pass < passes; pass++)
        {
            var cut = new Vector2[points.Length * 2];
            for (var i = 0; i < points.Length; i++)
            {
                var (here, next) = (points[i], points[(i + 1) % points.Length]);
                cut[2 * i] = Vector2.Lerp(here, next, 0.25f);
                cut[(2 * i) + 1] = Vector2.Lerp(here, next, 0.75f);
            }

            points = cut;
        }

        return points;
    }

    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        0.5f * ((2 * b) + ((c - a) * t) + (((2 * a) - (5 * b) + (4 * c) - d) * t * t) + (((3 * b) - a - (3 * c) + d) * t * t * t));
}

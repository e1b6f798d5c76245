using Skidfray.Engine.Drawing;

namespace Skidfray.Playtest.Verbs;

/// <summary>
/// How many times over a frame's triangles cover the screen, each clipped to its command's clip and the screen. With
/// software drawing, this is what a frame's cost grows with.
/// </summary>
internal static class Overdraw
{
    public static double Of(DrawList list)
    {
        var vertices = list.Vertices;
        var indices = list.Indices;
        // What a window holds beneath it is drawn as one opaque picture of the screen.
        var held = list.Beneath?.Commands ?? 0;
        double covered = held > 0 ? Screen.Width * Screen.Height : 0;
        Span<Vector2> polygon = stackalloc Vector2[16];
        Span<Vector2> spare = stackalloc Vector2[16];
        foreach (var command in list.Commands[held..])
        {
            if (command.Texture is null)
            {
                continue;
            }

            var clip = Intersect(command.Clip, Screen.Bounds);
            for (var i = command.First; i < command.First + command.Count; i += 3)
            {
                polygon[0] = vertices[indices[i]].Position;
                polygon[1] = vertices[indices[i + 1]].Position;
                polygon[2] = vertices[indices[i + 2]].Position;
                var count = Clip(polygon, spare, 3, clip);
                covered += Area(polygon[..count]);
            }
        }

        return covered / (Screen.Width * Screen.Height);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        var max = Vector2.Min(a.Max, b.Max);
        return new Rect(min.X, min.Y, MathF.Max(0, max.X - min.X), MathF.Max(0, max.Y - min.Y));
    }

    // Cuts the polygon by the rectangle's four edges in turn, leaving the result in `polygon`.
    private static int Clip(Span<Vector2> polygon, Span<Vector2> spare, int count, Rect rect)
    {
        count = Cut(polygon, spare, count, p => p.X - rect.X);
        count = Cut(spare, polygon, count, p => rect.Right - p.X);
        count = Cut(polygon, spare, count, p => p.Y - rect.Y);
        return Cut(spare, polygon, count, p => rect.Top - p.Y);
    }

    private static int Cut(Span<Vector2> from, Span<Vector2> to, int count, Func<Vector2, float> inside)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (from[i], from[(i + 1) % count]);
            var (da, db) = (inside(a), inside(b));
            if (da >= 0)
            {
                to[kept++] = a;
            }

            if ((da >= 0) != (db >= 0))
            {
                to[kept++] = a + ((b - a) * (da / (da - db)));
            }
        }

        return kept;
    }

    private static double Area(ReadOnlySpan<Vector2> polygon)
    {
        double twice = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            twice += (a.X * b.Y) - (b.X * a.Y);
        }

        return Math.Abs(twice) / 2;
    }
}

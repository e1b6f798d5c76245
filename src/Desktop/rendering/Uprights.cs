namespace Skidfray.Desktop.Rendering;

/// <summary>
/// Software drawing fills a tile of the window along a path several times faster than its general one when everything
/// drawn into that tile is an upright rectangle: two triangles a, b, c and a, c, d whose sides run along the window's
/// axes, with texture coordinates and colours that change evenly across them. It only looks for such rectangles in a call
/// whose index count is a multiple of six, taken six at a time, and it cuts a call into pieces of at most 1,023 indices. So
/// the triangles of a call are handed over in pieces: rectangles in calls of their own, of at most
/// <see cref="MostIndices"/> indices, and the other triangles in between.
/// </summary>
internal static class Uprights
{
    /// <summary>The most indices of rectangles in one call: the most whole rectangles in one of the driver's pieces.</summary>
    public const int MostIndices = 170 * 6;

    /// <summary>A piece of a call: <paramref name="Count"/> indices from <paramref name="First"/>.</summary>
    public readonly record struct Piece(int First, int Count, bool Rectangles);

    /// <summary>Cuts a call's triangles, in their order, into pieces of rectangles and pieces of other triangles.</summary>
    public static void Cut(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int first, List<Piece> pieces)
    {
        pieces.Clear();
        var start = 0;
        bool? rectangles = null;
        for (var at = 0; at < indices.Length;)
        {
            var isRectangle = at + 6 <= indices.Length && IsRectangle(vertices, indices.Slice(at, 6));
            var step = isRectangle ? 6 : 3;
            if (rectangles is { } open && (open != isRectangle || (open && at - start == MostIndices)))
            {
                pieces.Add(new Piece(first + start, at - start, open));
                start = at;
            }

            rectangles = isRectangle;
            at += step;
        }

        if (rectangles is { } last)
        {
            pieces.Add(new Piece(first + start, indices.Length - start, last));
        }
    }

    /// <summary>Whether two triangles a, b, c and a, c, d make a rectangle as the driver takes it.</summary>
    public static bool IsRectangle(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> six)
    {
        var (a, b, c) = (vertices[six[0]], vertices[six[1]], vertices[six[2]]);
        var (a2, c2, d) = (vertices[six[3]], vertices[six[4]], vertices[six[5]]);
        if (a.Position != a2.Position || c.Position != c2.Position || a.Uv != a2.Uv || c.Uv != c2.Uv || a.Color != a2.Color || c.Color != c2.Color)
        {
            return false;
        }

        // Sides along the axes, one way or the other round.
        var upright = (a.Position.X == d.Position.X && b.Position.X == c.Position.X && a.Position.Y == b.Position.Y && d.Position.Y == c.Position.Y)
            || (a.Position.Y == d.Position.Y && b.Position.Y == c.Position.Y && a.Position.X == b.Position.X && d.Position.X == c.Position.X);
        return upright && Even(a.Uv.X, b.Uv.X, c.Uv.X, d.Uv.X) && Even(a.Uv.Y, b.Uv.Y, c.Uv.Y, d.Uv.Y) && EvenColors(a.Color, b.Color, c.Color, d.Color);
    }

    /// <summary>Whether a value at the corners a, b, c, d in turn changes by exactly as much along opposite sides.</summary>
    private static bool Even(float a, float b, float c, float d) => a - b == d - c && a - d == b - c;

    /// <summary>
    /// Colours reach the driver as fractions, whose differences are exactly even only where a channel stays the same along
    /// one of the two directions; the whole colour staying the same along one direction is enough, and nearly always so.
    /// </summary>
    private static bool EvenColors(uint a, uint b, uint c, uint d) => (a == b && d == c) || (a == d && b == c);
}

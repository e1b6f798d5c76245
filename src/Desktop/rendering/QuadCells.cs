namespace Skidfray.Desktop.Rendering;

/// <summary>
/// A large picture, such as a sunburst or a window's frame, is mostly either wholly transparent or wholly opaque. Cut into
/// a grid of cells, the transparent cells are left out and the opaque ones drawn without blending; only the cells along
/// its edges blend. Alike neighbours are joined into rectangles, since software drawing fills a few large triangles faster
/// than many small ones, and the cells share their corners, so the picture is the same to the pixel.
/// </summary>
internal static class QuadCells
{
    /// <summary>Quads smaller than this many pixels are drawn whole.</summary>
    private const float SmallestCutArea = 160 * 160;

    private const float CellSide = 64;
    private const int MostCellsAcross = 32;

    public enum Kind : byte
    {
        Empty,
        Opaque,
        Blended,

        /// <summary>Cut up: the cells are in the two lists.</summary>
        Mixed,
    }

    /// <summary>Two triangles a, b, c and a, c, d that make a parallelogram as large as is worth cutting up.</summary>
    public static bool IsLargeQuad(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        if (triangles.Length < 6 || triangles[3] != triangles[0] || triangles[4] != triangles[2])
        {
            return false;
        }

        var (a, b, c, d) = (vertices[triangles[0]], vertices[triangles[1]], vertices[triangles[2]], vertices[triangles[5]]);
        var corner = a.Position + c.Position - b.Position - d.Position;
        var uvCorner = a.Uv + c.Uv - b.Uv - d.Uv;
        return corner.LengthSquared() < 0.25f && uvCorner.LengthSquared() < 1e-10f
            && MathF.Abs(Cross(b.Position - a.Position, d.Position - a.Position)) >= SmallestCutArea;
    }

    /// <summary>
    /// Cuts the parallelogram with corner a and sides to b and to d. Where every cell is of one kind, the quad is best drawn
    /// whole (or not at all) and that kind is returned; otherwise the cells' triangles are added to the lists, indexing
    /// corners added to <paramref name="vertices"/>.
    /// </summary>
    public static Kind Cut(
        in Vertex a, in Vertex b, in Vertex d, bool opaqueTint, OpacityMap opacity,
        GrowingArray<Vertex> vertices, GrowingArray<int> opaque, GrowingArray<int> blended)
    {
        var (across, down) = Grid(a, b, d);
        Span<Kind> kinds = stackalloc Kind[across * down];
        Sort(a, b, d, opaqueTint, opacity, kinds, across);
        return Emit(a, b, d, kinds, across, vertices, opaque, blended);
    }

    /// <summary>How many cells the parallelogram with corner a and sides to b and to d is cut into, along each side.</summary>
    public static (int Across, int Down) Grid(in Vertex a, in Vertex b, in Vertex d) => (
        Math.Clamp((int)MathF.Ceiling(Vector2.Distance(a.Position, b.Position) / CellSide), 1, MostCellsAcross),
        Math.Clamp((int)MathF.Ceiling(Vector2.Distance(a.Position, d.Position) / CellSide), 1, MostCellsAcross));

    /// <summary>The kind of each cell, in rows from a towards d: nothing to draw, opaque, or to blend.</summary>
    public static void Sort(in Vertex a, in Vertex b, in Vertex d, bool opaqueTint, OpacityMap opacity, Span<Kind> kinds, int across)
    {
        var down = kinds.Length / across;
        for (var row = 0; row < down; row++)
        {
            for (var column = 0; column < across; column++)
            {
                var (low, high) = (UvAt(a, b, d, column, row, across, down), UvAt(a, b, d, column + 1, row + 1, across, down));
                var (lowRight, highLeft) = (UvAt(a, b, d, column + 1, row, across, down), UvAt(a, b, d, column, row + 1, across, down));
                var uvMin = Vector2.Min(Vector2.Min(low, high), Vector2.Min(lowRight, highLeft));
                var uvMax = Vector2.Max(Vector2.Max(low, high), Vector2.Max(lowRight, highLeft));
                var (empty, opaque) = opacity.Read(uvMin, uvMax);
                kinds[(row * across) + column] = empty ? Kind.Empty : opaqueTint && opaque ? Kind.Opaque : Kind.Blended;
            }
        }
    }

    /// <summary>
    /// The cells of these kinds as in <see cref="Cut"/>: the kind of them all where they are alike, or else their triangles
    /// added to the lists. The kinds are used up.
    /// </summary>
    public static Kind Emit(
        in Vertex a, in Vertex b, in Vertex d, Span<Kind> kinds, int across,
        GrowingArray<Vertex> vertices, GrowingArray<int> opaque, GrowingArray<int> blended)
    {
        if (kinds.IndexOfAnyExcept(kinds[0]) < 0)
        {
            return kinds[0];
        }

        var down = kinds.Length / across;
        var first = vertices.Count;
        for (var row = 0; row <= down; row++)
        {
            for (var column = 0; column <= across; column++)
            {
                vertices.Add([Between(a, b, d, (float)column / across, (float)row / down)]);
            }
        }

        opaque.Clear();
        blended.Clear();
        for (var row = 0; row < down; row++)
        {
            for (var column = 0; column < across; column++)
            {
                var kind = kinds[(row * across) + column];
                if (kind is Kind.Empty or Kind.Mixed)
                {
                    continue;
                }

                var (wide, high) = Take(kinds, across, down, column, row);
                var low = first + (row * (across + 1)) + column;
                var top = low + (high * (across + 1));
                (kind == Kind.Opaque ? opaque : blended).Add([low, low + wide, top + wide, low, top + wide, top]);
            }
        }

        return Kind.Mixed;
    }

    /// <summary>The largest rectangle of cells of one kind from this corner, rightwards first, marked as taken.</summary>
    private static (int Wide, int High) Take(Span<Kind> kinds, int across, int down, int column, int row)
    {
        var kind = kinds[(row * across) + column];
        var wide = 1;
        while (column + wide < across && kinds[(row * across) + column + wide] == kind)
        {
            wide++;
        }

        var high = 1;
        while (row + high < down && kinds.Slice(((row + high) * across) + column, wide).IndexOfAnyExcept(kind) < 0)
        {
            high++;
        }

        for (var taken = 0; taken < high; taken++)
        {
            kinds.Slice(((row + taken) * across) + column, wide).Fill(Kind.Mixed);
        }

        return (wide, high);
    }

    private static Vector2 UvAt(in Vertex a, in Vertex b, in Vertex d, int column, int row, int across, int down) =>
        a.Uv + ((b.Uv - a.Uv) * ((float)column / across)) + ((d.Uv - a.Uv) * ((float)row / down));

    /// <summary>The point at (across, down) of the parallelogram with corner a and sides to b and to d.</summary>
    private static Vertex Between(in Vertex a, in Vertex b, in Vertex d, float across, float down) => new(
        a.Position + ((b.Position - a.Position) * across) + ((d.Position - a.Position) * down),
        a.Uv + ((b.Uv - a.Uv) * across) + ((d.Uv - a.Uv) * down),
        a.Color == b.Color && a.Color == d.Color ? a.Color : Mixed(a.Color, b.Color, d.Color, across, down));

    private static uint Mixed(uint a, uint b, uint d, float across, float down)
    {
        uint mixed = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var (from, toB, toD) = ((a >> shift) & 0xFF, (b >> shift) & 0xFF, (d >> shift) & 0xFF);
            var channel = from + (((float)toB - from) * across) + (((float)toD - from) * down);
            mixed |= (uint)Math.Clamp((int)MathF.Round(channel), 0, 255) << shift;
        }

        return mixed;
    }

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);
}

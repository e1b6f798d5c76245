namespace Skidfray.Desktop.Rendering;

/// <summary>
/// Which parts of a picture are wholly opaque, and which wholly transparent, in blocks of <see cref="BlockSide"/> texels. A
/// triangle that covers only opaque texels, with an opaque tint, looks the same drawn without blending, which software
/// drawing does at half the cost; one that covers only transparent texels need not be drawn at all.
/// </summary>
internal sealed class OpacityMap
{
    private const int BlockSide = 8;

    /// <summary>
    /// Texels round a region that its drawing may still read: the filter's neighbour, and the blocks that the smallest mip
    /// level used averages together.
    /// </summary>
    private const int ReadAround = 8;

    private readonly int width;
    private readonly int height;
    private readonly int columns;
    private readonly int rows;

    // Summed over the blocks above and to the left: how many of them hold a texel that is not wholly opaque, and how many
    // hold one that is not wholly transparent.
    private readonly int[] seeThrough;
    private readonly int[] visible;

    public OpacityMap(Picture picture)
    {
        (width, height) = (picture.Width, picture.Height);
        columns = (width + BlockSide - 1) / BlockSide;
        rows = (height + BlockSide - 1) / BlockSide;
        var (partly, some) = (new bool[columns * rows], new bool[columns * rows]);
        for (var y = 0; y < height; y++)
        {
            var row = picture.Pixels.AsSpan(y * width, width);
            for (var x = 0; x < width; x++)
            {
                var alpha = row[x] >> 24;
                var block = ((y / BlockSide) * columns) + (x / BlockSide);
                partly[block] |= alpha != 0xFF;
                some[block] |= alpha != 0;
            }
        }

        seeThrough = Summed(partly);
        visible = Summed(some);
    }

    /// <summary>
    /// Whether everything that drawing the region between these texture coordinates reads is opaque. Coordinates past the
    /// edge repeat the picture.
    /// </summary>
    public bool IsOpaque(Vector2 uvMin, Vector2 uvMax) => Count(seeThrough, uvMin, uvMax) == 0;

    /// <summary>Whether drawing the region between these texture coordinates reads nothing but wholly transparent texels.</summary>
    public bool IsEmpty(Vector2 uvMin, Vector2 uvMax) => Count(visible, uvMin, uvMax) == 0;

    private int Count(int[] summed, Vector2 uvMin, Vector2 uvMax)
    {
        Span<(int First, int End)> across = stackalloc (int, int)[2];
        Span<(int First, int End)> down = stackalloc (int, int)[2];
        across = across[..Spans(uvMin.X, uvMax.X, width, columns, across)];
        down = down[..Spans(uvMin.Y, uvMax.Y, height, rows, down)];
        var count = 0;
        foreach (var (left, right) in across)
        {
            foreach (var (top, bottom) in down)
            {
                count += summed[At(right, bottom)] - summed[At(left, bottom)] - summed[At(right, top)] + summed[At(left, top)];
            }
        }

        return count;
    }

    private int[] Summed(bool[] blocks)
    {
        var summed = new int[(columns + 1) * (rows + 1)];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                summed[At(column + 1, row + 1)] = (blocks[(row * columns) + column] ? 1 : 0)
                    + summed[At(column, row + 1)] + summed[At(column + 1, row)] - summed[At(column, row)];
            }
        }

        return summed;
    }

    /// <summary>
    /// The blocks read along one axis, as first and one after the last: one span, or two where a region of a repeating
    /// picture runs over the seam between two repeats.
    /// </summary>
    private static int Spans(float from, float to, int texels, int blocks, Span<(int First, int End)> spans)
    {
        var (start, end) = ((from * texels) - ReadAround, (to * texels) + ReadAround);
        if (from >= 0 && to <= 1)
        {
            spans[0] = BlockSpan(start, end, blocks);
            return 1;
        }

        if (end - start >= texels)
        {
            spans[0] = (0, blocks);
            return 1;
        }

        var repeat = MathF.Floor(start / texels) * texels;
        (start, end) = (start - repeat, end - repeat);
        if (end <= texels)
        {
            spans[0] = BlockSpan(start, end, blocks);
            return 1;
        }

        spans[0] = BlockSpan(start, texels, blocks);
        spans[1] = BlockSpan(0, end - texels, blocks);
        return 2;
    }

    private static (int First, int End) BlockSpan(float start, float end, int blocks) =>
        (Math.Max(0, (int)MathF.Floor(start / BlockSide)), Math.Min(blocks - 1, (int)MathF.Floor(end / BlockSide)) + 1);

    private int At(int column, int row) => (row * (columns + 1)) + column;
}

using System.Runtime.CompilerServices;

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
        : this(ReadWhole(picture))
    {
    }

    private OpacityMap(Reading reading)
    {
        (width, height, columns, rows) = (reading.Width, reading.Height, reading.Columns, reading.Rows);
        seeThrough = Summed(reading.Partly);
        visible = Summed(reading.Some);
    }

    private static Reading ReadWhole(Picture picture)
    {
        var reading = new Reading(picture.Width, picture.Height);
        reading.Add(picture.Pixels);
        return reading;
    }

    /// <summary>
    /// Whether everything that drawing the region between these texture coordinates reads is opaque. Coordinates past the
    /// edge repeat the picture.
    /// </summary>
    public bool IsOpaque(Vector2 uvMin, Vector2 uvMax) => Read(uvMin, uvMax).Opaque;

    /// <summary>
    /// Whether drawing the region between these texture coordinates reads nothing but wholly transparent texels, and
    /// whether it reads nothing but opaque ones, found together since the blocks it reads are the same.
    /// </summary>
    public (bool Empty, bool Opaque) Read(Vector2 uvMin, Vector2 uvMax)
    {
        Span<(int First, int End)> across = stackalloc (int, int)[2];
        Span<(int First, int End)> down = stackalloc (int, int)[2];
        across = across[..Spans(uvMin.X, uvMax.X, width, columns, across)];
        down = down[..Spans(uvMin.Y, uvMax.Y, height, rows, down)];
        var (seen, partly) = (0, 0);
        foreach (var (left, right) in across)
        {
            foreach (var (top, bottom) in down)
            {
                seen += Sum(visible, left, right, top, bottom);
                partly += Sum(seeThrough, left, right, top, bottom);
            }
        }

        return (seen == 0, partly == 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Sum(int[] summed, int left, int right, int top, int bottom) =>
        summed[At(right, bottom)] - summed[At(left, bottom)] - summed[At(right, top)] + summed[At(left, top)];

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

    /// <summary>Takes a picture's rows from the top, a band at a time, for a picture that is never held whole.</summary>
    public sealed class Reading(int width, int height)
    {
        private int row;

        public int Width => width;

        public int Height => height;

        internal int Columns { get; } = Blocks(width);

        internal int Rows { get; } = Blocks(height);

        internal bool[] Partly { get; } = new bool[Blocks(width) * Blocks(height)];

        internal bool[] Some { get; } = new bool[Blocks(width) * Blocks(height)];

        private static int Blocks(int texels) => (texels + BlockSide - 1) / BlockSide;

        /// <summary>The next whole rows.</summary>
        public void Add(ReadOnlySpan<uint> band)
        {
            for (var at = 0; at + width <= band.Length; at += width, row++)
            {
                var texels = band.Slice(at, width);
                var first = (row / BlockSide) * Columns;
                for (var x = 0; x < width; x++)
                {
                    var alpha = texels[x] >> 24;
                    Partly[first + (x / BlockSide)] |= alpha != 0xFF;
                    Some[first + (x / BlockSide)] |= alpha != 0;
                }
            }
        }

        /// <summary>The map, once every row has been added.</summary>
        public OpacityMap Done() => row == height ? new OpacityMap(this) : throw new InvalidOperationException("Rows of the picture are missing.");
    }
}

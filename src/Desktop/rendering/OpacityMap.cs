namespace Skidfray.Desktop.Rendering;

/// <summary>
/// Which parts of a picture are wholly opaque, in blocks of <see cref="BlockSide"/> texels. A triangle that covers only such
/// texels, with an opaque tint, looks the same drawn without blending, which software drawing does at half the cost.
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

    // Summed over the blocks above and to the left: how many of them hold a texel that is not wholly opaque.
    private readonly int[] seeThrough;

    public OpacityMap(Picture picture)
    {
        (width, height) = (picture.Width, picture.Height);
        columns = (width + BlockSide - 1) / BlockSide;
        rows = (height + BlockSide - 1) / BlockSide;
        var blocks = new bool[columns * rows];
        for (var y = 0; y < height; y++)
        {
            var row = picture.Pixels.AsSpan(y * width, width);
            for (var x = 0; x < width; x++)
            {
                if (row[x] >> 24 != 0xFF)
                {
                    blocks[((y / BlockSide) * columns) + (x / BlockSide)] = true;
                }
            }
        }

        seeThrough = new int[(columns + 1) * (rows + 1)];
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                seeThrough[At(column + 1, row + 1)] = (blocks[(row * columns) + column] ? 1 : 0)
                    + seeThrough[At(column, row + 1)] + seeThrough[At(column + 1, row)] - seeThrough[At(column, row)];
            }
        }
    }

    /// <summary>
    /// Whether everything that drawing the region between these texture coordinates reads is opaque. Coordinates past the
    /// edge repeat the picture, so along such an axis all of it is read.
    /// </summary>
    public bool IsOpaque(Vector2 uvMin, Vector2 uvMax)
    {
        var (left, right) = Blocks(uvMin.X, uvMax.X, width, columns);
        var (top, bottom) = Blocks(uvMin.Y, uvMax.Y, height, rows);
        return seeThrough[At(right, bottom)] - seeThrough[At(left, bottom)] - seeThrough[At(right, top)] + seeThrough[At(left, top)] == 0;
    }

    /// <returns>The first block read, and the one after the last.</returns>
    private static (int First, int End) Blocks(float from, float to, int texels, int blocks)
    {
        if (from < 0 || to > 1)
        {
            return (0, blocks);
        }

        var first = (int)MathF.Floor(((from * texels) - ReadAround) / BlockSide);
        var last = (int)MathF.Floor(((to * texels) + ReadAround) / BlockSide);
        return (Math.Max(0, first), Math.Min(blocks - 1, last) + 1);
    }

    private int At(int column, int row) => (row * (columns + 1)) + column;
}

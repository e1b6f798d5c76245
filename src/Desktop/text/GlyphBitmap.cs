namespace Skidfray.Desktop.Text;

/// <summary>How much of each pixel a glyph covers. Left and Top lead from the pen to the first pixel, y down.</summary>
internal sealed record GlyphBitmap(int Left, int Top, int Width, int Height)
{
    public byte[] Coverage { get; } = new byte[Width * Height];

    /// <summary>
    /// The glyph swollen all round and swept down by the drop. It is what a ring of offset copies would give, worked out once.
    /// </summary>
    public GlyphBitmap Outlined(float radius, float drop)
    {
        var reach = (int)MathF.Ceiling(radius) + 1;
        var brush = Brush(radius, drop, reach);
        var outlined = new GlyphBitmap(Left - reach, Top - reach, Width + brush.GetLength(1), Height + brush.GetLength(0));
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (IsInterior(x, y))
                {
                    outlined.Coverage[((y + reach) * outlined.Width) + x + reach] = byte.MaxValue;
                }
                else if (At(x, y) > 0)
                {
                    outlined.Dab(brush, x, y, At(x, y));
                }
            }
        }

        return outlined;
    }

    /// <summary>For each offset, how far inside the radius it lies, in units of coverage.</summary>
    private static int[,] Brush(float radius, float drop, int reach)
    {
        var below = reach + (int)MathF.Ceiling(drop);
        var brush = new int[reach + 1 + below, reach + 1 + reach];
        for (var y = -reach; y <= below; y++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                var distance = float.Hypot(x, y - Math.Clamp(y, 0, drop));
                brush[y + reach, x + reach] = (int)((radius - distance) * byte.MaxValue);
            }
        }

        return brush;
    }

    // The better a pixel is covered, the further out the glyph's true edge lies, and so the outline's.
    private void Dab(int[,] brush, int left, int top, int strength)
    {
        for (var y = 0; y < brush.GetLength(0); y++)
        {
            var row = Coverage.AsSpan(((top + y) * Width) + left, brush.GetLength(1));
            for (var x = 0; x < row.Length; x++)
            {
                row[x] = (byte)Math.Clamp(brush[y, x] + strength, row[x], byte.MaxValue);
            }
        }
    }

    private bool IsInterior(int x, int y) =>
        (At(x, y) & At(x - 1, y) & At(x + 1, y) & At(x, y - 1) & At(x, y + 1)) == byte.MaxValue;

    private int At(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height ? Coverage[(y * Width) + x] : 0;
}

using System.Buffers;
using System.Numerics;

namespace Skidfray.Desktop.Text;

/// <summary>How much of each pixel a glyph covers. Left and Top lead from the pen to the first pixel, y down.</summary>
internal sealed record GlyphBitmap(int Left, int Top, int Width, int Height)
{
    public byte[] Coverage { get; } = new byte[Width * Height];

    /// <summary>
    /// The glyph swollen all round and swept down by the drop. It is what a ring of offset copies would give, worked out once:
    /// each pixel of the outline takes the most that any pixel of the glyph's edge lends it through the brush, so the order in
    /// which the edge is dabbed leaves it the same, and a row of the brush is dabbed many pixels at a time.
    /// </summary>
    public GlyphBitmap Outlined(float radius, float drop)
    {
        var reach = (int)MathF.Ceiling(radius) + 1;
        var brush = new Brush(radius, drop, reach);
        var outlined = new GlyphBitmap(Left - reach, Top - reach, Width + brush.Width, Height + brush.Height);
        var reached = ArrayPool<short>.Shared.Rent(outlined.Coverage.Length);
        var most = reached.AsSpan(0, outlined.Coverage.Length);
        most.Clear();
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (IsInterior(x, y))
                {
                    most[((y + reach) * outlined.Width) + x + reach] = byte.MaxValue;
                }
                else if (At(x, y) > 0)
                {
                    brush.Dab(most, outlined.Width, x, y, (short)At(x, y));
                }
            }
        }

        for (var at = 0; at < most.Length; at++)
        {
            outlined.Coverage[at] = (byte)most[at];
        }

        ArrayPool<short>.Shared.Return(reached);
        return outlined;
    }

    private bool IsInterior(int x, int y) =>
        (At(x, y) & At(x - 1, y) & At(x + 1, y) & At(x, y - 1) & At(x, y + 1)) == byte.MaxValue;

    private int At(int x, int y) => x >= 0 && x < Width && y >= 0 && y < Height ? Coverage[(y * Width) + x] : 0;

    /// <summary>
    /// For each offset, how far inside the radius it lies, in units of coverage, no less than a pixel of full coverage can
    /// make up for; and the part of each row that can lend anything.
    /// </summary>
    private sealed class Brush
    {
        private readonly short[] lent;
        private readonly (int From, int To)[] reaching;

        public Brush(float radius, float drop, int reach)
        {
            var below = reach + (int)MathF.Ceiling(drop);
            (Width, Height) = (reach + 1 + reach, reach + 1 + below);
            lent = new short[Width * Height];
            reaching = new (int, int)[Height];
            for (var y = -reach; y <= below; y++)
            {
                var (from, to) = (Width, 0);
                for (var x = -reach; x <= reach; x++)
                {
                    var distance = float.Hypot(x, y - Math.Clamp(y, 0, drop));
                    var amount = (int)((radius - distance) * byte.MaxValue);
                    lent[((y + reach) * Width) + x + reach] = (short)Math.Clamp(amount, -byte.MaxValue, byte.MaxValue);
                    if (amount > -byte.MaxValue)
                    {
                        (from, to) = (Math.Min(from, x + reach), x + reach + 1);
                    }
                }

                reaching[y + reach] = (from, Math.Max(from, to));
            }
        }

        public int Width { get; }

        public int Height { get; }

        /// <summary>Raises each pixel round the one at left, top of the outline to what a pixel of the glyph this strong lends it.</summary>
        public void Dab(Span<short> most, int stride, int left, int top, short strength)
        {
            // The better a pixel is covered, the further out the glyph's true edge lies, and so the outline's.
            var full = new Vector<short>(byte.MaxValue);
            var strong = new Vector<short>(strength);
            for (var y = 0; y < Height; y++)
            {
                var (from, to) = reaching[y];
                var row = most.Slice(((top + y) * stride) + left + from, to - from);
                var lends = lent.AsSpan((y * Width) + from, to - from);
                var x = 0;
                for (; x + Vector<short>.Count <= row.Length; x += Vector<short>.Count)
                {
                    var given = Vector.Min(new Vector<short>(lends[x..]) + strong, full);
                    Vector.Max(new Vector<short>(row[x..]), given).CopyTo(row[x..]);
                }

                for (; x < row.Length; x++)
                {
                    row[x] = Math.Max(row[x], Math.Min((short)(lends[x] + strength), (short)byte.MaxValue));
                }
            }
        }
    }
}

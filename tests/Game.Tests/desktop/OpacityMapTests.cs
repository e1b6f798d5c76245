using Skidfray.Desktop.Rendering;

namespace Skidfray.Tests.Desktop;

public sealed class OpacityMapTests
{
    private const uint Opaque = 0xFF336699;
    private const uint HalfSeen = 0x80112233;

    // 64 × 64 texels, opaque but for one half-transparent texel at (40, 10).
    private static readonly OpacityMap Map = new(Picture());

    // The same, read in bands of rows that end inside blocks, as a picture sent to the card in bands is.
    private static readonly OpacityMap Banded = InBands(Picture(), 5);

    [Theory]
    [InlineData(0.00f, 0.50f, 0.30f, 1.00f, true)]   // the lower left, far from the texel
    [InlineData(0.50f, 0.10f, 0.70f, 0.20f, false)]  // round it
    [InlineData(0.70f, 0.10f, 0.80f, 0.20f, false)]  // 5 texels beside it: the filter and the mip levels still read it
    [InlineData(0.00f, 0.60f, 1.00f, 1.00f, true)]   // the whole width, below it
    [InlineData(-1.0f, 0.60f, 2.00f, 1.00f, true)]   // repeated across, below it
    [InlineData(0.00f, -0.5f, 0.20f, 1.50f, true)]   // repeated down, in columns without it
    [InlineData(0.50f, -0.5f, 0.70f, 1.50f, false)]  // repeated down, through its column
    [InlineData(1.00f, 0.00f, 1.30f, 0.30f, true)]   // in the next repeat, left of it
    [InlineData(1.50f, 0.00f, 1.70f, 0.30f, false)]  // in the next repeat, round it
    [InlineData(0.90f, 0.00f, 1.10f, 0.30f, true)]   // over the seam of two repeats, clear of it on both sides
    [InlineData(-0.4f, 0.00f, -0.3f, 0.30f, false)]  // a repeat to the left, round it
    public void ARegionIsOpaqueOnlyIfNothingItsDrawingReadsIsSeeThrough(float left, float top, float right, float bottom, bool opaque)
    {
        Assert.Equal(opaque, Map.IsOpaque(new Vector2(left, top), new Vector2(right, bottom)));
        Assert.Equal(opaque, Banded.IsOpaque(new Vector2(left, top), new Vector2(right, bottom)));
    }

    private static OpacityMap InBands(Picture picture, int rows)
    {
        var reading = new OpacityMap.Reading(picture.Width, picture.Height);
        for (var top = 0; top < picture.Height; top += rows)
        {
            reading.Add(picture.Pixels.AsSpan(top * picture.Width, Math.Min(rows, picture.Height - top) * picture.Width));
        }

        return reading.Done();
    }

    private static Picture Picture()
    {
        var pixels = Enumerable.Repeat(Opaque, 64 * 64).ToArray();
        pixels[(10 * 64) + 40] = HalfSeen;
        return new Picture(64, 64, pixels);
    }
}

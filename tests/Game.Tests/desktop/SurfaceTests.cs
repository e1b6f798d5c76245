/*
 * Tests the choice between a picture and its half-size copy. Shrink gives the texels that a pixel
 * spans, and ReadsHalves turns that into a choice, which also depends on the copy read before.
 */
using Skidfray.Desktop.Rendering;

namespace Skidfray.Tests.Desktop;

public sealed class SurfaceTests
{
    /// <summary>
    /// A 256-texel square drawn over a square of this many pixels, squeezed across by a share, then turned: how many
    /// texels a pixel spans, and whether the halves are read.
    /// </summary>
    [Theory]
    [InlineData(256, 1, 0, 1, false)]
    [InlineData(512, 1, 30, 0.5, false)]
    [InlineData(128, 1, 0, 2, false)]
    [InlineData(128, 1, 45, 2, false)]
    [InlineData(100, 1, 0, 2.56, true)]
    [InlineData(256, 0.4, 0, 2.5, true)]
    [InlineData(256, 0.4, 90, 2.5, true)]
    public void APictureIsReadFromItsHalvesOnlyWhereAPixelSpansMoreThanTwoTexels(float side, float across, float turn, float texels, bool halves)
    {
        var size = new Vector2(256);
        var matrix = Matrix3x2.CreateScale(side * across, side) * Matrix3x2.CreateRotation(turn * MathF.PI / 180);
        Vertex Corner(float x, float y) => new(Vector2.Transform(new Vector2(x, y), matrix) + new Vector2(600, 300), new Vector2(x, 1 - y), 0);

        var (a, b, c) = (Corner(0, 0), Corner(1, 0), Corner(1, 1));
        // The direction squeezed most decides: 256 texels over 256 × 0.4 = 102.4 pixels make 2.5,
        // though the other side has 1 texel a pixel.
        Assert.Equal(texels, Surface.Shrink(a, b, c, size), 0.001f);
        Assert.Equal(halves, Surface.ReadsHalves(Surface.Shrink(a, b, c, size), readingHalves: null));
        // Two equal corners span no area, and the answer is 0 rather than a division by zero.
        Assert.Equal(0, Surface.Shrink(a, a, c, size));
    }

    /// <summary>
    /// Without an earlier choice the edge is 2. A run on the full picture stays there at 2.4, and
    /// one on the halves stays at 1.8, so small changes around 2 do not switch copies.
    /// </summary>
    [Theory]
    [InlineData(2.0f, null, false)]
    [InlineData(2.2f, null, true)]
    [InlineData(2.4f, false, false)]
    [InlineData(2.8f, false, true)]
    [InlineData(1.8f, true, true)]
    [InlineData(1.4f, true, false)]
    public void ARunKeepsToTheCopyThatItReadsNearTheEdge(float texelsPerPixel, bool? readingHalves, bool halves) =>
        Assert.Equal(halves, Surface.ReadsHalves(texelsPerPixel, readingHalves));
}

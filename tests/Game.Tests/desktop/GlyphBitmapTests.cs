using Skidfray.Desktop.Text;

namespace Skidfray.Tests.Desktop;

public sealed class GlyphBitmapTests
{
    // Radii whose brushes end inside a run of pixels that are dabbed together and on its edge, with and without a drop.
    [Theory]
    [InlineData(1.75f, 0f)]
    [InlineData(3.75f, 2.5f)]
    [InlineData(6.5f, 0f)]
    [InlineData(23.25f, 4.5f)]
    public void EachPixelOfTheOutlineTakesTheMostThatAnyPixelOfTheGlyphLendsIt(float radius, float drop)
    {
        var glyph = Ring(37, 29);
        var outlined = glyph.Outlined(radius, drop);
        var reach = (int)MathF.Ceiling(radius) + 1;
        Assert.Equal((glyph.Left - reach, glyph.Top - reach), (outlined.Left, outlined.Top));
        for (var y = 0; y < outlined.Height; y++)
        {
            for (var x = 0; x < outlined.Width; x++)
            {
                Assert.True(Lent(glyph, x - reach, y - reach, radius, drop) == outlined.Coverage[(y * outlined.Width) + x], $"({x}, {y})");
            }
        }
    }

    /// <summary>A ring with soft edges and a few stray pixels, so that its edge lies at every slant and strength.</summary>
    private static GlyphBitmap Ring(int width, int height)
    {
        var glyph = new GlyphBitmap(2, -height, width, height);
        var random = new Random(3);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var fromRim = Math.Abs(float.Hypot(x - (width / 2f), y - (height / 2f)) - 9);
                var coverage = random.Next(40) == 0 ? random.Next(256) : Math.Clamp((4 - fromRim) * 100, 0, 255);
                glyph.Coverage[(y * width) + x] = (byte)coverage;
            }
        }

        return glyph;
    }

    /// <summary>What the outline at this pixel of the glyph should be, pixel by pixel of the glyph.</summary>
    private static int Lent(GlyphBitmap glyph, int x, int y, float radius, float drop)
    {
        int At(int column, int row) =>
            column >= 0 && column < glyph.Width && row >= 0 && row < glyph.Height ? glyph.Coverage[(row * glyph.Width) + column] : 0;

        if ((At(x, y) & At(x - 1, y) & At(x + 1, y) & At(x, y - 1) & At(x, y + 1)) == byte.MaxValue)
        {
            return byte.MaxValue;
        }

        // An edge pixel lends to those within the brush's square round it, which reaches further down by the drop.
        var (reach, most) = ((int)MathF.Ceiling(radius) + 1, 0);
        for (var row = 0; row < glyph.Height; row++)
        {
            for (var column = 0; column < glyph.Width; column++)
            {
                var (across, down) = (x - column, y - row);
                var isEdge = At(column, row) > 0 && (At(column, row) & At(column - 1, row) & At(column + 1, row) & At(column, row - 1) & At(column, row + 1)) != byte.MaxValue;
                if (!isEdge || Math.Abs(across) > reach || down < -reach || down > reach + (int)MathF.Ceiling(drop))
                {
                    continue;
                }

                var distance = float.Hypot(across, down - Math.Clamp(down, 0, drop));
                most = Math.Max(most, Math.Clamp((int)((radius - distance) * byte.MaxValue) + At(column, row), 0, byte.MaxValue));
            }
        }

        return most;
    }
}

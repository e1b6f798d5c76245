using Skidfray.Desktop.Text;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Skidfray.Tests.Desktop;

public sealed class SkylineTests
{
    /// <summary>Glyphs of one size fill the page to its last texel, and one more does not fit.</summary>
    [Theory]
    [InlineData(64, 64)]
    [InlineData(32, 128)]
    [InlineData(1024, 16)]
    public void GlyphsOfOneSizeFillThePageWhole(int width, int height)
    {
        var page = new Skyline(1024, 512);
        var taken = Enumerable.Range(0, 1024 / width * (512 / height)).Select(_ => page.Reserve(width, height)).ToList();

        Assert.All(taken, area => Assert.NotNull(area));
        Assert.Equal(1024 * 512, taken.Distinct().Count() * width * height);
        Assert.Null(page.Reserve(width, height));
    }

    /// <summary>
    /// Glyphs of the sizes that texts show, in a mixed order, never overlap or leave the page, and lie close enough that
    /// those a race shows of all but its large text fit on one page.
    /// </summary>
    [Fact]
    public void MixedGlyphsLieApartOnThePageAndCloseTogether()
    {
        var dice = new Random(24);
        var page = new Skyline(1024, 512);
        List<Rectangle> taken = [];
        var texels = 0;
        while (texels < 1024 * 512 * 7 / 10)
        {
            var (width, height) = dice.Next(4) switch
            {
                0 => (dice.Next(10, 24), dice.Next(24, 30)),
                1 => (dice.Next(16, 40), dice.Next(30, 52)),
                2 => (dice.Next(30, 70), dice.Next(60, 84)),
                _ => (dice.Next(40, 90), dice.Next(80, 110)),
            };

            var area = page.Reserve(width, height);
            Assert.NotNull(area);
            Assert.True(area.Value is { Left: >= 0, Top: >= 0, Right: <= 1024, Bottom: <= 512 }, $"{area} leaves the page");
            Assert.DoesNotContain(taken, earlier => earlier.Intersects(area.Value));
            taken.Add(area.Value);
            texels += width * height;
        }
    }
}

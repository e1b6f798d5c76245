using Skidfray.Desktop.Rendering;
using Kind = Skidfray.Desktop.Rendering.QuadCells.Kind;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Skidfray.Tests.Desktop;

public sealed class OcclusionTests
{
    private const Kind O = Kind.Opaque, B = Kind.Blended, E = Kind.Empty;

    private static readonly Rectangle Window = new(0, 0, 1280, 720);

    // Four cells of 100 pixels across and three down from (200, 100): the second column is blended, the last cell clear.
    private static readonly Kind[] Cover = [O, B, O, O, O, B, O, O, O, B, O, E];

    /// <summary>The same region of the window, given from each of its corners, and turned.</summary>
    public static TheoryData<float, float, float, float, float, float, bool> Placings => new()
    {
        { 200, 100, 100, 0, 0, 100, true },
        { 600, 400, -100, 0, 0, -100, true },
        { 200, 400, 0, -100, 100, 0, true },      // columns run up the window
        { 200, 100, 99.5f, 10, -10, 99.5f, false }, // turned: it hides nothing
    };

    [Theory]
    [MemberData(nameof(Placings))]
    public void ItHidesOnlyWhatLiesWhollyUnderTheOpaqueCellsWithinTheirScissor(
        float x, float y, float acrossX, float acrossY, float downX, float downY, bool upright)
    {
        var (origin, across, down) = (new Vector2(x, y), new Vector2(acrossX, acrossY), new Vector2(downX, downY));
        var cellsAcross = upright && acrossX == 0 ? 3 : 4;
        var kinds = Placed(origin, across, down, cellsAcross);
        var scissor = new Rectangle(0, 0, 1280, 330);
        var occlusion = new Occlusion();
        occlusion.Begin(Window);
        occlusion.Add(origin, across, down, [.. kinds], cellsAcross, scissor);

        var hidden = 0;
        for (var top = 80f; top < 440; top += 13.3f)
        {
            for (var left = 180f; left < 640; left += 11.7f)
            {
                foreach (var size in (ReadOnlySpan<float>)[6, 40, 130])
                {
                    var (min, max) = (new Vector2(left, top), new Vector2(left + size, top + (size * 0.7f)));
                    if (occlusion.Hides(min, max, Window))
                    {
                        hidden++;
                        Assert.True(UnderOpaqueCells(min, max, origin, across, down, kinds, cellsAcross, scissor), $"{min} {max}");
                    }
                }
            }
        }

        Assert.Equal(upright, hidden > 200);
        Assert.Equal(upright, occlusion.Hides(new Vector2(215, 120), new Vector2(280, 280), Window));
        Assert.Equal(upright, occlusion.Hides(new Vector2(420, 115), new Vector2(580, 280), Window));   // over the corner of four cells
        Assert.False(occlusion.Hides(new Vector2(420, 250), new Vector2(580, 340), Window));            // past the scissor
        Assert.False(occlusion.Hides(new Vector2(150, 120), new Vector2(250, 200), Window));            // past the quad
        Assert.False(occlusion.Hides(new Vector2(320, 120), new Vector2(340, 140), Window));            // on the blended column
        Assert.True(occlusion.Hides(new Vector2(300, 500), new Vector2(340, 540), scissor));            // drawn nowhere at all
    }

    [Fact]
    public void AQuadsCellsAreLeftOutOnlyUnderOpaqueCellsAddedBeforeItAndNotUnderItsOwn()
    {
        var occlusion = new Occlusion();
        occlusion.Begin(Window);
        Kind[] later = [O, O, O, O, O, O];
        occlusion.Add(new Vector2(100, 100), new Vector2(100, 0), new Vector2(0, 100), later, 3, Window);
        Assert.Equal([O, O, O, O, O, O], later);

        // Drawn before it, six cells of 64 from (0, 80): only those from x 128 to 384 and y 144 to 272 lie under it.
        Kind[] earlier = [B, B, O, O, E, B, B, B, O, O, B, B, B, B, B, B, B, B];
        occlusion.Add(new Vector2(0, 80), new Vector2(64, 0), new Vector2(0, 64), earlier, 6, Window);
        Assert.Equal([B, B, O, O, E, B, B, B, E, E, E, E, B, B, E, E, E, E], earlier);

        // Cut into rectangles, cells of a quad that leans however little would leave gaps between them.
        Kind[] leaning = [B, B, B, B];
        occlusion.Add(new Vector2(150, 150), new Vector2(64, 0.001f), new Vector2(0, 64), leaning, 2, Window);
        Assert.Equal([B, B, B, B], leaning);
    }

    /// <summary>The cover's kinds for cells placed so: each cell takes the kind of the cover's cell at its centre.</summary>
    private static Kind[] Placed(Vector2 origin, Vector2 across, Vector2 down, int cellsAcross) =>
        [.. Enumerable.Range(0, Cover.Length).Select(at =>
        {
            var centre = origin + (across * ((at % cellsAcross) + 0.5f)) + (down * ((at / cellsAcross) + 0.5f));
            return Cover[((int)((centre.Y - 100) / 100) * 4) + (int)((centre.X - 200) / 100)];
        })];

    /// <summary>Whether every pixel whose centre lies in the box lies in an opaque cell of the quad and in the scissor.</summary>
    private static bool UnderOpaqueCells(
        Vector2 min, Vector2 max, Vector2 origin, Vector2 across, Vector2 down, Kind[] kinds, int cellsAcross, Rectangle scissor)
    {
        var determinant = (across.X * down.Y) - (across.Y * down.X);
        for (var y = MathF.Ceiling(min.Y - 0.5f) + 0.5f; y <= max.Y; y++)
        {
            for (var x = MathF.Ceiling(min.X - 0.5f) + 0.5f; x <= max.X; x++)
            {
                var (dx, dy) = (x - origin.X, y - origin.Y);
                var (column, row) = (MathF.Floor(((dx * down.Y) - (dy * down.X)) / determinant), MathF.Floor(((across.X * dy) - (across.Y * dx)) / determinant));
                var inCells = column >= 0 && column < cellsAcross && row >= 0 && row < kinds.Length / cellsAcross;
                if (!inCells || kinds[((int)row * cellsAcross) + (int)column] != O || !scissor.Contains((int)x, (int)y))
                {
                    return false;
                }
            }
        }

        return true;
    }
}

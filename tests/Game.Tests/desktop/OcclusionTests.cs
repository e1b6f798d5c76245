using Skidfray.Desktop.Rendering;
using Skidfray.Level.Terrain;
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

    /// <summary>
    /// Two segments of ground as the game lays them, meeting at x 640.5 this far apart; every corner of theirs lies on the
    /// centre of a column, where a side shared by two quads runs through the pixels.
    /// </summary>
    public static TheoryData<string, float> Seams => new()
    {
        { "shared", 0 },
        { "apart", 1e-4f },      // the column between them is drawn by neither
        { "overlapping", -0.05f },
    };

    [Theory]
    [MemberData(nameof(Seams))]
    public void GroundCoversEachColumnFromItsSurfaceDownAndNoPixelThatItLeavesBare(string seam, float gap)
    {
        // The screen's y runs up, the window's down, as the frame's mesh takes them.
        var (scale, offset) = (new Vector2(1, -1), new Vector2(0, 720));
        var vertices = new List<Vertex>();
        var triangles = new List<int>();
        Segment(vertices, triangles, -29.5f, 640.5f - (gap / 2));
        Segment(vertices, triangles, 640.5f + (gap / 2), 1300.5f);
        var occlusion = new Occlusion();
        occlusion.Begin(Window);
        occlusion.AddOpaque([.. vertices], [.. triangles], scale, offset, Window);

        // Per column, the first row from which every pixel down to the foot lies in a triangle.
        var window = vertices.Select(vertex => (vertex.Position * scale) + offset).ToArray();
        var covered = Enumerable.Range(0, 1280).Select(column =>
        {
            var row = 720;
            while (row > 0 && Enumerable.Range(0, triangles.Count / 3).Any(at => Inside(window, triangles, at, new Vector2(column + 0.5f, row - 0.5f))))
            {
                row--;
            }

            return row;
        }).ToArray();

        for (var left = -10f; left < 1280; left += 37.3f)
        {
            foreach (var width in (ReadOnlySpan<float>)[0.5f, 20, 300, 1400])
            {
                var (min, max) = (new Vector2(left, 10), new Vector2(left + width, 700));
                var (first, end) = (Math.Max(0, (int)MathF.Floor(min.X)), Math.Min(1280, (int)MathF.Ceiling(max.X)));
                if (first >= end)
                {
                    continue;
                }

                var needed = covered[first..end].Max();
                var from = occlusion.FilledFrom(min, max, Window);
                Assert.True(from >= needed, $"{seam}: from {from} over columns {first} to {end}, where {needed} is bare");
                if (seam == "apart" && first <= 640 && end > 640)
                {
                    Assert.Equal(720, from);
                }
                else
                {
                    Assert.True(from <= needed + 1, $"{seam}: from {from} over columns {first} to {end}, covered from {needed}");
                }
            }
        }
    }

    [Fact]
    public void OnlyWhatIsDrawnWithinTheScissorDownToTheFootCovers()
    {
        var (scale, offset) = (Vector2.One, Vector2.Zero);
        Vertex[] band = [new(new(100, 400), default, 0), new(new(600, 400), default, 0), new(new(600, 900), default, 0), new(new(100, 900), default, 0)];
        int[] quad = [0, 1, 2, 0, 2, 3];
        var (box, boxMax) = (new Vector2(200, 0), new Vector2(500, 720));

        // Left out, cut off above the foot by its scissor, or ending above the foot, it covers nothing.
        var occlusion = new Occlusion();
        foreach (var (corners, indices, scissor) in new (Vertex[], int[], Rectangle)[]
        {
            (band, [-1, 1, 2, -1, 2, 3], Window),
            (band, quad, new Rectangle(0, 0, 1280, 719)),
            ([.. band.Select(corner => corner with { Position = corner.Position with { Y = MathF.Min(corner.Position.Y, 719.4f) } })], quad, Window),
        })
        {
            occlusion.Begin(Window);
            occlusion.AddOpaque(corners, indices, scale, offset, scissor);
            Assert.False(occlusion.FillsAnyFoot);
            Assert.Equal(720, occlusion.FilledFrom(box, boxMax, Window));
        }

        // Within a narrower scissor, only its columns are covered, and only from its top down.
        occlusion.Begin(Window);
        occlusion.AddOpaque(band, quad, scale, offset, new Rectangle(250, 450, 1000, 300));
        Assert.Equal(450, occlusion.FilledFrom(new Vector2(260, 0), new Vector2(599, 720), Window));
        Assert.Equal(720, occlusion.FilledFrom(box, boxMax, Window));
        Assert.Equal(450, occlusion.FilledFrom(new Vector2(260, 0), new Vector2(599, 720), new Rectangle(0, 0, 1280, 700)));
        Assert.Equal(700, occlusion.FilledFrom(box, boxMax, new Rectangle(0, 0, 1280, 700)));

        // What is drawn before it and meets it row for row covers further up; what leaves a row bare between does not.
        occlusion.Begin(Window);
        occlusion.AddOpaque(band, quad, scale, offset, Window);
        Vertex[] above = [new(new(150, 250), default, 0), new(new(550, 250), default, 0), new(new(550, 399.4f), default, 0), new(new(150, 399.4f), default, 0)];
        occlusion.AddOpaque(above, quad, scale, offset, Window);
        Assert.Equal(400, occlusion.FilledFrom(box, boxMax, Window));
        occlusion.AddOpaque([.. above.Select(corner => corner with { Position = corner.Position with { Y = corner.Position.Y + 0.2f } })], quad, scale, offset, Window);
        Assert.Equal(250, occlusion.FilledFrom(box, boxMax, Window));
    }

    /// <summary>Bands of a backdrop given from each corner: cells of 100 pixels from (199.5, 400), the sides between them on a centre.</summary>
    public static TheoryData<bool, bool> Corners => new() { { false, false }, { true, false }, { false, true }, { true, true } };

    [Theory]
    [MemberData(nameof(Corners))]
    public void OpaqueCellsOnEachOtherDownToTheFootCoverAsTheGroundDoes(bool fromRight, bool fromBottom)
    {
        var occlusion = new Occlusion();
        occlusion.Begin(Window);
        AddBand(occlusion, new Vector2(0, 600), new Vector2(320, 60), [[O, O, O, O], [O, O, O, O]], fromRight, fromBottom, Window);
        AddBand(occlusion, new Vector2(199.5f, 400), new Vector2(100, 100), [[O, B, O, O], [O, O, E, O]], fromRight, fromBottom, Window);
        Assert.True(occlusion.FillsAnyFoot);

        // Each column is covered from the top of the opaque cells that meet those below it, row for row.
        foreach (var (left, right, from) in new[] { (0, 200, 600), (200, 299, 400), (300, 399, 500), (400, 499, 600), (500, 599, 400), (600, 1280, 600) })
        {
            Assert.Equal(from, occlusion.FilledFrom(new Vector2(left, 0), new Vector2(right, 720), Window));
        }

        // A centre on the side between two columns of cells counts only where both are opaque; on an outer side, not at all.
        Assert.Equal(500, occlusion.FilledFrom(new Vector2(299, 0), new Vector2(300, 720), Window));
        Assert.Equal(600, occlusion.FilledFrom(new Vector2(199, 0), new Vector2(200, 720), Window));

        // Cells drawn before those meet them only if they leave no row bare between, and only within their scissor.
        AddBand(occlusion, new Vector2(200, 250), new Vector2(100, 149.2f), [[O]], fromRight, fromBottom, Window);
        Assert.Equal(400, occlusion.FilledFrom(new Vector2(200, 0), new Vector2(299, 720), Window));
        AddBand(occlusion, new Vector2(200, 250), new Vector2(100, 149.9f), [[O]], fromRight, fromBottom, new Rectangle(0, 300, 1280, 420));
        Assert.Equal(300, occlusion.FilledFrom(new Vector2(200, 0), new Vector2(299, 720), Window));

        // Only a sky over all of it leaves nothing of what was there before to show.
        Assert.False(occlusion.FillsArea);
        AddBand(occlusion, new Vector2(0, -20), new Vector2(640, 640), [[O, O]], fromRight, fromBottom, Window);
        Assert.True(occlusion.FillsArea);
    }

    /// <summary>Adds a quad of these cells, in rows from the top of the window, given from the corner asked for.</summary>
    private static void AddBand(Occlusion occlusion, Vector2 topLeft, Vector2 cell, Kind[][] rows, bool fromRight, bool fromBottom, Rectangle scissor)
    {
        var (across, down) = (new Vector2(fromRight ? -cell.X : cell.X, 0), new Vector2(0, fromBottom ? -cell.Y : cell.Y));
        var origin = topLeft + new Vector2(fromRight ? cell.X * rows[0].Length : 0, fromBottom ? cell.Y * rows.Length : 0);
        var ordered = (fromBottom ? rows.Reverse() : rows).SelectMany(row => fromRight ? row.Reverse() : row).ToArray();
        occlusion.Add(origin, across, down, ordered, rows[0].Length, scissor);
    }

    /// <summary>A segment of ground from one x to another, its surface rolling, its foot far below the window.</summary>
    private static void Segment(List<Vertex> vertices, List<int> triangles, float from, float to)
    {
        // The game repeats a segment's first point, and ends its triangles with empty ones.
        var surface = Enumerable.Range(0, 12).Select(at => Math.Max(0, at - 1) / 10f).Select(along =>
        {
            var x = from + ((to - from) * along);
            return new Vector2(x, 300 + (80 * MathF.Sin(x / 150)));
        }).ToArray();
        var lower = surface.Select(point => point with { Y = point.Y - 900 }).ToArray();
        var first = vertices.Count;
        vertices.AddRange(Band.Vertices(surface, lower, Vector2.Zero).Select(position => new Vertex(position, default, uint.MaxValue)));
        triangles.AddRange(Band.Triangles(surface.Length * 2).Select(index => first + index));
    }

    /// <summary>Whether the point lies in the triangle or on its sides.</summary>
    private static bool Inside(Vector2[] window, List<int> triangles, int at, Vector2 point)
    {
        var (a, b, c) = (window[triangles[3 * at]], window[triangles[(3 * at) + 1]], window[triangles[(3 * at) + 2]]);
        static float Side(Vector2 from, Vector2 to, Vector2 p) => ((to.X - from.X) * (p.Y - from.Y)) - ((to.Y - from.Y) * (p.X - from.X));
        var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
        return Side(a, b, c) != 0 && ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0));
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

/*
 * Tests how a large quad is cut into a grid of cells, so that clear parts are skipped, opaque
 * parts go to one triangle list and see-through parts to another. Parallelogram builds the three
 * corners that the cutter takes, and Covering counts how many of the resulting triangles lie over
 * a point. The last test runs one SortedCells through several frames and compares what it keeps
 * with a sort made from nothing.
 */
using Skidfray.Desktop.Rendering;

namespace Skidfray.Tests.Desktop;

public sealed class QuadCellsTests
{
    private const uint Opaque = 0xFF336699;
    private const uint HalfSeen = 0x80112233;
    private const uint White = 0xFFFFFFFF;

    // 64 × 64 texels in three bands from left to right: 16 columns transparent, 16 half seen, 32 opaque. A cell of the
    // 640-pixel quad spans 6.4 texels, and its drawing reads 8 more on each side.
    private static readonly OpacityMap Bands = new(new Picture(64, 64, [.. Enumerable.Range(0, 64 * 64).Select(at => (at % 64) switch
    {
        < 16 => 0u,
        < 32 => HalfSeen,
        _ => Opaque,
    })]));

    [Theory]
    [InlineData(0, true)]
    [InlineData(30, true)]
    [InlineData(90, true)]
    [InlineData(0, false)]
    public void EveryPointIsDrawnOnceAsItsBandNeedsAndTheClearBandNotAtAll(float turn, bool opaqueTint)
    {
        // The second tint has an alpha of F0, so even texels of full opacity must then be blended.
        var (a, b, d) = Parallelogram(640, 640, turn, opaqueTint ? White : 0xF0F0F0F0);
        var (vertices, opaque, blended) = (new GrowingArray<Vertex>(), new GrowingArray<int>(), new GrowingArray<int>());

        Assert.Equal(QuadCells.Kind.Mixed, QuadCells.Cut(a, b, d, opaqueTint, Bands, vertices, opaque, blended));

        // Covering counts strictly inside a triangle, so a point exactly on a cell's border or
        // diagonal would count as uncovered.
        for (var down = 0.013f; down < 1; down += 0.041f)
        {
            for (var across = 0.007f; across < 1; across += 0.023f)
            {
                var point = a.Position + ((b.Position - a.Position) * across) + ((d.Position - a.Position) * down);
                var (inOpaque, inBlended) = (Covering(point, vertices, opaque), Covering(point, vertices, blended));
                // Only texels whose cell has a certain kind are pinned. The cell from 0 to 6.4
                // reads up to 14.4 and stays clear, while the next reads up to 20.8 and meets the
                // half-seen band. The cell from 38.4 to 44.8 reads from 30.4 and must blend, and
                // the one from 44.8 reads from 36.8 and is opaque. In between, the found counts
                // are taken as expected.
                var texel = across * 64;
                var expected = texel switch
                {
                    < 4 => (0, 0),
                    >= 16 and < 32 => (0, 1),
                    >= 48 => opaqueTint ? (1, 0) : (0, 1),
                    _ => (inOpaque, inBlended),
                };
                Assert.Equal(expected, (inOpaque, inBlended));
                // From texel 16 on, a gap would give 0 and an overlap, or a cell in both lists,
                // would give 2.
                Assert.True(texel < 16 || inOpaque + inBlended == 1);
            }
        }
    }

    [Fact]
    public void APictureOfOneKindIsLeftWhole()
    {
        var solid = new OpacityMap(new Picture(32, 32, [.. Enumerable.Repeat(Opaque, 32 * 32)]));
        var (a, b, d) = Parallelogram(900, 500, 12, White);
        var vertices = new GrowingArray<Vertex>();

        // A quad of one kind is answered by the returned kind alone. The same solid picture blends
        // once the tint is not opaque, and no vertices are added in either case.
        Assert.Equal(QuadCells.Kind.Opaque, QuadCells.Cut(a, b, d, true, solid, vertices, new(), new()));
        Assert.Equal(QuadCells.Kind.Blended, QuadCells.Cut(a, b, d, false, solid, vertices, new(), new()));
        Assert.Equal(0, vertices.Count);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 2, 0, 2, 3 }, 0, true)]
    [InlineData(new[] { 0, 1, 2, 0, 2, 3 }, 40, false)]  // a quad whose corners make no parallelogram
    [InlineData(new[] { 0, 1, 2, 1, 2, 3 }, 0, false)]   // two triangles that share no diagonal
    [InlineData(new[] { 0, 1, 2 }, 0, false)]
    public void OnlyTwoTrianglesThatMakeALargeParallelogramAreCut(int[] triangles, float bent, bool large)
    {
        var (a, b, d) = Parallelogram(400, 300, 20, White);
        // The fourth corner of a parallelogram is b + d - a. Shifting it by 40 pixels leaves two
        // triangles with a shared diagonal that no longer form one.
        var c = new Vertex(b.Position + d.Position - a.Position + new Vector2(bent, 0), b.Uv + d.Uv - a.Uv, White);
        Assert.Equal(large, QuadCells.IsLargeQuad([a, b, c, d], triangles));
    }

    [Fact]
    public void KindsKeptFromFrameToFrameAreThoseOfAFreshSort()
    {
        var solid = new OpacityMap(new Picture(32, 32, [.. Enumerable.Repeat(Opaque, 32 * 32)]));
        var (a, b, d) = Parallelogram(640, 640, 0, White);
        // Swapping the coordinates of two corners keeps the positions but makes u run as 1 -
        // across - down, so a result kept by position alone would be wrong.
        var mirrored = (A: a with { Uv = b.Uv }, B: b with { Uv = a.Uv }, D: d);

        // Alike but for the texels read, the tint or the picture, in frames that forget and bring back each of them.
        (Vertex A, Vertex B, Vertex D, bool Tint, OpacityMap Map)[][] frames =
        [
            [(a, b, d, true, Bands), (mirrored.A, mirrored.B, mirrored.D, true, Bands)],
            [(a, b, d, false, Bands), (a, b, d, true, solid), (a, b, d, true, Bands)],
            [(mirrored.A, mirrored.B, mirrored.D, true, Bands), (a, b, d, false, Bands), (a, b, d, true, Bands)],
        ];
        // One instance lives through the frames, since a new one would have nothing kept to get
        // wrong.
        var sorted = new SortedCells();
        foreach (var frame in frames)
        {
            sorted.Begin();
            foreach (var (one, other, third, tint, map) in frame)
            {
                var (across, down) = QuadCells.Grid(one, other, third);
                var (kept, fresh) = (new QuadCells.Kind[across * down], new QuadCells.Kind[across * down]);
                sorted.Sort(one, other, third, tint, map, kept, across);
                QuadCells.Sort(one, other, third, tint, map, fresh, across);
                Assert.Equal(fresh, kept);
            }
        }
    }

    /// <summary>
    /// Turns the shape about its first corner, which therefore lands on (300, 200) at any angle.
    /// Across, u runs from 0 to 1; down, v runs from 1 to 0.
    /// </summary>
    private static (Vertex A, Vertex B, Vertex D) Parallelogram(float wide, float high, float turn, uint color)
    {
        var matrix = Matrix3x2.CreateRotation(turn * MathF.PI / 180) * Matrix3x2.CreateTranslation(300, 200);
        return (
            new(Vector2.Transform(Vector2.Zero, matrix), new Vector2(0, 1), color),
            new(Vector2.Transform(new Vector2(wide, 0), matrix), new Vector2(1, 1), color),
            new(Vector2.Transform(new Vector2(0, high), matrix), new Vector2(0, 0), color));
    }

    private static int Covering(Vector2 point, GrowingArray<Vertex> vertices, GrowingArray<int> triangles)
    {
        var count = 0;
        for (var at = 0; at < triangles.Count; at += 3)
        {
            var (p, q, r) = (vertices.Items[triangles.Items[at]].Position, vertices.Items[triangles.Items[at + 1]].Position, vertices.Items[triangles.Items[at + 2]].Position);
            var (s, t, u) = (Side(p, q, point), Side(q, r, point), Side(r, p, point));
            // Three equal signs mean inside, whichever way the triangle winds. A zero, for a point
            // on an edge, counts as outside.
            count += (s > 0 && t > 0 && u > 0) || (s < 0 && t < 0 && u < 0) ? 1 : 0;
        }

        return count;
    }

    /// <summary>
    /// The cross product of the edge and the way to the point: its sign tells the side and zero
    /// means on the line. From (0, 0) to (1, 0), the point (0, 1) gives 1.
    /// </summary>
    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
}

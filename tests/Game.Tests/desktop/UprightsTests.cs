using Skidfray.Desktop.Rendering;

namespace Skidfray.Tests.Desktop;

/// <summary>Upright rectangles handed to the driver as it takes them.</summary>
public sealed class UprightsTests
{
    private const uint White = 0xFFFFFFFF;

    private static readonly int[] Quad = [0, 1, 2, 0, 2, 3];

    [Fact]
    public void RectanglesGoToTheDriverInCallsOfTheirOwnAndNoLarger()
    {
        // Rectangles, a lone triangle, 200 rectangles, then a leaning quad.
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        void Add(float x, float y, float lean = 0)
        {
            var at = vertices.Count;
            vertices.AddRange([new(new(x, y), new(0, 0), White), new(new(x + 10, y + lean), new(1, 0), White), new(new(x + 10 - lean, y + 10 + lean), new(1, 1), White), new(new(x - lean, y + 10), new(0, 1), White)]);
            indices.AddRange([at, at + 1, at + 2, at, at + 2, at + 3]);
        }

        Add(0, 0);
        Add(20, 0);
        indices.AddRange([0, 1, 5]);
        for (var i = 0; i < 200; i++)
        {
            Add(i, 40);
        }

        Add(0, 80, lean: 2);
        var pieces = new List<Uprights.Piece>();
        Uprights.Cut([.. vertices], [.. indices], 7, pieces);

        Assert.Equal(
            [new(7, 12, true), new(19, 3, false), new(22, Uprights.MostIndices, true), new(22 + Uprights.MostIndices, 180, true), new(22 + 1200, 6, false)],
            pieces);
    }

    [Theory]
    [InlineData(0, 0, 0, false, true)]
    [InlineData(0, 0, 0, true, true)]      // the first side running down rather than across
    [InlineData(0.5f, 0, 0, false, false)] // a corner off the axes
    [InlineData(0.5f, 0, 0, true, false)]
    [InlineData(0, 0.01f, 0, false, false)] // texture coordinates that do not change evenly
    [InlineData(0, 0, 1, false, false)]     // a colour that changes both ways
    public void OnlyEvenUprightRectanglesCount(float off, float uneven, uint tint, bool turned, bool rectangle)
    {
        Vertex Corner(float x, float y, Vector2 uv, uint color) => new(turned ? new(y, x) : new(x, y), uv, color);
        Vertex[] corners =
        [
            Corner(0, 0, new(0, 0), White),
            Corner(10, 0, new(1, 0), White),
            Corner(10 + off, 10, new(1 + uneven, 1), White - tint),
            Corner(0, 10, new(0, 1), White),
        ];
        Assert.Equal(rectangle, Uprights.IsRectangle(corners, Quad));
    }
}

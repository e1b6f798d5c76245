using SkiaSharp;

namespace Skidfray.ContentBuilder.Art;

/// <summary>One texture of an atlas, filled shelf by shelf. It packs best when given the tallest sprites first.</summary>
/// <param name="side">How wide the shelves may grow; a page is never taller than <see cref="Side"/>.</param>
internal sealed class AtlasPage(int side = AtlasPage.Side)
{
    public const int Side = 2048;

    /// <summary>Borders and positions are multiples of this, which keeps sprites apart at a quarter of the size.</summary>
    private const int Border = 4;

    private readonly List<SKRectI> shelves = [];
    private readonly List<(RasterSprite Sprite, SKPointI Corner)> placed = [];

    /// <summary>The texels of the texture that it paints.</summary>
    public long Area => (long)Width * Height;

    private int Width => shelves.Max(shelf => shelf.Right);

    private int Height => shelves.Count > 0 ? shelves[^1].Bottom : 0;

    /// <summary>Adds the sprite if there is room. An empty page grows to take any.</summary>
    public bool TryAdd(RasterSprite sprite)
    {
        var (width, height) = (WithBorders(sprite.Picture.Width), WithBorders(sprite.Picture.Height));
        var index = shelves.FindIndex(shelf => height <= shelf.Height && shelf.Right + width <= side);
        if (index < 0)
        {
            if (shelves.Count > 0 && Height + height > Side)
            {
                return false;
            }

            index = shelves.Count;
            shelves.Add(SKRectI.Create(0, Height, 0, height));
        }

        var used = shelves[index];
        placed.Add((sprite, new SKPointI(used.Right + Border, used.Top + Border)));
        shelves[index] = used with { Right = used.Right + width };
        return true;
    }

    public Pixmap Paint()
    {
        var page = new Pixmap(Width, Height);
        foreach (var (sprite, corner) in placed)
        {
            page.Stamp(sprite.Picture, corner.X, corner.Y, Border);
        }

        return page;
    }

    public IEnumerable<(RasterSprite Sprite, float[] Uv)> Places()
    {
        float width = Width;
        float height = Height;
        foreach (var (sprite, corner) in placed)
        {
            var area = SKRectI.Create(corner, new SKSizeI(sprite.Picture.Width, sprite.Picture.Height));
            yield return (sprite, [area.Left / width, area.Top / height, area.Right / width, area.Bottom / height]);
        }
    }

    /// <summary>The width that a sprite takes on a shelf.</summary>
    public static int WithBorders(int length) => ((length + Border - 1) / Border * Border) + (2 * Border);
}

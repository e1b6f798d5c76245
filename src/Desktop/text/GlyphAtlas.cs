using Microsoft.Xna.Framework.Graphics;

namespace Skidfray.Desktop.Text;

/// <summary>
/// One look of a character. The outline and the drop are in pixels at this size; with neither it is the bare letter.
/// </summary>
internal readonly record struct GlyphKey(FontFace Face, int Character, int PixelsPerEm, float Outline = 0, float Drop = 0);

/// <param name="Quad">In ems from the pen, y up.</param>
internal sealed record Glyph(Texture2D Page, Rect Quad, UvRect Uv);

/// <summary>Rasterises glyphs as they are first needed and keeps them, white, on pages that are filled row by row.</summary>
internal sealed class GlyphAtlas(GraphicsDevice device, ContentLibrary content) : IDisposable
{
    private const int PageSide = 1024;
    private const int MostPages = 8;

    /// <summary>
    /// Clear pixels round a glyph: one inside its quad to soften the edge, one outside for the filter to reach.
    /// </summary>
    private const int Margin = 2;

    private readonly FontChains fonts = new(content);
    private readonly Dictionary<GlyphKey, Glyph?> glyphs = [];
    private readonly List<Texture2D> pages = [];
    private Xna.Point cursor;
    private int rowHeight;

    /// <summary>Null for a character that leaves no mark.</summary>
    public Glyph? Get(GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            glyphs[key] = glyph = Make(key);
        }

        return glyph;
    }

    /// <summary>Starts afresh once there are too many pages. Call it between frames, when no glyph is in use.</summary>
    public void Trim()
    {
        if (pages.Count > MostPages)
        {
            Clear();
        }
    }

    public void Dispose()
    {
        Clear();
        fonts.Dispose();
    }

    private void Clear()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
        glyphs.Clear();
    }

    private Glyph? Make(GlyphKey key)
    {
        var bitmap = fonts.FontFor(key.Face, key.Character)?.Rasterise(key.Character, key.PixelsPerEm);
        if (bitmap is not { Coverage.Length: > 0 })
        {
            return null;
        }

        if (key.Outline > 0 || key.Drop > 0)
        {
            bitmap = bitmap.Outlined(key.Outline, key.Drop);
        }

        var area = Reserve(bitmap.Width + (2 * Margin), bitmap.Height + (2 * Margin));
        pages[^1].SetData(0, area, WhitePixels(bitmap, area), 0, area.Width * area.Height);
        area.Inflate(-1, -1);
        const float Side = PageSide;
        var corner = new Vector2(bitmap.Left - 1, -(bitmap.Top + bitmap.Height + 1));
        var size = new Vector2(area.Width, area.Height);
        return new Glyph(
            pages[^1],
            Rect.Between(corner / key.PixelsPerEm, (corner + size) / key.PixelsPerEm),
            new UvRect(area.Left / Side, area.Top / Side, area.Right / Side, area.Bottom / Side));
    }

    private Xna.Rectangle Reserve(int width, int height)
    {
        if (cursor.X + width > PageSide)
        {
            (cursor, rowHeight) = (new Xna.Point(0, cursor.Y + rowHeight), 0);
        }

        if (pages.Count == 0 || cursor.Y + height > PageSide)
        {
            pages.Add(new Texture2D(device, PageSide, PageSide));
            (cursor, rowHeight) = (Xna.Point.Zero, 0);
        }

        var area = new Xna.Rectangle(cursor.X, cursor.Y, width, height);
        cursor.X += width;
        rowHeight = Math.Max(rowHeight, height);
        return area;
    }

    private static uint[] WhitePixels(GlyphBitmap bitmap, Xna.Rectangle area)
    {
        const uint EveryChannel = 0x01010101;
        var pixels = new uint[area.Width * area.Height];
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                pixels[((y + Margin) * area.Width) + x + Margin] = bitmap.Coverage[(y * bitmap.Width) + x] * EveryChannel;
            }
        }

        return pixels;
    }
}

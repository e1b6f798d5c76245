using Microsoft.Xna.Framework.Graphics;
using Skidfray.Desktop.Rendering;

namespace Skidfray.Desktop.Text;

/// <summary>
/// One look of a character. The outline and the drop are in pixels at this size; with neither it is the bare letter.
/// </summary>
internal readonly record struct GlyphKey(FontFace Face, int Character, int PixelsPerEm, float Outline = 0, float Drop = 0);

/// <param name="Quad">In ems from the pen, y up.</param>
internal sealed record Glyph(GlyphPage Page, Rect Quad, UvRect Uv);

/// <summary>A page of the atlas, one texture of glyphs.</summary>
/// <param name="isLarge">Whether it holds only glyphs of <see cref="GlyphAtlas.LargeFrom"/> pixels to the em or more.</param>
internal sealed class GlyphPage(Texture2D texture, int scene, bool isLarge)
{
    public Texture2D Texture => texture;

    public bool IsLarge => isLarge;

    public PageReads Reads { get; } = new(scene);
}

/// <summary>
/// Rasterises glyphs as they are first needed and keeps them, white, on pages that they fill as they come
/// (<see cref="Skyline"/>). A page that only earlier scenes read goes a second into the new scene, as their pictures do
/// (<see cref="TextureCache"/>), so that what the atlas holds follows the scene shown rather than every text shown since
/// the game began. Large glyphs lie on pages of their own, which go once no frame has read them for a second, in any
/// scene: a text that large is a title that grows into view or a count that passes, a few glyphs that take more room
/// than all the scene's other texts, and would otherwise share their pages with glyphs that stay.
/// </summary>
internal sealed class GlyphAtlas(GraphicsDevice device, ContentLibrary content) : IDisposable
{
    /// <summary>The size from which a glyph goes on the pages of large glyphs.</summary>
    public const int LargeFrom = 104;

    private const int PageSide = 1024;

    /// <summary>
    /// Half a page high: what one scene shows of all but large text fits on one, and a page's texels are all held from the
    /// moment it is made.
    /// </summary>
    private const int LettersPageHeight = PageSide / 2;

    /// <summary>
    /// A quarter of a page, which holds four of the largest glyphs: a scene that shows one large title keeps little for it.
    /// </summary>
    private const int LargePageSide = PageSide / 2;

    /// <summary>How many pages' worth of texels the atlas holds before it starts afresh.</summary>
    private const int MostPages = 8;

    /// <summary>
    /// Clear pixels round a glyph: one inside its quad to soften the edge, one outside for the filter to reach.
    /// </summary>
    private const int Margin = 2;

    private readonly FontChains fonts = new(content);
    private readonly Dictionary<GlyphKey, Glyph?> glyphs = [];
    private readonly List<GlyphPage> pages = [];
    private readonly Rows letters = new(isLarge: false, PageSide, LettersPageHeight);
    private readonly Rows large = new(isLarge: true, LargePageSide, LargePageSide);
    private int scene;
    private int builtScene;

    /// <summary>Null for a character that leaves no mark.</summary>
    public Glyph? Get(GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            glyphs[key] = glyph = Make(key);
        }

        if (glyph is not null)
        {
            glyph.Page.Reads.Read();
        }

        return glyph;
    }

    public void OnSceneChanged() => scene++;

    /// <summary>
    /// Ends a frame: frees the pages that earlier scenes read and the frames since have not, and starts afresh once there are
    /// too many pages. Call it between frames, when no glyph is in use.
    /// </summary>
    public void Trim()
    {
        var texels = 0L;
        foreach (var page in pages)
        {
            texels += (long)page.Texture.Width * page.Texture.Height;
        }

        if (texels > (long)MostPages * PageSide * PageSide)
        {
            Clear();
        }

        const int MostIdleFrames = TextureCache.MostIdleFramesAfterItsScene;
        for (var at = pages.Count - 1; at >= 0; at--)
        {
            var page = pages[at];
            var isEarlierScenes = page.Reads.EndFrame(builtScene, scene, MostIdleFrames);
            if (isEarlierScenes || (page.IsLarge && page.Reads.IdleFrames > MostIdleFrames))
            {
                Free(at);
            }
        }

        builtScene = scene;
    }

    public void Dispose()
    {
        Clear();
        fonts.Dispose();
    }

    private void Free(int at)
    {
        var page = pages[at];
        foreach (var (key, glyph) in glyphs)
        {
            if (glyph?.Page == page)
            {
                glyphs.Remove(key);
            }
        }

        page.Texture.Dispose();
        pages.RemoveAt(at);
        letters.Forget(page);
        large.Forget(page);
    }

    private void Clear()
    {
        pages.ForEach(page => page.Texture.Dispose());
        pages.Clear();
        glyphs.Clear();
        letters.Forget(null);
        large.Forget(null);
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

        var rows = key.PixelsPerEm >= LargeFrom ? large : letters;
        var (page, area) = rows.Reserve(bitmap.Width + (2 * Margin), bitmap.Height + (2 * Margin), (width, height) => NewPage(width, height, rows.IsLarge));
        page.Texture.SetData(0, area, WhitePixels(bitmap, area), 0, area.Width * area.Height);
        area.Inflate(-1, -1);
        (float across, float down) = (page.Texture.Width, page.Texture.Height);
        var corner = new Vector2(bitmap.Left - 1, -(bitmap.Top + bitmap.Height + 1));
        var size = new Vector2(area.Width, area.Height);
        return new Glyph(
            page,
            Rect.Between(corner / key.PixelsPerEm, (corner + size) / key.PixelsPerEm),
            new UvRect(area.Left / across, area.Top / down, area.Right / across, area.Bottom / down));
    }

    private GlyphPage NewPage(int width, int height, bool isLarge)
    {
        var page = new GlyphPage(new Texture2D(device, width, height), scene, isLarge);
        pages.Add(page);
        return page;
    }

    /// <summary>The page that one kind of glyph is filling.</summary>
    private sealed class Rows(bool isLarge, int width, int height)
    {
        private GlyphPage? filling;
        private Skyline? outline;

        public bool IsLarge => isLarge;

        public (GlyphPage Page, Xna.Rectangle Area) Reserve(int glyphWidth, int glyphHeight, Func<int, int, GlyphPage> newPage)
        {
            if (filling is not null && outline!.Reserve(glyphWidth, glyphHeight) is { } area)
            {
                return (filling, area);
            }

            // A glyph wider or taller than a page, as a thick outline can make one, gets a page as large as it needs.
            filling = newPage(Math.Max(width, glyphWidth), Math.Max(height, glyphHeight));
            outline = new Skyline(filling.Texture.Width, filling.Texture.Height);
            return (filling, outline.Reserve(glyphWidth, glyphHeight)!.Value);
        }

        /// <summary>Starts on a new page next time if this one is gone; null for every page.</summary>
        public void Forget(GlyphPage? page)
        {
            if (page is null || page == filling)
            {
                filling = null;
            }
        }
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

/*
 * Turns characters into coverage bitmaps with stb_truetype; Rasterise measures a glyph's box
 * first, then draws into a bitmap of that size.
 */
using static StbTrueTypeSharp.StbTrueType;

namespace Skidfray.Desktop.Text;

/// <summary>Rasterises the characters of one TrueType or OpenType file.</summary>
internal sealed unsafe class FontFile(byte[] bytes) : IDisposable
{
    private readonly stbtt_fontinfo font = CreateFont(bytes, 0) ?? throw new InvalidDataException("A font file is damaged.");

    /// <summary>
    /// Glyph index 0 stands for a missing character.
    /// </summary>
    public bool Has(int character) => stbtt_FindGlyphIndex(font, character) != 0;

    public GlyphBitmap Rasterise(int character, float pixelsPerEm)
    {
        var scale = stbtt_ScaleForMappingEmToPixels(font, pixelsPerEm);
        int left, top, right, bottom;
        // The box is in pixels from the pen, y down: left 1 and right 9 give a width of 8.
        stbtt_GetCodepointBitmapBox(font, character, scale, scale, &left, &top, &right, &bottom);
        var glyph = new GlyphBitmap(left, top, right - left, bottom - top);
        // A space has an empty box, so its bitmap returns undrawn.
        if (glyph.Coverage.Length > 0)
        {
            fixed (byte* coverage = glyph.Coverage)
            {
                stbtt_MakeCodepointBitmap(font, coverage, glyph.Width, glyph.Height, glyph.Width, scale, scale, character);
            }
        }

        return glyph;
    }

    public void Dispose() => font.Dispose();
}

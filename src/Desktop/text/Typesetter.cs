using Skidfray.Desktop.Rendering;

namespace Skidfray.Desktop.Text;

/// <summary>Turns lines of text into quads, spaced by the same measures that the engine laid them out with.</summary>
internal sealed class Typesetter(GlyphAtlas atlas, FrameMesh mesh)
{
    // Each glyph is drawn from the next size up, so that a text that grows or shrinks needs only a few of them.
    private static readonly int[] RasterSizes = [12, 16, 20, 26, 32, 40, 50, 64, 80, 104, 136, 176, 232];

    // Small letters fall between pixels and blur, unless their source is finer than the screen.
    private const float Oversampling = 1.5f;
    private const float MostExtraPixels = 16;

    /// <param name="zoom">Window pixels per <see cref="Screen"/> pixel.</param>
    public void Add(in TextRun run, float zoom)
    {
        var style = run.Style;
        var emsToScreen = Matrix3x2.CreateScale(style.Size) * run.Matrix;
        var shownSize = float.Hypot(emsToScreen.M21, emsToScreen.M22) * zoom;
        var size = RasterSizeFor(Math.Min(shownSize * Oversampling, shownSize + MostExtraPixels));
        var letter = new GlyphKey(style.Face, Character: 0, size);
        if (style.OutlineColor.A > 0 && (style.Outline > 0 || style.Drop > 0))
        {
            // The ink fades sooner than the letters, or it would show through them.
            var opacity = style.Color.A * run.Opacity;
            var ink = style.OutlineColor.Faded(opacity * opacity);
            var outline = letter with { Outline = InPixels(style.Outline, size), Drop = InPixels(style.Drop, size) };
            AddLine(run.Line, outline, emsToScreen, ink, ink);
        }

        var bottom = style.BottomColor ?? style.Color;
        AddLine(run.Line, letter, emsToScreen, style.Color.Faded(run.Opacity), bottom.Faded(run.Opacity));
    }

    private static int RasterSizeFor(float wanted)
    {
        foreach (var size in RasterSizes)
        {
            if (size >= wanted)
            {
                return size;
            }
        }

        return RasterSizes[^1];
    }

    /// <summary>Rounded to quarter pixels, so that near-equal styles share their glyphs.</summary>
    private static float InPixels(float ems, int size) => MathF.Round(Maths.Clamp01(ems) * size * 4) / 4;

    private void AddLine(string line, GlyphKey look, in Matrix3x2 emsToScreen, Color top, Color bottom)
    {
        var metrics = FontMetrics.Of(look.Face);
        uint ColorAt(float height) => Color.Lerp(bottom, top, Maths.Clamp01(height / metrics.CapHeight)).Pack();

        var pen = 0f;
        foreach (var character in line.EnumerateRunes())
        {
            if (atlas.Get(look with { Character = character.Value }) is var (page, quad, uv))
            {
                var matrix = Matrix3x2.CreateTranslation(pen, 0) * emsToScreen;
                mesh.AddQuad(page.Texture, quad, uv, matrix, ColorAt(quad.Top), ColorAt(quad.Y));
            }

            pen += metrics.Advances.GetValueOrDefault(character.Value, metrics.FallbackAdvance);
        }
    }
}

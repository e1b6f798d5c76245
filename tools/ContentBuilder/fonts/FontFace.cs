/*
 * Works out, for each face named in the list file, how wide its characters are and how tall its
 * capitals. LoadAll resolves the listed file names under fonts/, and Measure walks each chain in
 * order, so an earlier font wins over a later one. FontStep writes the result out as the engine's
 * metrics.
 */
using System.Text.Json;
using SkiaSharp;
using Skidfray.ContentBuilder.Pipeline;

namespace Skidfray.ContentBuilder.Fonts;

/// <summary>The measures, in ems, of a chain of fonts in which the first that has a character draws it.</summary>
internal sealed record FontFace(SortedDictionary<int, float> Advances, float CapHeight)
{
    /// <summary>Lists each face's font files, in the order in which they are tried.</summary>
    public const string ListFile = "fonts/faces.json";

    private const float MeasuringSize = 1000;

    public static Dictionary<string, FontFace> LoadAll(BuildInputs inputs) =>
        JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllBytes(inputs.Source(ListFile)))!
            .ToDictionary(face => face.Key, face => Measure(face.Value.Select(file => inputs.Source($"fonts/{file}"))));

    private static FontFace Measure(IEnumerable<string> chain)
    {
        // Surrogates are left out because none is a character by itself; the range ends at U+FFFE.
        var characters = Enumerable.Range(' ', char.MaxValue - ' ').Where(code => !char.IsSurrogate((char)code)).ToArray();
        var advances = new SortedDictionary<int, float>();
        float? capHeight = null;
        foreach (var file in chain)
        {
            using var typeface = SKTypeface.FromFile(file) ?? throw new ContentException(file, 0, "This is not a font.");
            using var font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
            var glyphs = font.GetGlyphs(characters);
            var widths = font.GetGlyphWidths(glyphs);
            // Glyph 0 means that the font lacks the character, which is then left to the next
            // font. TryAdd keeps the width from the first font that has it.
            foreach (var i in Enumerable.Range(0, glyphs.Length).Where(i => glyphs[i] != 0))
            {
                advances.TryAdd(characters[i], InEms(widths[i]));
            }

            // The first font sets the cap height for the whole chain; an empty chain gives 0.
            capHeight ??= InEms(font.Metrics.CapHeight);
        }

        return new FontFace(advances, capHeight ?? 0);
    }

    private static float InEms(float length) => MathF.Round(length / MeasuringSize, 4);
}

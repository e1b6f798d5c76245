namespace Skidfray.Engine.Drawing;

/// <summary>The widths of a face's letters in ems, so that text can be laid out without a window.</summary>
public sealed record FontMetrics(Dictionary<int, float> Advances, float FallbackAdvance, float CapHeight)
{
    private static readonly FontMetrics WithoutContent = new([], 0.5f, 0.7f);

    public static FontMetrics Of(FontFace face) =>
        Resources.Library.Json<Dictionary<FontFace, FontMetrics>>("fonts/metrics.json")?[face] ?? WithoutContent;

    public float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var letter in line.EnumerateRunes())
        {
            width += Advances.GetValueOrDefault(letter.Value, FallbackAdvance);
        }

        return width;
    }
}

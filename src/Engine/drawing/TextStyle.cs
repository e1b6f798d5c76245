namespace Skidfray.Engine.Drawing;

public enum FontFace
{
    Label,
    Title,
}

/// <summary>How letters look. <paramref name="Size"/> is the em, and the other lengths are shares of it.</summary>
public readonly record struct TextStyle(FontFace Face, float Size, Color Color)
{
    /// <summary>If set, the letters shade from <see cref="Color"/> at their top to this at their baseline.</summary>
    public Color? BottomColor { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    /// <summary>How far below the letters the outline is repeated, as a shadow.</summary>
    public float Drop { get; init; }

    /// <summary>The height of a capital, by which a line is centred.</summary>
    public float CapHeight => FontMetrics.Of(Face).CapHeight * Size;

    public float Measure(ReadOnlySpan<char> line) => FontMetrics.Of(Face).Measure(line) * Size;
}

namespace Skidfray.Look;

public static class TextStyles
{
    /// <summary>Fat white letters in ink, for headings, buttons and counters.</summary>
    public static TextStyle Title(float size) =>
        new(FontFace.Title, size, Color.White) { OutlineColor = Palette.Ink, Outline = 0.1f, Drop = 0.07f };

    /// <summary>A title that shades to cream, for ribbons.</summary>
    public static TextStyle Banner(float size) => Title(size) with { BottomColor = Color.Hex(0xFFE9A0) };

    /// <summary>A title in gold, for totals and prizes.</summary>
    public static TextStyle Gold(float size) => Title(size) with { Color = Palette.Light, BottomColor = Color.Hex(0xFFB01F) };

    /// <summary>Small white letters in ink, legible over any picture.</summary>
    public static TextStyle Caption(float size) => Title(size) with { Face = FontFace.Label, Outline = 0.14f };

    /// <summary>Plain brown letters for paper.</summary>
    public static TextStyle Body(float size) => new(FontFace.Label, size, Palette.PaperText);
}

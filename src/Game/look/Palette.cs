namespace Skidfray.Look;

public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B1418);
    public static readonly Color Plate = Color.Hex(0x4A2B3C);
    public static readonly Color Rim = Color.Hex(0xFFF6E0);
    public static readonly Color Paper = Color.Hex(0xFFF0CE);
    public static readonly Color PaperText = Color.Hex(0x5A3226);
    public static readonly Color FaintText = Color.Hex(0x96603A);
    public static readonly Color Frame = Color.Hex(0x17A9A8);
    public static readonly Color Ruby = Color.Hex(0xF01E4E);
    public static readonly Color Dimmer = Color.Hex(0x1C1250, 0.76f);
    public static readonly Color Red = Color.Hex(0xF5483F);
    public static readonly Color Blue = Color.Hex(0x35A7F5);
    public static readonly Color Green = Color.Hex(0x72D13A);
    public static readonly Color Yellow = Color.Hex(0xFFD12E);
    public static readonly Color Orange = Color.Hex(0xFF9A26);
    public static readonly Color Purple = Color.Hex(0xA262F0);
    public static readonly Color Light = Color.Hex(0xFFF3B0);

    /// <summary>
    /// The sprite of a piece that is drawn in every hue, such as "ui/card". The plain name is the grey one, and the others
    /// are "ui/card_red" and so on; the build looks up, where the piece is named, each of them that the call can ask for.
    /// </summary>
    public static Sprite Of(this Hue hue, [ContentName(ContentKind.Sprite, VariedBy = nameof(hue))] string piece) =>
        hue == Hue.Grey ? piece : $"{piece}_{hue.ToString().ToLowerInvariant()}";
}

/// <summary>The colours that buttons, bars, cards, tags and ribbons come in.</summary>
public enum Hue
{
    Grey,
    Red,
    Blue,
    Green,
    Yellow,
    Orange,
    Purple,
    Teal,
}

namespace Skidfray.Look;

// Labels shrink to fit their width; a width of 0 sets no limit. Pieces with a picture behind the text return the label, whose
// object is the whole piece.
public static partial class Ui
{
    /// <summary>A text that is shown as it stands, in every language.</summary>
    public static Wording Raw(string text) => new(text, IsKey: false);

    public static Label Label(Wording text, TextStyle style, float width = 0, float height = 0) =>
        Write(Group("Text", width, height > 0 ? height : style.Size * 1.25f), text, style);

    /// <summary>Fat white letters in ink.</summary>
    public static Label Title(Wording text, float size = 38, float width = 0) => Label(text, TextStyles.Title(size), width);

    /// <summary>Fat gold letters in ink.</summary>
    public static Label Gold(Wording text, float size = 48, float width = 0) => Label(text, TextStyles.Gold(size), width);

    /// <summary>Small white letters in ink, for use over pictures.</summary>
    public static Label Caption(Wording text, float size = 20, float width = 0) => Label(text, TextStyles.Caption(size), width);

    /// <summary>One line of brown letters, for use on paper.</summary>
    public static Label Text(Wording text, float size = 22, float width = 0) => Label(text, TextStyles.Body(size), width);

    /// <summary>Brown letters that wrap.</summary>
    public static Label Paragraph(Wording text, float width, float height, float size = 24)
    {
        var label = Label(text, TextStyles.Body(size), width, height);
        label.Wraps = true;
        return label;
    }

    /// <summary>A Chinese title with a small English line, the child "English", under it.</summary>
    public static Label Bilingual(string chinese, string english, float size = 38, float width = 0)
    {
        var small = MathF.Max(14, size * 0.42f);
        var label = Label(Raw(chinese), TextStyles.Title(size), width, (size * 1.25f) + (small * 1.2f));
        label.Padding = new Borders(0, 0, 0, small * 1.2f);
        Caption(Raw(english), small, width).Named("English").Tinted(Palette.Light).At(label, Anchor.Bottom, 0, small / 2);
        return label;
    }

    /// <summary>An arched banner. The width is that of its band; the tails reach 72 further on each side.</summary>
    public static Label Ribbon(Wording text, float width = 640, Hue hue = Hue.Red)
    {
        const float drawnRadius = 1600;
        var stretch = (width - 128) / 512;
        var label = Write(Image(hue.Of("ui/ribbon"), width + 144, 166), text, TextStyles.Banner(53));
        label.Padding = new Borders(116, 0, 116, 66);
        label.ArcRadius = drawnRadius * stretch * stretch;
        return label;
    }

    /// <summary>A small swallow-tailed flag: "NEW", "-50%".</summary>
    public static Label Tag(Wording text, float width = 110, Hue hue = Hue.Red) =>
        Padded(Write(Image(hue.Of("ui/tag"), width, 36), text, TextStyles.Caption(18)), 16, 16, 3);

    /// <summary>A dot with a number or a "!", for the corner of a button.</summary>
    public static Label Badge(Wording text, Hue hue = Hue.Red) =>
        Padded(Write(Image(hue.Of("ui/badge"), 40, 40), text, TextStyles.Caption(19) with { Outline = 0.07f, Drop = 0 }), 7, 7);

    /// <summary>A speech bubble whose tail, the child "Tail", points down.</summary>
    public static Label Bubble(Wording text, float width, float height, float size = 22)
    {
        var label = Padded(Write(Paper(width, height), text, TextStyles.Body(size)), 18, 22);
        label.Wraps = true;
        Image("ui/bubble_tail").Named("Tail").At(label, Anchor.Bottom, 0, -7);
        return label;
    }

    public static Label Keycap(Key key)
    {
        const float side = 32;
        var arrow = key is Key.Left or Key.Right or Key.Up or Key.Down;
        var name = arrow ? "" : NameOf(key);
        var style = TextStyles.Body(17) with { Color = Palette.Ink };
        var cap = Image("ui/keycap", MathF.Max(side, style.Measure(name) + 16), side).Named("Keycap");
        if (arrow)
        {
            Image(Icon.Upgrade, 17).Tinted(Palette.Ink).At(cap, 0, 2).Turned(key switch
            {
                Key.Left => 90,
                Key.Down => 180,
                Key.Right => 270,
                _ => 0,
            });
        }

        return Padded(Write(cap, Raw(name), style), 0, 0, 4);
    }

    private static string NameOf(Key key) => key switch
    {
        >= Key.D0 and <= Key.NumPad9 => key.ToString()[^1..],
        Key.Escape => "Esc",
        _ => key.ToString(),
    };

    private static Label Write(Piece on, Wording text, TextStyle style) => on.Object.Add<Label>(label =>
    {
        label.Style = style;
        text.ApplyTo(label);
    });

    private static Label Padded(Label label, float left, float right, float bottom = 0)
    {
        label.Padding = new Borders(left, 0, right, bottom);
        return label;
    }
}

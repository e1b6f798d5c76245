using System.Globalization;

namespace Skidfray.Engine.Ui;

/// <summary>Text in a box: either a literal <see cref="Text"/> or a <see cref="TextKey"/> that follows the language.</summary>
public sealed class Label : Graphic
{
    [NotCopied]
    private readonly TextLayout layout = new();

    private string text = "";
    private string? template;
    private string? key;
    private int? number;
    private string? translatedInto;

    /// <summary>What it shows. Setting it drops the key and the number; a text with a '*' stays the template of a number.</summary>
    public string Text
    {
        get
        {
            if (key is not null && translatedInto != Texts.Language)
            {
                translatedInto = Texts.Language;
                text = number is { } value ? Texts.Get(key, value) : Texts.Get(key);
            }

            return text;
        }
        set => (text, template, key, number) = (value, value.Contains('*', StringComparison.Ordinal) ? value : null, null, null);
    }

    /// <summary>The key in <see cref="Texts"/> of what it shows.</summary>
    public string? TextKey
    {
        get => key;
        set => (key, translatedInto) = (value, null);
    }

    /// <summary>
    /// Stands for the '*' of the key or of the text, or else is the whole text. Setting the same again costs nothing.
    /// </summary>
    public int? Number
    {
        get => number;
        set
        {
            if (number != value)
            {
                (number, translatedInto) = (value, null);
                var shown = value?.ToString(CultureInfo.InvariantCulture) ?? "";
                text = template is not null && value is not null ? template.Replace("*", shown, StringComparison.Ordinal) : shown;
            }
        }
    }

    public TextStyle Style { get; set; } = new(FontFace.Label, 22, Color.White);

    /// <summary>The colour of the letters, replacing any shading of the style.</summary>
    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value, BottomColor = null };
    }

    /// <summary>Where the text lies in the box; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>The part of the box that the text keeps out of.</summary>
    public Borders Padding { get; set; }

    public bool Wraps { get; set; }

    /// <summary>Makes the letters smaller where the text would leave the box. An axis of size 0 sets no limit.</summary>
    public bool Shrinks { get; set; } = true;

    /// <summary>Bends the text over a circle of this radius; 0 keeps it straight.</summary>
    public float ArcRadius { get; set; }

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    public float LineHeight => Layout.LineHeight;

    private Rect Room => Rect.Between(
        Box.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Box.Rect.Max - new Vector2(Padding.Right, Padding.Top));

    private TextLayout Layout => layout.Update(new TextRequest(Text, Style.Face, Style.Size, Room.Size, Wraps, Shrinks));

    /// <summary>Where the character at an index begins, on its baseline, in the object's own space.</summary>
    public Vector2 PositionOf(int index)
    {
        var lines = Layout.Lines;
        var row = Math.Max(0, lines.FindLastIndex(line => line.Start <= index));
        var before = lines[row].Text.AsSpan(0, Math.Clamp(index - lines[row].Start, 0, lines[row].Text.Length));
        return StartOf(row) + new Vector2((Style with { Size = layout.FontSize }).Measure(before), 0);
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        var lines = Layout.Lines;
        var shade = tint.WithAlpha(1);
        var style = Style with { Size = layout.FontSize, Color = Style.Color * shade, BottomColor = Style.BottomColor * shade };
        for (var row = 0; row < lines.Count; row++)
        {
            if (ArcRadius != 0)
            {
                // Outlines first, or each letter's outline would cut into its neighbour.
                DrawBent(list, row, style with { Color = style.OutlineColor, BottomColor = null }, tint.A);
                DrawBent(list, row, style with { Outline = 0, Drop = 0 }, tint.A);
            }
            else if (lines[row].Text.Length > 0)
            {
                list.AddText(lines[row].Text, style, Matrix3x2.CreateTranslation(StartOf(row)) * Object.DrawnMatrix, tint.A);
            }
        }
    }

    private void DrawBent(DrawList list, int row, TextStyle style, float opacity)
    {
        var pen = StartOf(row);
        foreach (var letter in layout.Lines[row].Letters)
        {
            var width = style.Measure(letter);
            var bent = Matrix3x2.CreateTranslation(-width / 2, pen.Y)
                * Matrix3x2.CreateRotation(-(pen.X + (width / 2)) / ArcRadius, new Vector2(0, -ArcRadius));
            list.AddText(letter, style, bent * Object.DrawnMatrix, opacity);
            pen.X += width;
        }
    }

    private Vector2 StartOf(int row)
    {
        var point = Room.Min + (Align * Room.Size);
        var middle = point.Y + ((1 - Align.Y) * layout.Size.Y) - ((row + 0.5f) * layout.LineHeight);
        var capHeight = (Style with { Size = layout.FontSize }).CapHeight;
        return new Vector2(point.X - (Align.X * layout.Lines[row].Width), middle - (capHeight / 2));
    }
}

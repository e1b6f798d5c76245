/*
 * Label reaches its layout through Update, which calls LayOut for a changed request, and again for
 * each smaller size tried. LayOut walks the text with EndOfLine and refills Lines, FontSize and
 * Size together, so all three describe the latest request only.
 */
namespace Skidfray.Engine.Ui;

/// <summary>
/// Breaks a label's text into lines and finds the size at which it fits. It works again only when the request changes.
/// </summary>
internal sealed class TextLayout
{
    private const float LineSpacing = 1.22f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 8;

    // Chinese and Japanese are written without spaces and may break between any two characters, but not before punctuation.
    private const char FirstIdeograph = '\u2E80';
    private const char FirstHangul = '\uAC00';

    private TextRequest request;

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public float LineHeight => FontSize * LineSpacing;

    public TextLayout Update(TextRequest wanted)
    {
        if (wanted != request)
        {
            request = wanted;
            LayOut(request.FontSize);
            // Each step breaks the lines afresh, since smaller letters may wrap differently. The
            // last step can land just under the smallest size.
            while (request.Shrinks && FontSize > SmallestSize && Overflows())
            {
                LayOut(FontSize * ShrinkStep);
            }
        }

        return this;
    }

    private static bool MayBreakBefore(string text, int index) =>
        text[index] == ' ' || (text[index] is >= FirstIdeograph and < FirstHangul && !char.IsPunctuation(text[index]));

    /// <summary>
    /// Height counts only from two lines on, so a single line too tall for its room keeps its size.
    /// </summary>
    private bool Overflows() =>
        (request.Room.X > 0 && Size.X > request.Room.X) || (request.Room.Y > 0 && Lines.Count > 1 && Size.Y > request.Room.Y);

    private void LayOut(float fontSize)
    {
        // Must be set first: Measure and LineHeight read it.
        FontSize = fontSize;
        Lines.Clear();
        var text = request.Text;
        var widest = 0f;
        // Including the length itself gives empty text one empty line, which Label.PositionOf
        // relies on, and adds an empty line after a final newline.
        for (var start = 0; start <= text.Length;)
        {
            var end = EndOfLine(text, start);
            Lines.Add(new TextLine(text[start..end], start, Measure(start, end)));
            widest = MathF.Max(widest, Lines[^1].Width);
            // A space or newline at the break is swallowed; an ideograph there starts the next
            // line.
            start = end == text.Length || text[end] is ' ' or '\n' ? end + 1 : end;
        }

        Size = new Vector2(widest, Lines.Count * LineHeight);
    }

    private int EndOfLine(string text, int start)
    {
        var paragraphEnd = text.IndexOf('\n', start) is >= 0 and var found ? found : text.Length;
        if (!request.Wraps || request.Room.X <= 0)
        {
            return paragraphEnd;
        }

        var lastFit = start;
        for (var end = start + 1; end <= paragraphEnd; end++)
        {
            if (end == paragraphEnd || MayBreakBefore(text, end))
            {
                // The first candidate is taken even if too wide, so the text always advances. With
                // room for five equal characters, "aa bb cc" accepts 2 and 5, rejects 8 and
                // returns 5.
                if (lastFit > start && Measure(start, end) > request.Room.X)
                {
                    break;
                }

                lastFit = end;
            }
        }

        return lastFit;
    }

    private float Measure(int start, int end) => FontMetrics.Of(request.Face).Measure(request.Text.AsSpan(start..end)) * FontSize;
}

internal readonly record struct TextRequest(string Text, FontFace Face, float FontSize, Vector2 Room, bool Wraps, bool Shrinks);

/// <param name="Start">The index in the whole text of its first character.</param>
internal sealed record TextLine(string Text, int Start, float Width)
{
    /// <summary>
    /// Splitting by runes keeps a surrogate pair together as one letter.
    /// </summary>
    public string[] Letters => field ??= [.. Text.EnumerateRunes().Select(letter => letter.ToString())];
}

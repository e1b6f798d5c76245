namespace Skidfray.ContentBuilder.Sound.Notation;

/// <summary>Note names such as C4, F#3 and Bb5. A key counts semitones, with middle C at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertKey = 69;
    private const float ConcertHertz = 440;

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hertz(int key) => ConcertHertz * Ratio(key - ConcertKey);

    /// <summary>Reads a note name or a plain number.</summary>
    public static float ParseHertz(string text) => StartsWithNote(text) ? Hertz(ParseKey(text)) : Statement.Positive(text);

    public static int ParseKey(string text)
    {
        var semitone = ParseSemitone(text, out string rest);
        return rest is [>= '0' and <= '9'] ? semitone + Octave * (rest[0] - '0' + 1) : throw new FormatException();
    }

    /// <summary>Reads the leading letter and accidental as semitones above C.</summary>
    public static int ParseSemitone(string text, out string rest)
    {
        if (!StartsWithNote(text))
        {
            throw new FormatException();
        }

        var accidental = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = text[(1 + Math.Abs(accidental))..];
        return Letters.IndexOf(text[0]) + accidental;
    }

    public static bool StartsWithNote(string text) => text is [>= 'A' and <= 'G', ..];
}

/*
 * Parses a chord symbol into a root and intervals in semitones, and turns the symbols of a pattern
 * into keys under that chord. "^" and "_" move the rest of a symbol up or down an octave, and may
 * be repeated. A symbol that matches no other case is read as fixed keys joined by "+", which do
 * not depend on the chord.
 */
using Skidfray.ContentBuilder.Sound.Notation;

namespace Skidfray.ContentBuilder.Sound.Music;

/// <summary>A chord symbol such as Am, F#7 or Bbmaj7, and the keys that a pattern's symbols mean under it.</summary>
public sealed record Chord(int Root, int[] Intervals)
{
    private const int MinorSeventh = 10;

    /// <summary>
    /// Each quality needs at least three intervals, as Keys reads the second for "3" and the third
    /// for "5". A fourth serves as "7": 9 under dim, but 10 under a plain triad, which has none.
    /// </summary>
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6, 9],
    };

    public static Chord Parse(string text)
    {
        var root = Pitch.ParseSemitone(text, out string quality);
        return new Chord(root, Qualities.GetValueOrDefault(quality) ?? throw new FormatException());
    }

    /// <summary>The keys of a pattern's symbol, with roots and chords in the octave from <paramref name="low"/>.</summary>
    public int[] Keys(string symbol, int low)
    {
        var root = Above(low, Root);
        return symbol switch
        {
            "c" => [.. Intervals.Select(interval => Above(low, Root + interval))],
            "p" => [root, root + Intervals[2], root + Pitch.Octave],
            "1" => [root],
            "3" => [root + Intervals[1]],
            "5" => [root + Intervals[2]],
            "6" => [root + 9],
            "7" => [root + (Intervals.Length > 3 ? Intervals[3] : MinorSeventh)],
            "8" => [root + Pitch.Octave],
            ['^', .. string rest] => [.. Keys(rest, low).Select(key => key + Pitch.Octave)],
            ['_', .. string rest] => [.. Keys(rest, low).Select(key => key - Pitch.Octave)],
            _ => [.. symbol.Split('+').Select(Pitch.ParseKey)],
        };
    }

    /// <summary>
    /// The lowest key from low upwards that matches the semitone. The remainder can be negative,
    /// hence the added octave: for low 48 and semitone 9, -39 % 12 is -3, which becomes 9 and gives
    /// 57.
    /// </summary>
    private static int Above(int low, int semitone) => low + ((semitone - low) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}

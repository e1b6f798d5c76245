/*
 * Gathers the patterns of a section by keyword, starting from those of an earlier section if
 * "like" names one. The chords are read as a pattern too, and their bars set the length to which
 * the other patterns are repeated or cut.
 */
using Skidfray.ContentBuilder.Sound.Notation;

namespace Skidfray.ContentBuilder.Sound.Music;

/// <summary>A stretch of a score: its chords, which give its length, and a pattern for each track that plays in it.</summary>
public sealed class Section
{
    private const string ChordsKeyword = "chords";

    private readonly Dictionary<string, Pattern> patterns;
    private readonly List<(double Start, Chord Chord)> chords;

    public Section(Statement block, IReadOnlyDictionary<string, Section> earlier, IReadOnlyList<Track> tracks)
    {
        var model = block.Take("like", name => earlier.GetValueOrDefault(name) ?? throw new FormatException());
        // A copy, so that the patterns set below leave the model as it is. The shift is not taken
        // over from the model.
        patterns = model is null ? [] : new Dictionary<string, Pattern>(model.patterns);
        Shift = (int)(block.TakeNumber("shift") ?? 0);
        block.RejectOtherOptions();
        // Lines with the same keyword form one pattern, even if others stand between them.
        foreach (var lines in block.Body.GroupBy(line => line.Keyword))
        {
            if (lines.Key != ChordsKeyword && tracks.All(track => track.Name != lines.Key))
            {
                throw lines.First().Error($"there is no track \"{lines.Key}\"");
            }

            patterns[lines.Key] = new Pattern(lines);
        }

        var harmony = patterns.GetValueOrDefault(ChordsKeyword) ?? throw block.Error("the section has no chords");
        Bars = harmony.Bars;
        chords = [.. harmony.Fill(Bars).Select(step => (step.Start, step.Line.Read(step.Symbol, Chord.Parse)))];
        // ChordAt relies on a chord at 0 to find one for any later bar. A rest at the start fails
        // here, because Fill leaves rests out.
        if (chords is not [(0, _), ..])
        {
            throw block.Error("the section does not begin with a chord");
        }
    }

    public int Bars { get; }

    /// <summary>Semitones by which its notes are transposed.</summary>
    public int Shift { get; }

    public IEnumerable<Step> StepsOf(Track track) => patterns.GetValueOrDefault(track.Name)?.Fill(Bars) ?? [];

    /// <summary>
    /// With chords at 0 and 2, bar 1.5 gives the first and bar 2 the second. A chord lasts until
    /// the next one, even through a rest.
    /// </summary>
    public Chord ChordAt(double bar) => chords.Last(chord => chord.Start <= bar).Chord;
}

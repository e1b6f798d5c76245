/*
 * Reads the statements into settings, tracks, sections and an arrangement, then mixes them down to
 * a stereo clip. Order counts in the file: a section can use only tracks and sections above it,
 * and a "loop" or "once" line only sections above it. Tempo and room are first used in Render, so
 * their lines may stand anywhere, and the last one holds.
 */
using Skidfray.ContentBuilder.Pipeline;
using Skidfray.ContentBuilder.Sound.Notation;
using Skidfray.ContentBuilder.Sound.Synthesis;

namespace Skidfray.ContentBuilder.Sound.Music;

/// <summary>A piece of music: tracks, sections and the order in which they are played, once or as a loop.</summary>
public sealed class Score
{
    // Well under the effects, which must be heard over it.
    private const float Level = -23;
    private const float RingOutSeconds = 4;

    private readonly string name;
    private readonly List<Track> tracks = [];
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<Section> arrangement = [];
    private Tempo tempo = new(120, 0);
    private float room = 1.4f;
    private bool loops;

    public Score(string file, IEnumerable<Statement> statements, VoiceBank voices)
    {
        name = Path.GetFileNameWithoutExtension(file);
        foreach (var statement in statements)
        {
            Read(statement, voices);
            statement.RejectOtherOptions();
        }

        if (arrangement.Count == 0 || tracks.Count == 0)
        {
            throw new ContentException(file, 0, "a score needs a \"track\" and a \"loop\" or \"once\" line");
        }
    }

    public Clip Render()
    {
        // At tempo 120, 8 bars take 16 seconds. A loop gets just that, while a piece played once
        // gets 20, of which Mastering cuts the silent end.
        var length = Samples.Count(tempo.SecondsAt(arrangement.Sum(section => section.Bars)) + (loops ? 0 : RingOutSeconds));
        float[][] channels = [new float[length], new float[length]];
        var sentToRoom = new float[length];
        foreach (var track in tracks)
        {
            var samples = track.Render(arrangement, tempo, length);
            // The pan must lie between -1 and 1, or a root would be NaN. The squares of the two
            // gains add up to 2, so a track keeps its power wherever it is placed.
            channels[0].Add(samples, gain: MathF.Sqrt(1 - track.Pan));
            channels[1].Add(samples, gain: MathF.Sqrt(1 + track.Pan));
            sentToRoom.Add(samples, gain: track.Wet);
        }

        // Each side gets a room of its own, which is what makes it wide.
        var chance = new Chance(name);
        // The two rooms differ because both calls draw their noise from the same Chance, one after
        // the other.
        Array.ForEach(channels, channel => channel.Add(Reverb.Of(sentToRoom, room, chance)));
        return new Clip(name, Mastering.Finish(channels, loops, Level, Loudness.Average));
    }

    private void Read(Statement statement, VoiceBank voices)
    {
        switch (statement.Keyword)
        {
            case "tempo":
                tempo = new Tempo(statement.Read(statement.Name, Statement.Positive), statement.TakePositive("swing") ?? 0);
                break;
            case "room":
                room = statement.Read(statement.Name, Statement.Positive);
                break;
            case "track":
                tracks.Add(new Track(statement, voices));
                break;
            case "section":
                // A second section of the same name replaces the first for later lines only, since
                // the arrangement holds the sections themselves and not their names.
                sections[statement.Name] = new Section(statement, sections, tracks);
                break;
            case "loop" or "once":
                // Several such lines add up to one arrangement, and the last decides whether it
                // loops.
                loops = statement.Keyword == "loop";
                arrangement.AddRange(statement.Words.Select(
                    word => sections.GetValueOrDefault(word) ?? throw statement.Error($"there is no section \"{word}\"")));
                break;
            default:
                voices.Define(statement);
                break;
        }
    }
}

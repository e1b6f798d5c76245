/*
 * Renders one line of a score to a single channel of samples. The constructor takes its options
 * off the Statement, and Render then pulls start, note and strength from the lazy Notes iterator,
 * which walks the sections while counting bars. Sounds and echoes go in through Samples.Add, so
 * tails that pass the end of the buffer come round to its start. One Chance, seeded by Name,
 * serves a whole Render, so changing the order of its draws changes the samples.
 */
using Skidfray.ContentBuilder.Sound.Notation;
using Skidfray.ContentBuilder.Sound.Synthesis;

namespace Skidfray.ContentBuilder.Sound.Music;

/// <summary>One player of a score: a voice and its place in the mix.</summary>
public sealed class Track
{
    private const int MiddleC = 60;
    private const float SoftHit = 0.45f;
    private const float UnevenDecibels = 1.2f;
    private const float EchoGain = 0.28f;
    private const int EchoCount = 3;

    private readonly Voice voice;
    private readonly float level;
    private readonly int low;
    private readonly int shift;
    private readonly float gate;
    private readonly float? echoBeats;

    public Track(Statement line, VoiceBank voices)
    {
        Name = line.Name;
        voice = voices.Find(line.Take("voice", name => name) ?? Name, line);
        level = line.TakeNumber("level") ?? 0;
        // Taken as int? because a missing option gives the default of its type: null lets MiddleC
        // step in, where a plain int would give 0.
        low = line.Take<int?>("low", note => Pitch.ParseKey(note)) ?? MiddleC;
        shift = (int)(line.TakeNumber("shift") ?? 0);
        gate = line.TakePositive("gate") ?? 0.9f;
        echoBeats = line.TakePositive("echo");
        Pan = Math.Clamp(line.TakeNumber("pan") ?? 0, -1, 1);
        Wet = line.TakeNumber("wet") ?? 0;
        line.RejectOtherOptions();
    }

    public string Name { get; }

    public float Pan { get; }

    public float Wet { get; }

    /// <summary>Plays the whole arrangement, at the track's level whatever the voice's own loudness.</summary>
    public float[] Render(IEnumerable<Section> arrangement, Tempo tempo, int length)
    {
        var samples = new float[length];
        var chance = new Chance(Name);
        // Note compares by value, so a repeated pitch and length reuses one rendering.
        var rendered = new Dictionary<Note, float[]>();
        foreach ((double start, Note note, float strength) in Notes(arrangement, tempo))
        {
            if (!rendered.TryGetValue(note, out float[]? sound))
            {
                rendered[note] = sound = voice.Render(note, chance);
            }

            samples.Add(sound, Samples.Count(start), strength * Samples.Gain(UnevenDecibels * chance.Signed()));
        }

        if (echoBeats is { } beats)
        {
            // The echoes read from a copy, because Add writes into samples and each echo would
            // otherwise repeat the ones before it. Their gains are 0.28, 0.078 and 0.022.
            float[] dry = [.. samples];
            for (var echo = 1; echo <= EchoCount; echo++)
            {
                samples.Add(dry, Samples.Count(echo * beats * tempo.Beat), MathF.Pow(EchoGain, echo));
            }
        }

        // Comes last, so that the echoes count towards the measured loudness.
        samples.Scale(Samples.Gain(level - Loudness.Average([samples])));
        return samples;
    }

    private IEnumerable<(double Start, Note Note, float Strength)> Notes(IEnumerable<Section> arrangement, Tempo tempo)
    {
        int firstBar = 0;
        foreach (var section in arrangement)
        {
            foreach (var step in section.StepsOf(this))
            {
                var start = tempo.SecondsAt(firstBar + step.Start);
                // Rounding to milliseconds lets steps of equal length give equal Notes despite
                // floating-point noise, which the cache in Render relies on.
                var seconds = (float)Math.Round((tempo.SecondsAt(firstBar + step.Start + step.Length) - start) * gate, 3);
                // Subtracting the section's shift cancels the one added below, so "x" and "o" stay
                // on one key when a section is transposed: with low 60 and a section shift of 2,
                // 58 + 2 gives 60 again.
                var keys = step.Symbol is "x" or "o"
                    ? [low - section.Shift]
                    : step.Line.Read(step.Symbol, symbol => section.ChordAt(step.Start).Keys(symbol, low));
                foreach (var key in keys)
                {
                    var note = new Note(Pitch.Hertz(key + shift + section.Shift), seconds);
                    yield return (start, note, step.Symbol == "o" ? SoftHit : 1);
                }
            }

            firstBar += section.Bars;
        }
    }
}

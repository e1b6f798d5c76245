/*
 * Turns a line's timing options into a lazy series of start times, pitch overrides, frequency
 * ratios and linear gains. Layer.Render makes one sounding from each.
 */
using Skidfray.ContentBuilder.Sound.Notation;

namespace Skidfray.ContentBuilder.Sound.Synthesis;

/// <summary>When a layer sounds: once, through a list of notes, or as a run of repeats.</summary>
public sealed class Repetition(Statement line)
{
    private const float ScatterSemitones = 9;
    private const float ScatterDecibels = 6;

    private readonly float start = line.TakePositive("at") ?? 0;
    private readonly float gain = line.TakeNumber("gain") ?? 0;
    private readonly float shift = line.TakeNumber("shift") ?? 0;
    private readonly float[]? notes = line.Take("notes", text => Array.ConvertAll(text.Split(','), Pitch.ParseHertz));
    /// <summary>
    /// The cast drops the fraction, so 2.9 repeats twice. With notes, this counts runs through the
    /// whole list: 3 notes and 2 repeats give 6 soundings.
    /// </summary>
    private readonly int repeats = (int)(line.TakePositive("repeat") ?? 1);
    private readonly Curve? interval = line.Take("every", Curve.Parse);
    private readonly float step = line.TakeNumber("step") ?? 0;
    private readonly float fade = line.TakeNumber("fade") ?? 0;
    private readonly float scatter = line.TakePositive("scatter") ?? 0;

    public IEnumerable<(float Time, float? Hertz, float Shift, float Gain)> Unroll(Chance chance)
    {
        var count = repeats * (notes?.Length ?? 1);
        var time = start;
        for (var i = 0; i < count; i++)
        {
            // With "0.4>0.1" and a count of 4, the gaps begin at 0.4, 0.283 and 0.2. Without an
            // interval, all soundings start together.
            var gap = interval?.At(i / (float)count) ?? 0;
            // Scatter delays only this sounding; time itself moves on by the plain gap, so delays
            // do not pile up.
            yield return (
                time + scatter * gap * chance.Fraction(),
                notes?[i % notes.Length],
                Pitch.Ratio(shift + i * step + scatter * ScatterSemitones * chance.Signed()),
                Samples.Gain(gain - i * fade - scatter * ScatterDecibels * chance.Fraction()));
            time += gap;
        }
    }
}

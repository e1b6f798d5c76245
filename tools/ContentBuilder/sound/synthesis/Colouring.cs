/*
 * Applies a layer's effects to samples that are already rendered. The field initialisers take the
 * options off the line, so an instance must be built before the caller rejects leftover options.
 * Apply changes the array it is given, but a vowel replaces it with a new one, so callers must go
 * on with the returned array. Cutoffs and formants are Curves that Sweep follows along the Stroke.
 */
using NWaves.Filters.BiQuad;
using Skidfray.ContentBuilder.Sound.Notation;

namespace Skidfray.ContentBuilder.Sound.Synthesis;

/// <summary>What shapes a layer's raw sound, in this order: tremolo, overdrive, vowel, filters.</summary>
public sealed class Colouring(Statement line)
{
    private const int SamplesPerRetuning = 16;
    private const float FlatResonance = 0.707f;
    private const float FormantResonance = 5;

    /// <summary>
    /// The length of this array sets how many formants are used, so each entry of Formants needs at
    /// least as many frequencies.
    /// </summary>
    private static readonly float[] FormantGains = [1, 0.7f, 0.3f];

    private static readonly Dictionary<string, float[]> Formants = new()
    {
        ["a"] = [750, 1200, 2600],
        ["e"] = [520, 1850, 2500],
        ["i"] = [300, 2250, 3000],
        ["o"] = [480, 820, 2500],
        ["u"] = [320, 700, 2300],
    };

    private readonly Modulation? tremolo = line.Take("tremolo", Modulation.Parse);
    private readonly float? drive = line.TakePositive("drive");
    private readonly Curve[]? vowel = line.Take("vowel", ParseVowels);
    private readonly Curve? lowPass = line.Take("lowpass", Curve.Parse);
    private readonly Curve? highPass = line.Take("highpass", Curve.Parse);
    private readonly Curve? bandPass = line.Take("bandpass", Curve.Parse);
    private readonly float? resonance = line.TakePositive("q");

    public float[] Apply(float[] samples, Stroke stroke)
    {
        if (tremolo is not null)
        {
            var swing = stroke.Swing(tremolo);
            // The swing runs from -Depth to Depth, so the factor runs from 1 - Depth to 1: a depth
            // of 0.4 moves it between 0.6 and 1.
            samples.Filter(loops: false, (i, sample) => sample * (1 + (swing[i] - tremolo.Depth) / 2));
        }

        if (drive is { } gain)
        {
            // Tanh bends loud samples more than quiet ones, so the peak is first brought to 1 to
            // make a given drive act alike on every wave.
            samples.Normalise();
            samples.Filter(loops: false, (_, sample) => MathF.Tanh(sample * gain));
        }

        if (vowel is not null)
        {
            samples = Speak(samples, stroke, vowel);
        }

        // The 0.1 never shapes a sample, because Sweep retunes at index 0 before the first
        // Process.
        var low = new LowPassFilter(0.1);
        var high = new HighPassFilter(0.1);
        var band = new BandPassFilter(0.1);
        Sweep(samples, stroke, low, lowPass, cutoff => low.Change(cutoff, resonance ?? FlatResonance));
        Sweep(samples, stroke, high, highPass, cutoff => high.Change(cutoff, FlatResonance));
        Sweep(samples, stroke, band, bandPass, centre => band.Change(centre, resonance ?? 1));
        return samples;
    }

    private static float[] Speak(float[] samples, Stroke stroke, Curve[] formants)
    {
        var spoken = new float[samples.Length];
        foreach ((Curve formant, float gain) in formants.Zip(FormantGains))
        {
            // Sweep filters in place, so each formant needs its own copy of the unfiltered sound;
            // the bands are then summed side by side, not chained.
            float[] copy = [.. samples];
            var band = new BandPassFilter(0.1);
            Sweep(copy, stroke, band, formant, centre => band.Change(centre, FormantResonance));
            spoken.Add(copy, gain: gain);
        }

        return spoken;
    }

    private static void Sweep(float[] samples, Stroke stroke, BiQuadFilter filter, Curve? hertz, Action<double> retune)
    {
        if (hertz is null)
        {
            return;
        }

        samples.Filter(stroke.Steady, (i, sample) =>
        {
            if (i % SamplesPerRetuning == 0)
            {
                // Filters take the frequency as a fraction of the sample rate, which must stay
                // under one half. The cap of 0.45 is 14400 Hz at a rate of 32000.
                retune(Math.Min(stroke.Follow(hertz, i) * stroke.Shift / Samples.Rate, 0.45));
            }

            return filter.Process(sample);
        });
    }

    /// <summary>
    /// Turns a list of vowels into one curve per formant: "a&gt;i" gives 750&gt;300, 1200&gt;2250
    /// and 2600&gt;3000. An unknown vowel throws the FormatException that Statement.Read turns into
    /// an error for the line.
    /// </summary>
    private static Curve[] ParseVowels(string text)
    {
        float[][] vowels = [.. text.Split('>').Select(name => Formants.GetValueOrDefault(name) ?? throw new FormatException())];
        return [.. FormantGains.Select((_, formant) => new Curve([.. vowels.Select(hertz => hertz[formant])]))];
    }
}

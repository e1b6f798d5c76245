using Skidfray.ContentBuilder.Sound.Notation;

namespace Skidfray.ContentBuilder.Sound.Synthesis;

/// <summary>One sounding of a layer, with everything that its note and repetition decide.</summary>
/// <param name="Hertz">The note, for layers that have no pitch of their own.</param>
/// <param name="Shift">A ratio on every frequency, filters included.</param>
/// <param name="Glide">The samples that a curve takes from its first point to its last.</param>
/// <param name="Steady">It fills a loop, so its end must run on into its start.</param>
public sealed record Stroke(float Hertz, float Shift, int Length, float Glide, bool Steady, Chance Chance)
{
    public float Follow(Curve curve, int sample) => curve.At(sample / Glide);

    /// <summary>The cycles that a wave has gone through at each sample; a steady one is detuned to a whole number.</summary>
    public double[] Cycles(Func<int, float> hertzAt)
    {
        const int samplesPerUpdate = 8;
        var cycles = new double[Length];
        double total = 0;
        double step = 0;
        for (var i = 0; i < Length; i++)
        {
            step = i % samplesPerUpdate == 0 ? hertzAt(i) / (double)Samples.Rate : step;
            cycles[i] = total;
            total += step;
        }

        var stretch = Math.Max(1, Math.Round(total)) / total;
        for (var i = 0; Steady && i < Length; i++)
        {
            cycles[i] *= stretch;
        }

        return cycles;
    }

    /// <summary>A sine wave that swings by the modulation's depth.</summary>
    public float[] Swing(Modulation modulation)
    {
        return Array.ConvertAll(Cycles(i => Follow(modulation.Rate, i)), cycles => modulation.Depth * Waves.Sine(cycles));
    }
}

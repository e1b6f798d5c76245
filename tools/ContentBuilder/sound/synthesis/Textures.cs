/*
 * Makes noise from the stroke's Chance, and crackle by shaping that noise with a strength that
 * jumps at each pop and then decays.
 */
namespace Skidfray.ContentBuilder.Sound.Synthesis;

/// <summary>Sounds without pitch.</summary>
public static class Textures
{
    private const float PopSeconds = 0.002f;

    public static float[] Noise(Stroke stroke)
    {
        var samples = new float[stroke.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = stroke.Chance.Signed();
        }

        return samples;
    }

    /// <summary>Pops at random times, mostly small and a few large: fire, gravel, splinters, applause.</summary>
    public static float[] Crackle(Stroke stroke, Func<int, float> popsPerSecondAt)
    {
        var samples = Noise(stroke);
        // Strength falls to 1/e in 64 samples, which is 0.002 s.
        var fade = MathF.Exp(-1 / (PopSeconds * Samples.Rate));
        float strength = stroke.Steady ? 0 : 0.5f;
        for (var i = 0; i < samples.Length; i++)
        {
            // A rate of 100 pops per second gives each sample a chance of 1 in 320.
            if (stroke.Chance.Fraction() * Samples.Rate < popsPerSecondAt(i))
            {
                // Squaring favours small pops, and Max keeps a weak one from cutting short a
                // louder one still fading.
                strength = Math.Max(strength, MathF.Pow(stroke.Chance.Fraction(), 2));
            }

            samples[i] *= strength;
            strength *= fade;
        }

        return samples;
    }
}

/*
 * Builds ringing sounds by adding decaying sine waves into one buffer. Strike takes a table of
 * frequency ratios and Pluck uses whole harmonics, and both leave each partial to Ring.
 */
using System.Numerics;

namespace Skidfray.ContentBuilder.Sound.Synthesis;

/// <summary>Things that ring when hit or plucked, as sums of partials of which the higher die sooner.</summary>
public static class Resonators
{
    public static readonly float[] Bell = [1, 2, 3.01f, 4.17f, 5.43f];
    public static readonly float[] Metal = [1, 1.47f, 2.09f, 2.56f, 3.39f, 4.11f, 5.23f, 6.71f, 8.37f, 10.9f, 13.6f];
    public static readonly float[] Wood = [1, 2.57f, 4.21f, 6.9f];

    private const float HighestHertz = 0.45f * Samples.Rate;
    private const int StringHarmonics = 24;
    private const float PluckingPoint = 0.17f;
    private const float StringDamping = 1.3f;

    public static float[] Strike(Stroke stroke, float hertz, float[] partials)
    {
        var samples = new float[stroke.Length];
        foreach ((int index, float partial) in partials.Index())
        {
            // Damping scales with the stroke's length, so the balance of partials at its end is
            // the same for short and long sounds. The four partials of Wood shrink by e to the
            // power 0, -2, -4 and -6.
            var damping = 8f * index / partials.Length * Samples.Rate / stroke.Length;
            Ring(samples, hertz * partial, 1 / MathF.Pow(partial, 0.6f), damping);
        }

        return samples;
    }

    public static float[] Pluck(Stroke stroke, float hertz)
    {
        var samples = new float[stroke.Length];
        for (var harmonic = 1; harmonic <= StringHarmonics; harmonic++)
        {
            // The sine is near zero where a harmonic has a node by the plucking point, so the 6th
            // almost vanishes.
            Ring(samples, hertz * harmonic, MathF.Sin(MathF.PI * harmonic * PluckingPoint) / harmonic, StringDamping * harmonic);
        }

        return samples;
    }

    private static void Ring(float[] samples, float hertz, float amplitude, float dampingPerSecond)
    {
        // Partials above 14400 Hz are left out, as those past half the sample rate would fold back
        // as false lower tones.
        if (hertz > HighestHertz)
        {
            return;
        }

        // Multiplying by this number advances the phase by one sample and shrinks the amplitude,
        // which spares a sine and an exponential per sample. The imaginary part starts at 0, so
        // the partial begins without a jump.
        var turn = Complex.FromPolarCoordinates(
            Math.Exp(-dampingPerSecond / Samples.Rate), Math.Tau * hertz / Samples.Rate);
        Complex state = amplitude;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += (float)state.Imaginary;
            state *= turn;
        }
    }
}

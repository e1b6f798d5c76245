namespace Skidfray.ContentBuilder.Sound.Synthesis;

/// <summary>Arithmetic on one channel of sound.</summary>
public static class Samples
{
    public const int Rate = 32000;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(this float[] samples)
    {
        float peak = 0;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    public static void Scale(this float[] samples, float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    public static void Normalise(this float[] samples)
    {
        if (samples.Peak() is > 0 and float peak)
        {
            samples.Scale(1 / peak);
        }
    }

    /// <summary>Mixes a sound in. What runs past the end comes round to the start, which keeps a loop seamless.</summary>
    public static void Add(this float[] samples, float[] sound, int start = 0, float gain = 1)
    {
        var place = start % samples.Length;
        foreach (var sample in sound)
        {
            samples[place] += sample * gain;
            place = place + 1 == samples.Length ? 0 : place + 1;
        }
    }

    /// <summary>The sound as a tape played at another speed would give it.</summary>
    public static float[] AtSpeed(this float[] samples, float speed)
    {
        var result = new float[(int)((samples.Length - 1) / (double)speed)];
        for (var i = 0; i < result.Length; i++)
        {
            var place = i * (double)speed;
            var index = (int)place;
            result[i] = float.Lerp(samples[index], samples[index + 1], (float)(place - index));
        }

        return result;
    }

    /// <summary>Runs a filter in place. A loop goes through it once beforehand, so that its start follows from its end.</summary>
    public static void Filter(this float[] samples, bool loops, Func<int, float, float> process)
    {
        for (var i = 0; loops && i < samples.Length; i++)
        {
            process(i, samples[i]);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = process(i, samples[i]);
        }
    }
}

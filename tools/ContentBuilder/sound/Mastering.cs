using NWaves.Filters.BiQuad;
using Skidfray.ContentBuilder.Sound.Synthesis;

namespace Skidfray.ContentBuilder.Sound;

/// <summary>The last touch on every clip: no offset, the asked loudness, no peak above the ceiling, no silent tail.</summary>
public static class Mastering
{
    public const float Ceiling = 0.89f;

    private const float SubsonicHertz = 28;
    private const float Inaudible = 0.001f;
    private const float LimiterAttack = 1 / (0.003f * Samples.Rate);
    private const float LimiterRelease = 1 / (0.08f * Samples.Rate);

    // A sharp click cannot be made loud without crushing it, so it stays quieter than asked.
    private const float HighestPeakBeforeLimiting = 2 * Ceiling;

    public static float[][] Finish(float[][] channels, bool loops, float level, Func<float[][], float> loudness)
    {
        foreach (var channel in channels)
        {
            var subsonic = new HighPassFilter(SubsonicHertz / Samples.Rate, 0.707);
            channel.Filter(loops, (_, sample) => subsonic.Process(sample));
        }

        var gain = Math.Min(Samples.Gain(level - loudness(channels)), HighestPeakBeforeLimiting / channels.Max(Samples.Peak));
        Array.ForEach(channels, channel => channel.Scale(gain));
        Limit(channels, loops);
        return loops ? channels : WithoutSilentTail(channels);
    }

    private static void Limit(float[][] channels, bool loops)
    {
        var length = channels[0].Length;
        var gains = new float[length];
        Array.Fill(gains, 1);
        foreach (var channel in channels)
        {
            gains.Filter(loops: false, (i, gain) => Math.Min(gain, Ceiling / Math.Abs(channel[i])));
        }

        // The gain ramps down ahead of each peak and back up after it.
        foreach (var slope in new[] { LimiterAttack, LimiterRelease })
        {
            Array.Reverse(gains);
            float previous = 1;
            gains.Filter(loops, (_, gain) => previous = Math.Min(gain, previous + slope));
        }

        Array.ForEach(channels, channel => channel.Filter(loops: false, (i, sample) => sample * gains[i]));
    }

    private static float[][] WithoutSilentTail(float[][] channels)
    {
        const int fadeLength = Samples.Rate / 200;
        var length = 1 + channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > Inaudible));
        var cut = Array.ConvertAll(channels, channel => channel[..length]);
        foreach (var channel in cut)
        {
            channel.Filter(loops: false, (i, sample) => sample * Math.Min(1, (length - 1f - i) / fadeLength));
        }

        return cut;
    }
}

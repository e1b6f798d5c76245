using NWaves.Filters.BiQuad;
using Skidfray.ContentBuilder.Sound.Synthesis;

namespace Skidfray.ContentBuilder.Sound;

/// <summary>Loudness in decibels below full scale, weighted as the ear hears it: less bass, more treble.</summary>
public static class Loudness
{
    private const int BlockLength = Samples.Rate / 20;
    private const int BlocksPerMoment = 4;
    private const double Gate = 0.01;

    /// <summary>Of the loudest fifth of a second, which is how an effect is judged.</summary>
    public static float Loudest(float[][] channels) => Decibels(Moments(channels).Max());

    /// <summary>Of the whole, rests left out, which is how music is judged.</summary>
    public static float Average(float[][] channels)
    {
        var moments = Moments(channels);
        var quietest = moments.Max() * Gate;
        return Decibels(moments.Where(power => power >= quietest).Average());
    }

    private static float Decibels(double power) => (float)(10 * Math.Log10(Math.Max(power, 1e-12)));

    private static double[] Moments(float[][] channels)
    {
        var moments = new double[channels[0].Length / BlockLength + BlocksPerMoment];
        foreach (var channel in channels)
        {
            var lessBass = new HighPassFilter(70.0 / Samples.Rate, 0.5);
            var moreTreble = new HighShelfFilter(1500.0 / Samples.Rate, 1, 4);
            for (var start = 0; start < channel.Length; start += BlockLength)
            {
                double energy = 0;
                foreach (var sample in channel.AsSpan(start, Math.Min(BlockLength, channel.Length - start)))
                {
                    var heard = moreTreble.Process(lessBass.Process(sample));
                    energy += heard * heard;
                }

                foreach (ref double moment in moments.AsSpan(start / BlockLength, BlocksPerMoment))
                {
                    moment += energy / (BlockLength * BlocksPerMoment * channels.Length);
                }
            }
        }

        return moments;
    }
}

/*
 * Holds rendered samples, one array for each channel, and encodes them as a wave file in memory.
 */
using NWaves.Audio;
using NWaves.Signals;
using Skidfray.ContentBuilder.Sound.Synthesis;

namespace Skidfray.ContentBuilder.Sound;

/// <summary>A finished sound: one channel for an effect, two for music.</summary>
public sealed record Clip(string Name, float[][] Channels)
{
    /// <summary>
    /// Measured on the first channel, so the channels must be equally long.
    /// </summary>
    public double Seconds => Channels[0].Length / (double)Samples.Rate;

    public byte[] ToWave()
    {
        var wave = new WaveFile(Array.ConvertAll(Channels, channel => new DiscreteSignal(Samples.Rate, channel)));
        using var stream = new MemoryStream();
        wave.SaveTo(stream);
        return stream.ToArray();
    }
}

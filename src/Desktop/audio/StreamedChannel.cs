/*
 * Feeds a voice from a wave file: each Follow in the base class calls Prepare, which tops the
 * queue up to twelve quarter-second buffers, about three seconds of sound.
 */
using Microsoft.Xna.Framework.Audio;

namespace Skidfray.Desktop.Audio;

/// <summary>Plays a long clip from its file, reading far enough ahead to carry on through a scene load.</summary>
internal sealed class StreamedChannel : Channel
{
    private const int BuffersAhead = 12;
    private static readonly TimeSpan BufferLength = TimeSpan.FromSeconds(0.25);

    private readonly WaveReader wave;
    private readonly byte[] buffer;

    public StreamedChannel(string path)
        : this(new WaveReader(path))
    {
    }

    private StreamedChannel(WaveReader wave)
        : base(new DynamicSoundEffectInstance(wave.SampleRate, (AudioChannels)wave.Channels))
    {
        this.wave = wave;
        // At 44,100 Hz in stereo, 0.25 seconds of 16-bit samples takes 44,100 bytes.
        buffer = new byte[Queue.GetSampleSizeInBytes(BufferLength)];
    }

    private DynamicSoundEffectInstance Queue => (DynamicSoundEffectInstance)Voice;

    public override void Dispose()
    {
        base.Dispose();
        wave.Dispose();
    }

    protected override void Prepare(bool loops)
    {
        // A full queue leaves the file unread; a read of 0 ends the filling, and what is queued
        // plays out.
        while (Queue.PendingBufferCount < BuffersAhead && wave.Read(buffer, loops) is > 0 and var count)
        {
            Queue.SubmitBuffer(buffer, 0, count);
        }
    }
}

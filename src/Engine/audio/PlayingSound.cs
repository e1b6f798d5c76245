namespace Skidfray.Engine.Audio;

/// <summary>One run through a clip, as the last frame left it. It is the same object from its start to its end.</summary>
public sealed class PlayingSound
{
    private readonly float ownVolume;

    internal PlayingSound(SoundSource source, SoundClip clip, bool isOneShot, float ownVolume)
    {
        Source = source;
        Clip = clip;
        IsOneShot = isOneShot;
        this.ownVolume = ownVolume;
    }

    public SoundClip Clip { get; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>With its source's volume, muting and the master volume applied. It may exceed 1.</summary>
    public float Volume { get; private set; }

    public float Pitch => Source.Pitch;

    public bool Loops => !IsOneShot && Source.Loop;

    /// <summary>Paused by its source, or held behind an overlay.</summary>
    public bool IsSuspended { get; private set; }

    internal SoundSource Source { get; }

    internal bool IsOneShot { get; }

    internal bool IsPaused { get; set; }

    /// <summary>Moves on by a frame, and tells whether any of the clip is left.</summary>
    internal bool Advance(float masterVolume)
    {
        Volume = Source.Mute ? 0 : Math.Max(0, ownVolume * Source.Volume * masterVolume);
        IsSuspended = IsPaused || !Runtime.Current.MayRun(Source.Object);
        if (!IsSuspended)
        {
            Position += Clock.RealFrameTime * Pitch;
        }

        if (Loops && Clip.Seconds > 0)
        {
            Position %= Clip.Seconds;
        }

        return Position < Clip.Seconds;
    }
}

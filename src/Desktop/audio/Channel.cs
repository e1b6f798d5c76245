using Microsoft.Xna.Framework.Audio;

namespace Skidfray.Desktop.Audio;

/// <summary>One of the device's voices, which follows one playing sound.</summary>
internal abstract class Channel(SoundEffectInstance voice) : IDisposable
{
    // Leaves room for sounds to overlap, and for volumes up to one and a half.
    private const float Headroom = 2f / 3;
    private const float LowestPitch = 0.01f;

    private bool hasStarted;

    protected SoundEffectInstance Voice { get; } = voice;

    public void Follow(PlayingSound sound, bool isSuspended)
    {
        Prepare(sound.Loops);
        Voice.Volume = Math.Min(1, sound.Volume * Headroom);
        Voice.Pitch = MathF.Log2(Math.Max(LowestPitch, sound.Pitch));
        switch (Voice.State)
        {
            case SoundState.Playing when isSuspended:
                Voice.Pause();
                break;
            case SoundState.Paused when !isSuspended:
                Voice.Resume();
                break;

            // After a slow frame the device gets to the end before the game does, and must not start again.
            case SoundState.Stopped when !isSuspended && !hasStarted:
                hasStarted = true;
                Voice.Play();
                break;
        }
    }

    public virtual void Dispose()
    {
        Voice.Stop();
        Voice.Dispose();
    }

    /// <summary>Sees to it that the voice has samples to go on with.</summary>
    protected abstract void Prepare(bool loops);
}

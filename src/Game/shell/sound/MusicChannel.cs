/*
 * Holds at most one sound source on the carrier and replaces it for each new track. Starting,
 * pausing and resuming all pass through SetPaused, which refuses to start anything while the music
 * is off. Switching the music on later therefore starts a track that was waiting.
 */
namespace Skidfray.Shell.Sound;

/// <summary>The one music track. While the music is switched off, a new track waits silently at its beginning.</summary>
internal sealed class MusicChannel(SceneObject carrier)
{
    private SoundSource? backgroundMusic;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => backgroundMusic is { IsPlaying: true };

    public bool IsOn
    {
        get;
        set
        {
            // Must be set before SetPaused, which reads IsOn to decide whether it may resume.
            field = value;
            SetPaused(!value);
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            backgroundMusic?.Volume = value;
        }
    } = 1;

    /// <summary>Without a clip, the current track goes on.</summary>
    public void Play(SoundClip? clip, float volume, bool loop)
    {
        IsPaused = false;
        if (clip == null)
        {
            return;
        }

        // Removes the old source first, so that two tracks never sound together.
        Stop();
        backgroundMusic = carrier.Add<SoundSource>();
        (backgroundMusic.Clip, backgroundMusic.Volume, backgroundMusic.Loop) = (clip, volume, loop);
        SetPaused(false);
    }

    public void Stop()
    {
        backgroundMusic?.Stop();
        backgroundMusic?.Remove();
        backgroundMusic = null;
        IsPaused = false;
    }

    public void SetPaused(bool paused)
    {
        // Pausing is allowed while the music is off; only resuming is refused.
        if (backgroundMusic == null || (!paused && !IsOn))
        {
            return;
        }

        IsPaused = paused;
        if (paused)
        {
            backgroundMusic.Pause();
        }
        else if (!backgroundMusic.IsPlaying)
        {
            backgroundMusic.Play();
        }
    }
}

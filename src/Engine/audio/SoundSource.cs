namespace Skidfray.Engine.Audio;

/// <summary>
/// Plays its <see cref="Clip"/>, and any number of one-shots over it. Volume, pitch and muting apply to all of them at
/// once. Disabling, deactivating or destroying it ends them, and it plays nothing while it is so.
/// </summary>
public sealed class SoundSource : Component
{
    /// <summary>What <see cref="Play"/> plays. Changing it ends the clip that was playing, but not the one-shots.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                EndClip();
                field = value;
            }
        }
    }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of play: 2 is an octave up and over in half the time.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>Silences it while its sounds run on.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether the clip starts each time the source is enabled or its object activated.</summary>
    public bool PlayOnActivation { get; set; }

    /// <summary>Whether the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => Sounds.Exists(static sound => !sound.IsPaused);

    public bool IsPaused => Sounds.Count > 0 && !IsPlaying;

    /// <summary>Seconds into the clip; 0 once it has ended or been stopped.</summary>
    public float Position => ClipSound?.Position ?? 0;

    internal bool CanPlay => Enabled && !IsDestroyed && Object.IsActive;

    [field: NotCopied]
    internal List<PlayingSound> Sounds { get; } = [];

    private PlayingSound? ClipSound => Sounds.Find(static sound => !sound.IsOneShot);

    /// <summary>Resumes whatever is paused. A clip that is not paused starts from its beginning.</summary>
    public void Play()
    {
        if (ClipSound is not { IsPaused: true })
        {
            EndClip();
            Begin(Clip, isOneShot: false, volume: 1);
        }

        Sounds.ForEach(static sound => sound.IsPaused = false);
    }

    /// <summary>Plays a clip once, at a share of the source's volume, and leaves everything else playing.</summary>
    public void PlayOneShot(SoundClip? clip, float volume = 1) => Begin(clip, isOneShot: true, volume);

    public void Pause() => Sounds.ForEach(static sound => sound.IsPaused = true);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        while (Sounds.Count > 0)
        {
            Speakers.Current.End(Sounds[^1]);
        }
    }

    protected internal override void OnEnable()
    {
        if (PlayOnActivation)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => Stop();

    private void Begin(SoundClip? clip, bool isOneShot, float volume)
    {
        if (clip is not null && CanPlay)
        {
            Speakers.Current.Begin(new PlayingSound(this, clip, isOneShot, volume));
        }
    }

    private void EndClip()
    {
        if (ClipSound is { } sound)
        {
            Speakers.Current.End(sound);
        }
    }
}

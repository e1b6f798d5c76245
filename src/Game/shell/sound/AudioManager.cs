namespace Skidfray.Shell.Sound;

/// <summary>Owns the car game's sound sources and its one music source. Callers go through <see cref="Audio"/>.</summary>
public sealed class AudioManager : Component
{
    private ClipPaths index = null!;
    private SoundChannel sounds = null!;
    private MusicChannel music = null!;

    public static AudioManager instance => Singleton<AudioManager>.FindOrCreate("_audio controller", keepAcrossScenes: true);

    public bool isBackgroundMusicPlaying => music.IsPlaying;

    public bool paused
    {
        get => sounds.IsPaused;
        set => sounds.SetPaused(value);
    }

    public bool pausedBackground
    {
        get => music.IsPaused;
        set => music.SetPaused(value);
    }

    public float soundVolume
    {
        get => sounds.Volume;
        set => sounds.Volume = value;
    }

    public float musicVolume
    {
        get => music.Volume;
        set => music.Volume = value;
    }

    /// <summary>Switching off stops every sound; switching on restarts none.</summary>
    public bool soundEnabled
    {
        get => sounds.IsOn;
        set => sounds.IsOn = value;
    }

    /// <summary>Switching off pauses the music; switching on resumes it.</summary>
    public bool musicEnabled
    {
        get => music.IsOn;
        set => music.IsOn = value;
    }

    /// <param name="async">Whether it may overlap copies of itself.</param>
    public string? Play(string name, float volume, bool loop, bool async)
    {
        if (!soundEnabled)
        {
            return null;
        }

        return index.Find(name) is { } clip ? sounds.Play(clip, volume, loop, async) : "";
    }

    public void Stop(string? id) => sounds.Stop(id);

    public void StopAll() => sounds.StopAll();

    /// <summary>Also true for a sound that is paused, or was stopped since the last frame.</summary>
    public bool IsSoundPlaying(string? id) => sounds.Lists(id);

    public void Pause() => paused = true;

    public void Resume() => paused = false;

    public void PlayBackgroundMusic(string name, float volume, bool loop) => music.Play(index.Find(name), volume, loop);

    public void StopBackgroundMusic() => music.Stop();

    public void PauseBackgroundMusic() => pausedBackground = true;

    public void ResumeBackgroundMusic() => pausedBackground = false;

    protected override void OnCreate()
    {
        index = new ClipPaths(Configs.Load<AudioSerialization>(AudioSerialization.ResourceName));
        music = new MusicChannel(Object.AddChild("_music")) { IsOn = Progress.settings.isMusic };
        sounds = new SoundChannel(Object.AddChild("_sounds")) { IsOn = Progress.settings.isSound };
    }

    protected override void OnFrame() => sounds.RemoveFinished();
}

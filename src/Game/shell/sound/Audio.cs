namespace Skidfray.Shell.Sound;

/// <summary>
/// The car game's sounds and music, by clip name. Playing a sound returns its id, which is the clip's name; the empty text for a
/// name that no clip has; null when the sound is switched off or must not overlap a copy that still plays.
/// </summary>
public static class Audio
{
    public static float soundVolume => Manager.soundVolume;

    public static bool paused => Manager.paused;

    public static bool pausedBackground => Manager.pausedBackground;

    public static bool isBackgroundMusicPlaying => Manager.isBackgroundMusicPlaying;

    public static bool soundEnabled
    {
        get => Manager.soundEnabled;
        set => Manager.soundEnabled = value;
    }

    public static bool musicEnabled
    {
        get => Manager.musicEnabled;
        set => Manager.musicEnabled = value;
    }

    private static AudioManager Manager => AudioManager.instance;

    /// <summary>Plays a sound that does not overlap itself.</summary>
    public static string? Play([ContentName(ContentKind.Sound)] string name) => Play(name, soundVolume);

    public static string? Play([ContentName(ContentKind.Sound)] string name, float volume, bool loop = false, bool async = false) =>
        Manager.Play(name, volume, loop, async);

    public static string? PlayRandom(IReadOnlyList<string> names) => Play(Dice.Pick(names));

    /// <summary>Plays a sound that may overlap copies of itself.</summary>
    public static string? PlayAsync([ContentName(ContentKind.Sound)] string name) => PlayAsync(name, soundVolume);

    public static string? PlayAsync([ContentName(ContentKind.Sound)] string name, float volume, bool loop = false) => Play(name, volume, loop, async: true);

    public static string? PlayAsyncRandom(IReadOnlyList<string> names) => PlayAsync(Dice.Pick(names));

    public static void PlayBackgroundMusic([ContentName(ContentKind.Sound)] string name) => PlayBackgroundMusic(name, Manager.musicVolume, loop: true);

    public static void PlayBackgroundMusic([ContentName(ContentKind.Sound)] string name, float volume, bool loop) =>
        Manager.PlayBackgroundMusic(name, volume, loop);

    public static void PlayBackgroundMusicRandom(IReadOnlyList<string> names) => PlayBackgroundMusic(Dice.Pick(names));

    /// <summary>Stops the sounds with that id. Null stops every sound, and a refused play gives null.</summary>
    public static void Stop(string? id = null)
    {
        if (id == null)
        {
            Manager.StopAll();
        }
        else
        {
            Manager.Stop(id);
        }
    }

    public static bool IsSoundPlaying(string? id) => Manager.IsSoundPlaying(id);

    public static void Pause() => Manager.Pause();

    public static void Resume() => Manager.Resume();

    public static void StopBackgroundMusic() => Manager.StopBackgroundMusic();

    public static void PauseBackgroundMusic() => Manager.PauseBackgroundMusic();

    public static void ResumeBackgroundMusic() => Manager.ResumeBackgroundMusic();
}

/*
 * The half of the example that forwards to the audio library, which is looked up through its
 * instance at each use. Short overloads fill in the current volume and the default flags, then
 * chain to the longest one, which makes the library call. The random variants pick one name and
 * join the same chains.
 */
using Skidfray.Shell.Sound;

namespace Skidfray.Devtools.ServiceExamples;

// Plain pass-throughs to the audio library.
public sealed partial class AudioManagerExample
{
    public float musicVolume { get => Library.musicVolume; set => Library.musicVolume = value; }

    public float soundVolume { get => Library.soundVolume; set => Library.soundVolume = value; }

    public bool soundEnabled { get => Library.soundEnabled; set => Library.soundEnabled = value; }

    public bool musicEnabled { get => Library.musicEnabled; set => Library.musicEnabled = value; }

    public bool paused => Library.paused;

    public bool pausedBackground => Library.pausedBackground;

    public bool isBackgroundMusicPlaying => Library.isBackgroundMusicPlaying;

    private static AudioManager Library => AudioManager.instance;

    public string? Play(string name) => Play(name, soundVolume);

    public string? Play(string name, float volume) => Play(name, volume, false, false);

    /// <summary>
    /// The string that comes back is the id the other half of the class keeps and later hands to
    /// Stop.
    /// </summary>
    public string? Play(string name, float volume, bool loop, bool overlapping) => Library.Play(name, volume, loop, overlapping);

    public string? PlayAsync(string name) => PlayAsync(name, soundVolume);

    public string? PlayAsync(string name, float volume) => PlayAsync(name, volume, false);

    /// <summary>
    /// Ends in the same library call as Play, but with overlapping set to true where Play's short
    /// overloads pass false.
    /// </summary>
    public string? PlayAsync(string name, float volume, bool loop) => Library.Play(name, volume, loop, true);

    public string? PlayRandom(string[] names) => Play(Dice.Pick(names));

    public string? PlayAsyncRandom(string[] names) => PlayAsync(Dice.Pick(names));

    public void PlayBackgroundMusicRandom(string[] names) => PlayBackgroundMusic(Dice.Pick(names));

    public void PlayBackgroundMusic(string name) => PlayBackgroundMusic(name, musicVolume);

    public void PlayBackgroundMusic(string name, float volume) => Library.PlayBackgroundMusic(name, volume, true);

    public void StopBackgroundMusic() => Library.StopBackgroundMusic();

    public void PauseBackgroundMusic() => Library.PauseBackgroundMusic();

    public void ResumeBackgroundMusic() => Library.ResumeBackgroundMusic();

    /// <summary>No id stops every sound.</summary>
    public bool Stop(string? id)
    {
        // Null is a command here, not a missing value: an id that was never set, passed on
        // unchecked, silences everything.
        if (id is null)
        {
            Library.StopAll();
        }
        else
        {
            Library.Stop(id);
        }

        return true;
    }

    public void Pause() => Library.Pause();

    public void Resume() => Library.Resume();

    public bool IsSoundPlaying(string? id) => Library.IsSoundPlaying(id);
}

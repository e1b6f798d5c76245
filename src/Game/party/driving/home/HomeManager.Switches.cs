/*
 * Keeps the two switches, their pictures and the stored loudness in step. HomeManager loads them
 * at its start, and each toggle then flips what is stored.
 */
namespace Skidfray.Party.Driving.Home;

// The music and sound switches, stored as the loudness that a run plays at: 1 on, 0 off.
public sealed partial class HomeManager
{
    public SoundSource mainMusic = null!;
    public Toggle musicImage = null!;
    public Toggle soundImage = null!;

    public void ToggleMusic()
    {
        var on = !IsOn(DrivingSave.MusicVolume);
        Prefs.SetFloat(DrivingSave.MusicVolume, on ? 1 : 0);
        musicImage.SetQuietly(on);
        mainMusic.Mute = !on;
    }

    public void ToggleSound()
    {
        var on = !IsOn(DrivingSave.EngineVolume);
        Prefs.SetFloat(DrivingSave.EngineVolume, on ? 1 : 0);
        // The engine's loudness is just stored here, whereas the music is also muted at once.
        soundImage.SetQuietly(on);
    }

    /// <summary>
    /// A loudness below 1 counts as off, so 0.5 toggles to 1.
    /// </summary>
    private static bool IsOn(string key) => Prefs.Has(key) && Prefs.GetFloat(key) >= 1;

    private void LoadMusicAndSound()
    {
        foreach (var key in new[] { DrivingSave.MusicVolume, DrivingSave.EngineVolume })
        {
            // A missing key would read as off, so defaults are written before the switches are
            // set.
            if (!Prefs.Has(key))
            {
                Prefs.SetFloat(key, 1);
            }
        }

        musicImage.SetQuietly(IsOn(DrivingSave.MusicVolume));
        soundImage.SetQuietly(IsOn(DrivingSave.EngineVolume));
        mainMusic.Mute = !IsOn(DrivingSave.MusicVolume);
        if (!mainMusic.IsPlaying)
        {
            mainMusic.Play();
        }
    }
}

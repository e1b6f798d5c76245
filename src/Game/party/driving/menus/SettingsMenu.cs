/*
 * Carries the settings window's controls to and from the saved preferences. OnStart fills the
 * controls from the saves, and the Set methods, called by the controls that MenuWindows.Settings
 * builds, write each change back: the two switches at the end of the frame, the rest at once.
 * OnCreate has to run before OnStart, because it decides whether the codes box is shown and
 * obeyed.
 */
namespace Skidfray.Party.Driving.Menus;

/// <summary>The older menus' settings: loudness of engine and music, two switches, resolution and quality, and the codes box.</summary>
public sealed class SettingsMenu : Component
{
    private static readonly string[] Resolutions = ["500", "720P", "1080P"];

    public Slider engineVolume = null!;
    public Slider musicVolume = null!;
    public Toggle showDistance = null!;
    public Toggle coinAudio = null!;
    public CheatBox? cheatBox;
    public Label currentResolution = null!;
    public Label currentQuality = null!;
    public bool activateCheats;

    /// <summary>
    /// Only the levels that have a button have a name; any other stored level, such as 2, leaves
    /// the label empty.
    /// </summary>
    public static string QualityName(int level) => level switch
    {
        0 => "Low",
        3 => "Medium",
        5 => "High",
        _ => "",
    };

    public void SetEngineVolume() => Prefs.SetFloat(DrivingSave.EngineVolume, engineVolume.Value);

    public void SetMusicVolume() => Prefs.SetFloat(DrivingSave.MusicVolume, musicVolume.Value);

    public void SetShowDistance() => Run(StoreSwitch("ShowDistance", showDistance));

    public void SetCoinAudio() => Run(StoreSwitch("CoinAudio", coinAudio));

    public void SetResolution(int choice)
    {
        Prefs.SetInt("Resolution", choice);
        currentResolution.Text = Resolutions[Math.Clamp(choice, 0, Resolutions.Length - 1)];
    }

    public void SetQualityLevel(int level)
    {
        Prefs.SetInt("Quality", level);
        currentQuality.Text = QualityName(level);
    }

    public void EnterCheat()
    {
        if (activateCheats && cheatBox is not null)
        {
            Cheats.Apply(cheatBox.Text, MenuSettings.Current);
        }
    }

    protected override void OnCreate() => activateCheats = MenuSettings.CheatsOn;

    protected override void OnStart()
    {
        showDistance.SetQuietly(Prefs.GetInt("ShowDistance") == 3);
        coinAudio.SetQuietly(Prefs.GetInt("CoinAudio") == 3);
        // The clamp keeps a save outside the list from breaking the lookup: 7 shows as 1080P, -1
        // as 500.
        currentResolution.Text = Resolutions[Math.Clamp(Prefs.GetInt("Resolution"), 0, Resolutions.Length - 1)];
        currentQuality.Text = QualityName(Prefs.GetInt("Quality"));
        engineVolume.Value = Prefs.GetFloat(DrivingSave.EngineVolume, 1);
        musicVolume.Value = Prefs.GetFloat(DrivingSave.MusicVolume, 1);
        cheatBox?.Object.SetActive(activateCheats);
    }

    private static Routine StoreSwitch(string key, Toggle toggle)
    {
        // The toggle is read only at the end of the frame, so its final state is stored. On is 3,
        // as OnStart and the first start's defaults in MenuTools have it.
        yield return Wait.EndOfFrame;
        Prefs.SetInt(key, toggle.IsOn ? 3 : 0);
    }
}

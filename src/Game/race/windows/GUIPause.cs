/*
 * Holds the actions and labels of the pause, which Show sets anew before it opens the window.
 * Resume and Levels act at once, while Restart goes through the base's FuelThen. Those three are
 * ignored while fuel is being poured, but the sound and music toggles still answer.
 */
namespace Skidfray.Race.Windows;

public sealed class GUIPause : RaceWindow
{
    public SceneObject objResume = null!;
    public SceneObject objRestart = null!;
    public Label levelNumberLable = null!;

    /// <summary>On while the sound is off.</summary>
    public Toggle SoundBtn = null!;

    /// <summary>On while the music is off.</summary>
    public Toggle MusicBtn = null!;

    private Action? onResumeAction;
    private Action? onRestartAction;
    private Action? onLevelsAction;
    private Action? Sound;
    private Action? Music;

    public Label RestartCost { get; set; } = null!;

    public void Show(string level, Action resume, Action restart, Action levels, Action sound, Action music, bool isSound, bool isMusic)
    {
        (onResumeAction, onRestartAction, onLevelsAction, Sound, Music) = (resume, restart, levels, sound, music);
        // Level "7" turns "LEVEL *" into "LEVEL 7". Other kinds have no level number to show, so
        // they pass 0.
        levelNumberLable.Text = ActiveRace.Kind == RaceKind.Level ? Texts.Get("LEVEL *").Replace("*", level) : ActiveRace.Title(0);
        RestartCost.Number = -StartCost.Current;
        // Set quietly, since a reported change would run the Sound action without a press.
        SoundBtn.SetQuietly(!isSound);
        MusicBtn.SetQuietly(!isMusic);
        objRestart.SetActive(ActiveRace.Kind != RaceKind.Mission);
        anim.Open();
    }

    public void onResumeClick() => UnlessFuelling(onResumeAction);

    public void onRestartClick() => FuelThen(objRestart, onRestartAction);

    public void onLevelsClick() => UnlessFuelling(onLevelsAction);

    public void OnSoundClick() => Sound?.Invoke();

    public void OnMusicClick() => Music?.Invoke();
}

/*
 * A menu screen that overrides its base's click handlers to log presses, swap the main buttons for
 * the settings panel and flip two flags for music and sound. Settings and Close both go through
 * ShowMain with opposite values, so the two views stay exclusive. The flags drive only the log
 * text and the check marks here.
 */
namespace Skidfray.Devtools.ScreenTemplates;

public sealed class MenuExample : MenuModelBase
{
    public Button ButtonPlay = null!;
    public Button ButtonMoreGames = null!;
    public Button ButtonSettings = null!;
    public Button ButtonClose = null!;
    public Button ButtonMusic = null!;
    public Button ButtonSound = null!;
    public Button ButtonCredits = null!;
    public Button ButtonReset = null!;
    public SceneObject PanelSettings = null!;

    /// <summary>The music's check mark, then the sound's.</summary>
    public SceneObject[] CheckMarks = [];

    /// <summary>
    /// Both flags start true, and a mark is set only on a press, so the marks should start out
    /// visible to agree.
    /// </summary>
    public bool isMusic = true;
    public bool isSound = true;

    public override void OnButtonPlayClick() => Log.Info("Play");

    public override void OnButtonMoreGamesClick() => Device.OpenAddress(LevelsExample.MoreGamesAddress);

    public override void OnButtonSettingsClick()
    {
        Log.Info("Settings");
        ShowMain(false);
    }

    public override void OnButtonCloseClick()
    {
        Log.Info("Close");
        ShowMain(true);
    }

    public override void OnButtonButtonMusicClick()
    {
        // Logged before the flip, so the text names the new state: from true it says "Music off"
        // and the mark then hides.
        Log.Info(isMusic ? "Music off" : "Music on");
        isMusic = !isMusic;
        CheckMarks[0].SetActive(isMusic);
    }

    public override void OnButtonButtonSoundClick()
    {
        Log.Info(isSound ? "Sound off" : "Sound on");
        isSound = !isSound;
        CheckMarks[1].SetActive(isSound);
    }

    public override void OnButtonButtonCreditsClick() => Log.Info("Credits");

    public override void OnButtonButtonResetClick() => Log.Info("Reset");

    private void ShowMain(bool shown)
    {
        ButtonPlay.Object.SetActive(shown);
        ButtonMoreGames.Object.SetActive(shown);
        ButtonSettings.Object.SetActive(shown);
        PanelSettings.SetActive(!shown);
    }
}

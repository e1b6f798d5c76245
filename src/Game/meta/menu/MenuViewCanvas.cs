using Skidfray.Services.Rating;
using Skidfray.Services.Social;
using Skidfray.Shell.Language;

namespace Skidfray.Meta.Menu;

/// <summary>The menu's widgets: the settings window with its switches, flags and the confirmation of a reset.</summary>
public sealed class MenuViewCanvas : MenuLogic
{
    public const string HideClip = "gateMiricle_hide";

    public Window settingsPanel = null!;
    public List<ClipPlayer> animHideShowParticks = [];
    public Toggle toggleMusic = null!;
    public Toggle toggleSound = null!;
    public Button btnResetGameYes = null!;
    public Button btnResetGameNo = null!;
    public SceneObject btnGameCleared = null!;
    public SceneObject resetQuestion = null!;
    public Image iconLanguage = null!;
    public Button btnRateUs = null!;
    public List<Sprite> flagSprites = [];

    /// <summary>The switches are on while the sound is off.</summary>
    public override void SetMusicState(bool isMusic) => toggleMusic.SetQuietly(!isMusic);

    public override void SetSoundState(bool isSound) => toggleSound.SetQuietly(!isSound);

    public override void ShowSettingsPanel()
    {
        animHideShowParticks.ForEach(decoration => decoration.Play(HideClip));
        base.ShowSettingsPanel();
        ShowSettingsContent();

        // A player who asked never to be asked is not offered the rating again.
        btnRateUs.Object.SetActive(RateUsWindow.IsOffered);
        settingsPanel.Open();
        Audio.Play("gui_screen_on");
    }

    public override void HideSettingsPanel()
    {
        animHideShowParticks.ForEach(decoration => decoration.Play(HideClip, backwards: true));
        base.HideSettingsPanel();
        Audio.Play("gui_window_01_sn");
        settingsPanel.Close();
    }

    public void ShowSettingsContent()
    {
        OnButtonResetNoClick();
        var code = LocalizationManager.instance.currentlyLanguageCode;
        if (flagSprites.Find(flag => flag.Name.EndsWith("/" + code, StringComparison.Ordinal)) is { } flag)
        {
            iconLanguage.Sprite = flag;
        }
    }

    public void OnButtonResetClick()
    {
        resetQuestion.SetActive(true);
        btnResetGameYes.Object.SetActive(true);
        btnResetGameNo.Object.SetActive(true);
        btnGameCleared.SetActive(false);
    }

    public void OnButtonResetNoClick()
    {
        resetQuestion.SetActive(false);
        btnResetGameYes.Object.SetActive(false);
        btnResetGameNo.Object.SetActive(false);
    }

    public override void OnButtonLanguageClick()
    {
        base.OnButtonLanguageClick();
        ShowSettingsContent();
    }

    /// <summary>Picks one language from the flags.</summary>
    public void OnFlagClick(string code)
    {
        LocalizationManager.instance.SaveNextAvailableLanguage(code);
        RefreshLabels();
        ShowSettingsContent();
    }

    public override void OnButtonResetYesClick()
    {
        base.OnButtonResetYesClick();
        OnButtonResetNoClick();
        btnGameCleared.SetActive(true);
        LocalizationManager.SetDefaultLanguage();
        RefreshLabels();
        ShowSettingsContent();

        // The network forgets the player's progress with the game.
        if (FBLeaderboard.IsUserLoggedIn)
        {
            FBLeaderboard.CurrentUser?.SetScore(0);
            FBLeaderboard.LogOut();
        }

        Progress.shop.PreSplash = true;
        Stage.Load(SceneNames.Menu);
    }

    public void OnButtonMusicToggled(bool muted) => OnButtonMusicClick(!muted);

    public void OnButtonSoundToggled(bool muted) => OnButtonSoundClick(!muted);

    // Saying never to the rating over the open settings withdraws their button at once, not only when they reopen.
    protected override void OnFrame()
    {
        if (btnRateUs.Object.IsActiveSelf != RateUsWindow.IsOffered)
        {
            btnRateUs.Object.SetActive(RateUsWindow.IsOffered);
        }
    }
}

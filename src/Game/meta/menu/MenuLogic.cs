/*
 * Holds what the menu's buttons do, apart from the widgets, which the derived MenuViewCanvas owns.
 * On creation it puts the game into the Menu state, passes the saved sound settings to the view
 * and starts the connection to the online games. The music and sound handlers change the running
 * audio and the saved settings together. The virtual methods are where the view adds its own work,
 * calling the base for the shared part.
 */
using Skidfray.Devtools.DebugModule;
using Skidfray.Meta.Fuel;
using Skidfray.Meta.Garage;
using Skidfray.Services.Achievements;
using Skidfray.Shell.Language;

namespace Skidfray.Meta.Menu;

/// <summary>The car game's main menu: where Play leads, the sound switches, the language and the reset of all progress.</summary>
public class MenuLogic : Component
{
    public const string ComicsScene = "Comics";
    public const string SettingsWindow = "settings";

    private const int TapsToDeveloperPanel = 15;

    public int tapsToDebug = TapsToDeveloperPanel;

    /// <summary>
    /// Held in RunState and not in a field, so a newly made menu reads the same flag. It starts
    /// true, and ConnectOnlineGames clears it.
    /// </summary>
    public static bool isGCConectionFirst
    {
        get => RunState.Of<Connection>().first;
        set => RunState.Of<Connection>().first = value;
    }

    public virtual void GCAchievements() => GameCenter.ShowAchievements();

    public virtual void GCLeaderboards() => GameCenter.ShowLeaderBoards();

    /// <summary>
    /// Does nothing here; MenuViewCanvas overrides it to set its switch, which is on when the music
    /// is off.
    /// </summary>
    public virtual void SetMusicState(bool isMusic)
    {
    }

    public virtual void SetSoundState(bool isSound)
    {
    }

    public virtual void ShowSettingsPanel() => Game.PushInnerState(SettingsWindow, HideSettingsPanel);

    /// <summary>
    /// This method is itself the close callback that ShowSettingsPanel registered, so the pop is
    /// told not to execute it; otherwise closing would call back into closing.
    /// </summary>
    public virtual void HideSettingsPanel() => Game.PopInnerState(SettingsWindow, executeClose: false);

    /// <summary>The comics come first, until they have been seen.</summary>
    public void OnButtonPlayClick()
    {
        if (Progress.settings.showComics)
        {
            Stage.Load(ComicsScene);
        }
        else
        {
            Game.LoadLevel(SceneNames.Levels);
        }
    }

    public void OnButtonShopClick() => GUI_shop.instance.ShowShop(null);

    public virtual void OnButtonLanguageClick()
    {
        // Without a code this moves on to the next language, while a flag in the settings passes
        // the code it wants.
        LocalizationManager.instance.SaveNextAvailableLanguage();
        RefreshLabels();
    }

    public virtual void OnButtonMusicClick(bool on)
    {
        var settings = Progress.settings;
        // One assignment sets both the audio and the setting, so they cannot differ; the settings
        // are put back into Progress before the save.
        Audio.musicEnabled = settings.isMusic = on;
        Progress.settings = settings;
        Progress.Save(Progress.SaveType.Settings);
    }

    public virtual void OnButtonSoundClick(bool on)
    {
        var settings = Progress.settings;
        Audio.soundEnabled = settings.isSound = on;
        Progress.settings = settings;
        Progress.Save(Progress.SaveType.Settings);
    }

    /// <summary>Forgets every saved thing of all three games, and starts the fuel again from the new progress.</summary>
    public virtual void OnButtonResetYesClick()
    {
        // The reset has to come first: the fuel, the audio and the switches below then start from
        // the fresh progress and not from the old values.
        Progress.Reset();
        GameEnergyLogic.Reset();
        Audio.musicEnabled = Progress.settings.isMusic;
        Audio.soundEnabled = Progress.settings.isSound;
        Progress.Save(Progress.SaveType.Settings);
        SetMusicState(Progress.settings.isMusic);
        SetSoundState(Progress.settings.isSound);
    }

    /// <summary>The hidden button: its fifteenth tap installs the developer panel, and later taps do nothing.</summary>
    public void OnButtonCheatClick()
    {
        // The test sees the count before it drops: the first tap compares 15, the fifteenth
        // compares 1 and leaves 0, and later taps compare 0 and below.
        if (tapsToDebug-- == 1)
        {
            OpenDebug();
        }
    }

    public void OpenDebug()
    {
        Devtools.Cheats.GameCheats.Install();
        HideSettingsPanel();
    }

    protected static void RefreshLabels()
    {
        foreach (var labels in Stage.FindAll<LocalizationObjectReferences>())
        {
            labels.RefreshLanguageLables();
            Log.Info("change language");
        }
    }

    protected override void OnCreate()
    {
        Game.OnStateChange(Game.gameState.Menu);
        SetMusicState(Progress.settings.isMusic);
        SetSoundState(Progress.settings.isSound);
        Run(ConnectOnlineGames());
    }

    private static Routine ConnectOnlineGames()
    {
        yield return Wait.Frame;
        // The flag is cleared before Init, so a menu made later in the run skips this block, while
        // InitGameCenter below is called for each menu.
        if (isGCConectionFirst && Game.GPWasConnected() == 1)
        {
            isGCConectionFirst = false;
            GameCenter.Init();
        }

        Game.InitGameCenter();
    }

    private sealed class Connection
    {
        public bool first = true;
    }
}

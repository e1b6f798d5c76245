/*
 * Puts a dialog of cheats behind the developer panel's custom button. Install creates the
 * component and gives its Show method to the panel. Show opens the main dialog through the shared
 * ModalWindow and remembers its id, so that later presses bring back the same dialog. Some buttons
 * act directly on progress, audio or online services, while others open a further dialog.
 */
using System.Globalization;
using System.Text;
using Skidfray.Devtools.DebugModule;
using Skidfray.Services.Achievements;
using Skidfray.Services.Ads;
using Skidfray.Services.OnlineGames;
using Skidfray.Services.Social;

namespace Skidfray.Devtools.Cheats;

/// <summary>The car game's cheats, behind the developer panel's custom button. They last as long as the dialogs do.</summary>
public sealed class GameCheats : Component
{
    public const string ObjectName = "_cheats";

    public ModalWindow? _modal;
    /// <summary>
    /// The id of the main dialog, or -1 until Show has first built it.
    /// </summary>
    public int cheatsWindowID = -1;

    /// <summary>
    /// Looks the window up again whenever the cached one no longer exists, so use this and not the
    /// field, which may be null or out of date.
    /// </summary>
    public ModalWindow modal => _modal.Exists() ? _modal! : _modal = ModalWindow.instance;

    /// <summary>Installs the developer panel with these cheats behind its custom button.</summary>
    public static GameCheats Install()
    {
        var cheats = new SceneObject(ObjectName).Add<GameCheats>();
        DebugFacade.Init();
        // The panel keeps a delegate bound to this component, so a later Install replaces the
        // action with that of the new one.
        DebugFacade.CustomAction = cheats.Show;
        return cheats;
    }

    public static string Statistics()
    {
        var counters = Progress.achievements;
        // A count of 0 reads as "no", and 1 or more as "yes". The array must hold at least four
        // entries, as indexes 0 to 3 are read below.
        string YesNo(int index) => counters.bossesDestroyed[index] < 1 ? "no" : "yes";
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"Obstacles destroyed: {counters.obstaclesDestroyed}\n");
        text.Append(CultureInfo.InvariantCulture, $"Bosses 1-{YesNo(0)} 2-{YesNo(1)} 3-{YesNo(2)} 4-{YesNo(3)}\n");
        text.Append(CultureInfo.InvariantCulture, $"Destroyed enemies: {counters.enemiesDestroyed}\n");
        text.Append(CultureInfo.InvariantCulture, $"Earned rubies: {counters.earnedRubies}\n");
        text.Append(CultureInfo.InvariantCulture, $"Collected boxes: {counters.collectedBoxes}\n");
        text.Append(CultureInfo.InvariantCulture, $"Used boosters: {counters.usedBoosters}\n");
        text.Append(CultureInfo.InvariantCulture, $"Purchased Upgrades: {counters.purchasedUpgrades}\n");
        text.Append(CultureInfo.InvariantCulture, $"Flips done: {counters.flipsDone}\n");
        text.Append(CultureInfo.InvariantCulture, $"Spend fuel: {counters.fuelSpend}\n");
        text.Append(CultureInfo.InvariantCulture, $"Level starts: {counters.levelStarts}\n");
        return text.ToString();
    }

    public void Show()
    {
        // Asks by id first, so that repeated presses do not pile up copies; if the window does not
        // know the id, the dialog is built anew.
        if (modal.HasWindow(cheatsWindowID))
        {
            modal.Show(cheatsWindowID, true);
            return;
        }

        // The actions run when a button is pressed, not when the list is made, so the statistics
        // show the counters of that moment.
        ButtonInfo[] buttons =
        [
            new("Reset Achievements", GameCenter.ResetAllAchievements, -1),
            new("Pause Audio", Audio.PauseBackgroundMusic, -1),
            new("SHARE TO FB", () => FBLeaderboard.PostToFacebook("TEST POST TO FB"), -1),
            new("SHARE TO FB 2 ", static () => { }, -1),
            new("VIDEO", ShowVideo, -1),
            new("Reset Leaderboards", GameCenter.ResetAllLeaderboards, -1),
            new("Highscore add 1000", () => Progress.achievements.rubiesHighscore += 1000, -1),
            new("GameCenter", ShowOnlineGames, -1),
            new("Show Statistics", () => modal.Show(Statistics(), [new ButtonInfo("OK", static () => { }, -1)]), -1),
        ];
        cheatsWindowID = modal.Show("Some game cheats", buttons);
        modal.SetDialogLinesCount(cheatsWindowID, 2);
    }

    /// <summary>
    /// The callbacks only write to the log: "video" if it was watched, "brake video" if not, and
    /// "no video" from the separate callback. Nothing is rewarded here.
    /// </summary>
    private static void ShowVideo() => AdvertWrapper.instance.ShowVexoVideo(
        showNoVideo: true,
        "Cheats",
        watched => Log.Info(watched ? "video" : "brake video"),
        () => Log.Info("no video"),
        null);

    /// <summary>
    /// Unlike the main dialog, its id is not kept, so each press asks for a new dialog.
    /// </summary>
    private void ShowOnlineGames() => modal.Show(
        "GameCenter",
        [
            new("Init", GameCenterWrapper.Init, -1),
            new("SavesShow", GameCenterWrapper.ShowCloudProgress, -1),
            new("Save game", () => GameCenterWrapper.SaveGameSave(), -1),
            new("Load game", GameCenterWrapper.LoadGameSaves, -1),
        ]);
}

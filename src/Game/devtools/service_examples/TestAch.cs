/*
 * A board whose buttons call the achievement and leaderboard services directly. TestAchLayout
 * fills the button, panel and status fields while it adds the component, and OnCreate then hooks
 * up the clicks, so those fields must be set before it runs. Service calls pass through Ask, which
 * makes the call and then logs and shows its label, while the two panel buttons only switch what
 * is visible.
 */
using Skidfray.Services.Achievements;
using Skidfray.Services.OnlineGames;

namespace Skidfray.Devtools.ServiceExamples;

/// <summary>The online-games service's achievement and leaderboard hooks, one canvas button each.</summary>
public sealed class TestAch : Component
{
    /// <summary>The setting that names the high-score leaderboard at the service.</summary>
    public const string LEADERBOARD_HIGHSCORES_ID = GameCenter.RubiesLeaderboardSetting;

    /// <summary>
    /// Only the starting capacity of AchButtons; the list grows past it if there are more
    /// achievements.
    /// </summary>
    public const int AchButtonRoom = 30;

    public Button ConnectButton = null!;
    public Button ShowButton = null!;
    public Button ExitButton = null!;
    public Button ResetButton = null!;
    public Button AchButton = null!;
    public Button LeaderButton = null!;
    public Button ShowLeaderboardsButton = null!;
    public Button SubmitScoreButton = null!;
    public Button ResetScoreButton = null!;
    public List<Button> AchButtons = new(AchButtonRoom);
    public SceneObject AchPanel = null!;
    public SceneObject LeaderPanel = null!;

    /// <summary>What the last press asked the service for.</summary>
    public Label Status = null!;

    public int score = 100;

    /// <summary>In the order of the game's achievements, each with the count that earns it.</summary>
    public static List<Achievement> achievements { get; } =
        [.. GameCenter.achievements.Select(entry => new Achievement(entry.Name, entry.Value, AchievementIds.Of(entry.Name)))];

    private static IOnlineGames Service => RunState.Get<IOnlineGames>();

    /// <summary>
    /// Sets both panels from one flag, so exactly one of them is active after each call.
    /// </summary>
    public void SetPanels(bool achievementsShown)
    {
        AchPanel.SetActive(achievementsShown);
        LeaderPanel.SetActive(!achievementsShown);
    }

    public void Back() => Stage.Load(GameCatalog.StartScene);

    protected override void OnCreate()
    {
        On(ConnectButton, "Connect", AchievementsManager.Connect);
        On(ShowButton, "Show achievements", GameCenter.ShowAchievements);
        On(ExitButton, "Leave the account", () => { });
        On(ResetButton, "Reset all achievements", AchievementsManager.ResetAllAchievements);
        AchButton.Clicked += () => SetPanels(true);
        LeaderButton.Clicked += () => SetPanels(false);
        On(ShowLeaderboardsButton, "Show leaderboards", GameCenter.ShowLeaderBoards);
        // Does not use On, whose label is fixed when hooked up, because this one carries the score
        // of the moment. The score goes up first, so the first press submits 200, not 100.
        SubmitScoreButton.Clicked += () =>
        {
            score += 100;
            Ask($"Submit {score}", () => Service.ReportScore(Device.Setting(LEADERBOARD_HIGHSCORES_ID), score));
        };
        // Sends 0 to the service and leaves the local score alone: after a submit of 300, the next
        // one still sends 400.
        On(ResetScoreButton, "Reset the score", () => Service.ReportScore(Device.Setting(LEADERBOARD_HIGHSCORES_ID), 0));
        // Button i belongs to achievement i, and the loop stops at the shorter of the two lists.
        for (var i = 0; i < achievements.Count && i < AchButtons.Count; i++)
        {
            // A fresh local for each pass, because the click handler runs later; capturing i
            // instead would give each handler its final value.
            var achievement = achievements[i];
            AchButtons[i].Face().Label.Text = achievement.Name.ToString();
            // Passes the very count that earns the achievement, so one press is enough to meet it.
            On(AchButtons[i], "Unlock " + achievement.Name, () => GameCenter.CheckAchievement(achievement.Name, achievement.Value));
        }
    }

    private void On(Button button, string what, Action call) => button.Clicked += () => Ask(what, call);

    private void Ask(string what, Action call)
    {
        // Runs first, so a call that throws leaves no log line and the old status text.
        call();
        Log.Info(what);
        Status.Text = what;
    }

    /// <param name="Value">The count that earns it; the scene does not show it.</param>
    public sealed record Achievement(GameCenter.Ach Name, int Value, string Id_android)
    {
        public string Id_ios => Id_android;

        public string Id => Id_android;
    }
}

/*
 * Builds the TestAch scene: camera, backdrop, account row, the two panels, the status line and the
 * way back. The widgets are made inside the callback given to Add, which stores each in the
 * component's fields as it is laid out. TestAch hooks up the clicks from those fields, so a button
 * added here does nothing until it is handled there, except Back, which carries its own action.
 */
namespace Skidfray.Devtools.ServiceExamples;

/// <summary>The achievements board: the account row, then either every achievement or the leaderboard's three hooks.</summary>
internal static class TestAchLayout
{
    public static void Build()
    {
        Camera.CreateMain(5, Brand.Night);
        var screen = Brand.Backdrop(nameof(TestAch), raysY: 60);
        var test = screen.Object.Add<TestAch>(setUp =>
        {
            Ui.Ribbon(Ui.Raw("ONLINE GAMES"), 520, Hue.Purple).At(screen, Anchor.Top, 0, -60);
            Ui.Row(
                    16,
                    setUp.ConnectButton = Button("CONNECT", Hue.Green),
                    setUp.ShowButton = Button("SHOW", Hue.Blue),
                    setUp.ExitButton = Button("EXIT", Hue.Orange),
                    setUp.ResetButton = Button("RESET", Hue.Red),
                    setUp.AchButton = Button("ACHIEVEMENTS", Hue.Purple),
                    setUp.LeaderButton = Button("LEADERBOARD", Hue.Purple))
                .At(screen, Anchor.Top, 0, -150);

            var achievements = Ui.Grid(6, 10);
            for (var i = 0; i < TestAch.achievements.Count; i++)
            {
                // Added in the order of the achievements, since TestAch pairs the two lists by
                // index. The caption is replaced there by the achievement's name.
                setUp.AchButtons.Add(Ui.TextButton(Ui.Raw("ACHIEVEMENT"), null, Hue.Teal, 196, 50).Named($"Ach{i}").At(achievements));
            }

            setUp.AchPanel = achievements.At(screen, 0, -60).Object;
            // Starts hidden while the achievements grid is shown, the same state that
            // SetPanels(true) gives.
            setUp.LeaderPanel = Ui.Row(
                    16,
                    setUp.ShowLeaderboardsButton = Button("SHOW BOARDS", Hue.Blue),
                    setUp.SubmitScoreButton = Button("SUBMIT SCORE", Hue.Green),
                    setUp.ResetScoreButton = Button("RESET SCORE", Hue.Red))
                .At(screen, 0, 20).Hidden().Object;
            setUp.Status = Ui.Text(Ui.Raw(""), 26).At(screen, Anchor.Bottom, 0, 150);
            Ui.WideButton("Back", Icon.Exit, () => setUp.Back(), Ui.Raw("BACK"), Hue.Orange, 200, 66).At(screen, Anchor.BottomLeft, 130, 60);
        });
        _ = test;
    }

    /// <summary>
    /// The caption is also the object's name, so rewording a button renames its object.
    /// </summary>
    private static Button Button(string text, Hue hue) => Ui.TextButton(Ui.Raw(text), null, hue, 190, 60).Named(text);
}

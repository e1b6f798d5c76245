/*
 * Builds the achievements window out of GameCenter's list, with one row for each entry. Row works
 * out the progress and asks Name and Goal for the words, in which an asterisk marks where the
 * label's Number goes. The counts are read while building, so an open window does not follow later
 * progress.
 */
using Skidfray.Services;
using Skidfray.Services.Achievements;
using Ach = Skidfray.Services.Achievements.GameCenter.Ach;

namespace Skidfray.Offline.Services.Online;

internal static class AchievementsLayout
{
    private const float RowWidth = 780;

    public static Window Build()
    {
        var window = Ui.Window(OnlineScreens.Achievements, "STAND-IN ACHIEVEMENTS", 880, 560, Hue.Purple);
        var reached = GameCenter.achievements.Count(static row => row.Count >= row.Value);
        Ui.Text("These stay on this computer: * reached", 22).At(window, 0, 206).Number = reached;
        var list = Ui.Column(8);
        foreach (var row in GameCenter.achievements)
        {
            Row(row).At(list);
        }

        // Arranged once all the rows are in, before the scroll view takes the list.
        list.Arrange();
        Ui.Scroll("List", RowWidth + 30, 380, list).At(window, 0, -14);
        window.CloseButton(window.Close);
        ClosesOnBackKey.Add(window.Root, window.Close);
        return window;
    }

    private static Image Row(GameCenter.Achievement achievement)
    {
        // The count is capped at the target, so 120 of 100 reads "100 / 100" and the bar stops at
        // full.
        var (count, target) = (Math.Min(achievement.Count, achievement.Value), achievement.Value);
        var done = count >= target;
        var row = Ui.Stripe(RowWidth, 78);
        var medal = Ui.Image(done ? Icon.Medal : Icon.Lock, 56).At(row, -RowWidth / 2 + 44, 0);
        if (!done)
        {
            medal.Tint = Color.White.WithAlpha(0.6f);
        }

        Ui.Text(Ui.Raw(Name(achievement.Name)), 24).Aligned(Anchor.Left).At(row, -RowWidth / 2 + 90, 14);
        var goal = Ui.Text(Goal(achievement.Name), 18).Colored(Palette.FaintText).Aligned(Anchor.Left).At(row, -RowWidth / 2 + 90, -16);
        // A boss goal names a world, counted from 1 at STRONGMAN, and the others name their
        // target. The range must match the boss line in Goal, or a target would be shown as a
        // world.
        goal.Number = achievement.Name is >= Ach.STRONGMAN and <= Ach.DECUMAN ? achievement.Name - Ach.STRONGMAN + 1 : target;
        var bar = Ui.Bar("Progress", 220, 30, done ? Hue.Green : Hue.Yellow).At(row, 170, 0);
        bar.Value = (float)count / target;
        Ui.Caption(Ui.Raw($"{count} / {target}"), 18).At(row, 340, 0);
        return row;
    }

    /// <summary>
    /// STRONGMAN becomes "Strongman".
    /// </summary>
    private static string Name(Ach achievement) => achievement.ToString()[..1] + achievement.ToString()[1..].ToLowerInvariant();

    /// <summary>
    /// The first match wins, so each "&lt;=" covers the values after the line before it, and the
    /// order of Ach decides the text. A value inserted into the enum takes the goal of the range it
    /// lands in.
    /// </summary>
    private static string Goal(Ach achievement) => achievement switch
    {
        <= Ach.TORNADO => "Smash * obstacles",
        <= Ach.DECUMAN => "Beat the boss of world *",
        <= Ach.EXTERMINATOR => "Wreck * enemy cars",
        <= Ach.RICHMAN => "Earn * rubies",
        Ach.EXPLORER => "Collect * ticket boxes",
        Ach.PRUDENT => "Use * boosters",
        <= Ach.MECHANIC3 => "Buy * upgrades",
        <= Ach.ACE => "Do * flips",
        <= Ach.MARATHONER => "Spend * fuel",
        Ach.IMPREGNABLE => "Start * races",
        _ => "Play on * days",
    };
}

/*
 * Checks how progress moves on after a win, how levels and worlds open, how crafting time is shown
 * and when retention is logged. The tests set the shared Progress state directly, call one step
 * and read the same state back; time comes from the driver's calendar.
 */
namespace Skidfray.Tests.Shell;

public class ProgressTests : ShellTest
{
    [Theory]
    [InlineData("1-3", "1-3", false, "1-4", "1-4")]
    [InlineData("1-5", "2-3", false, "1-6", "2-3")]
    [InlineData("1-9", "2-5", false, "2-1", "2-5")]
    [InlineData("2-9", "2-9", false, "3-1", "3-1")]
    [InlineData("2-1", "1-9", false, "2-2", "2-2")]
    [InlineData("2-4", "1-2", true, "2-4", "1-2")]
    [InlineData("4-9", "4-9", false, "4-9", "4-9")]
    public void AWinMovesOnAndNeverLowersTheFurthestLevel(string won, string furthest, bool endless, string next, string reached)
    {
        var levels = Progress.levels;
        (levels.active_pack, levels.active_level) = Place(won);
        (levels.Max_Active_Pack, levels.Max_Active_Level) = Place(furthest);
        // An endless run leaves both places alone. Otherwise the furthest place compares worlds
        // before levels: after a win in 2-1 it rises from 1-9 to 2-2.
        Progress.shop.endlessLevel = endless;

        Progress.SetNextLevel();

        Assert.Equal(Place(next), (levels.active_pack, levels.active_level));
        Assert.Equal(Place(reached), (levels.Max_Active_Pack, levels.Max_Active_Level));
        // 4-9 is the last of 4 x 9 = 36 levels, so there is nowhere to move and the flag is set
        // instead.
        Assert.Equal(won == "4-9", levels.Win_36_Lvl);
    }

    [Fact]
    public void AWorldsLastLevelOpensTheNextWorld()
    {
        Progress.SetActiveLevel(8);
        Progress.OpenNextLevel();
        Assert.Equal((true, false), (Progress.levels.Pack(1).Level(9).isOpen, Progress.levels.Pack(2).isOpen));

        Progress.SetActiveLevel(9);
        Progress.OpenNextLevel();
        Assert.Equal((true, true), (Progress.levels.Pack(2).Level(1).isOpen, Progress.levels.Pack(2).isOpen));
    }

    /// <summary>
    /// 90 minutes are 5400 seconds, so after 1800 the display reads 60:00, with minutes not carried
    /// into hours. Gadget 2 reads Gadget3Time, as gadgets count from 0.
    /// </summary>
    [Theory]
    [InlineData(2, 60, "89:00")]
    [InlineData(2, 1800, "60:00")]
    [InlineData(2, 5395, "00:05")]
    [InlineData(2, 5400, "00:00")]
    [InlineData(1, 60, "00:00")]
    [InlineData(7, 60, "00:00")]
    public void CraftingTimeKeepsItsHours(int gadget, int secondsPassed, string left)
    {
        Progress.shop.Gadget3Time = Clock.UtcNow.AddSeconds(-secondsPassed);

        Assert.Equal(left, Progress.shop.GetTimeToBuy(90, gadget));
    }

    [Fact]
    public void RetentionCountsCalendarDaysAndDaysPlayed()
    {
        // The second call falls on the same day and logs nothing. Four days later it is calendar
        // day 5 but only the second day played.
        foreach (var days in new[] { 0, 0, 4 })
        {
            game.Calendar.Now += TimeSpan.FromDays(days);
            Progress.levels.SendRetention();
        }

        Assert.Equal(
            ["clasic_retention day_1", "retention_rolling day_1", "clasic_retention day_5", "retention_rolling day_2"],
            LogTexts.Select(line => line.Split("Analytics: retention "))
                .Where(parts => parts.Length > 1).Select(parts => parts[1]));
    }

    /// <summary>
    /// Reads single digits at positions 0 and 2, so 1-10 would wrongly come out as 1-1.
    /// </summary>
    private static (byte Pack, byte Level) Place(string name) => ((byte)(name[0] - '0'), (byte)(name[2] - '0'));
}

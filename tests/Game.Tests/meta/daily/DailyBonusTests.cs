/*
 * Tests the daily bonus window and its ladder of six days. A test sets dayEnded, the number of
 * days claimed, and TakeDate, the time of the last claim, and only then calls Open, because the
 * window decides on opening what it offers. A claim pays and moves the ladder on, while the back
 * key closes the window and leaves the bonus due.
 */
using Skidfray.Meta.Daily;
using Skidfray.Offline.Services;
using Skidfray.Services.Notifications;
using Skidfray.Tests.Shell;

namespace Skidfray.Tests.Meta.Daily;

public class DailyBonusTests : ShellTest
{
    private const int Day = 86400;

    private DailyView? window;

    private IEnumerable<int> Scheduled => ((StoredNotifications)RunState.Get<INotifications>()).Pending.Select(entry => entry.id);

    [Fact]
    public void TheFirstOpeningOffersDayOneAtOnceAndAClaimPaysAndReminds()
    {
        // Even with a take date of now, a save with nothing claimed gets day one without waiting.
        Progress.levels.TakeDate = Clock.Now;
        Open();

        Assert.True(Eyes.CanClick("Day1/Claim/CLAIM"));
        game.Click("Day1/Claim/CLAIM");
        game.Wait(0.5f);

        Assert.Equal((100, 1, false), (Progress.shop.currency, Progress.levels.dayEnded, Progress.shop.NeedForDB));
        Assert.False(window!.Object.IsActive);
        Assert.Equal(Game.gameState.Menu, Game.currentState);
        Assert.Equal([NotificationsWrapper.DailyBonusId], Scheduled);
        Assert.Equal(1, Progress.notifications.GetNotificationId("daily"));
    }

    /// <summary>
    /// Less than a day offers nothing, one day to just under two offers the next rung, and two days
    /// reset the ladder and offer day one. Beyond the last rung day six repeats, so 9 claimed
    /// offers 6. The spare second in the rows with - 1 is longer than Open's half-second wait.
    /// </summary>
    [Theory]
    [InlineData(3, Day - 1, 3, 0)]
    [InlineData(3, Day, 3, 4)]
    [InlineData(3, (2 * Day) - 1, 3, 4)]
    [InlineData(3, 2 * Day, 0, 1)]
    [InlineData(4, Day, 4, 5)]
    [InlineData(9, Day, 9, 6)]
    public void TheNextRungIsDueADayAfterAClaimAndTheLadderRestartsAfterTwo(
        int claimed, int secondsAgo, int ladder, int offered)
    {
        (Progress.levels.dayEnded, Progress.levels.TakeDate) = (claimed, Clock.Now.AddSeconds(-secondsAgo));
        Progress.shop.NeedForDB = false;
        Open();

        Assert.Equal(ladder, Progress.levels.dayEnded);
        Assert.Equal(offered > 0, Progress.shop.NeedForDB);
        var clickable = UiQuery.Clickables().Select(control => control.Object).ToList();
        // FindIndex gives -1 when no claim button can be clicked, so adding one yields 0 for no
        // offer and otherwise the day.
        Assert.Equal(offered, Array.FindIndex(window!.DayButOk, button => clickable.Contains(button.Object)) + 1);
    }

    [Theory]
    [InlineData(false, 500, true)]
    [InlineData(true, 1500, true)]
    public void TheFifthDayGivesTheDrillOrAThousandRubiesToItsOwner(bool drillOwned, int rubies, bool drillAfter)
    {
        (Progress.levels.dayEnded, Progress.levels.TakeDate, Progress.shop.BuyedDrill) = (4, Clock.Now.AddDays(-1), drillOwned);
        Open();
        game.Click("Day5Panel/CLAIM");

        // The day pays 500 and the drill; an owner gets 1000 more in place of the drill, 1500 in
        // all.
        Assert.Equal((rubies, drillAfter, 5), (Progress.shop.currency, Progress.shop.BuyedDrill, Progress.levels.dayEnded));
    }

    [Fact]
    public void DaySixRepeatsAndEscapeClosesWithoutAClaim()
    {
        (Progress.levels.dayEnded, Progress.levels.TakeDate) = (6, Clock.Now.AddDays(-1));
        Open();
        game.Click("Day6Panel/CLAIM");
        game.Wait(0.5f);
        Assert.Equal(600, Progress.shop.currency);

        game.Calendar.Now += TimeSpan.FromDays(1);
        // The same window is shown again a day later. Escape must close it with the 600 unchanged
        // and the bonus still due.
        window!.Object.SetActive(true);
        game.Frames(2);
        game.Press(Key.Escape);
        game.Wait(0.5f);

        Assert.Equal((600, false), (Progress.shop.currency, window.Object.IsActive));
        Assert.True(Progress.shop.NeedForDB);
    }

    [Theory]
    [InlineData("en-US", "1 天", "6 天")]
    [InlineData("de-DE", "TAG 1", "TAG 6")]
    public void TheDaysAreCaptionedInTheChosenLanguage(string language, string first, string last)
    {
        Texts.Language = language;
        Open();

        Assert.True(Eyes.SeesText(first));
        Assert.Equal(last, window!.textDay[5].Text);
    }

    private void Open()
    {
        // Set before the window is made, because a claim is expected to lead back to this state.
        Game.OnStateChange(Game.gameState.Menu);
        window = Template.Named(DailyView.TemplateName).Make().Require<DailyView>();
        game.Wait(0.5f);
    }
}

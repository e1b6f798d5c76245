/*
 * Checks three services that keep a record of what happened: scheduled notifications, analytics
 * and achievement counts. The tests call the static facades directly, then read the outcome from
 * visible texts, the log or the achievement rows. Time away is imitated by moving the game's
 * calendar and restarting, which ShellTest provides.
 */
using Skidfray.Offline.Services;
using Skidfray.Services.Achievements;
using Skidfray.Services.Analytics;
using Skidfray.Services.Notifications;
using Skidfray.Tests.Shell;

namespace Skidfray.Tests.Services;

public class ServiceFacadeTests : ShellTest
{
    [Fact]
    public void ANotificationThatFellDueWhileAwayIsShownOnceAtTheNextLaunch()
    {
        NotificationsWrapper.ScheduleLocalNotification(1, "Skidfray", "Replaced", 10);
        // The same id 1 is scheduled again, so this text and delay take the place of the first.
        NotificationsWrapper.ScheduleLocalNotification(1, "Skidfray", "Bonus", 100);
        NotificationsWrapper.ScheduleLocalNotification(3, "Skidfray", "Cancelled", 10);
        NotificationsWrapper.ScheduleLocalNotification(4, "Skidfray", "Later", 1000);
        NotificationsWrapper.Clear(3);

        // 200 seconds pass the delay of 100 but not that of 1000, so "Bonus" is due and "Later" is
        // not.
        game.Calendar.Now += TimeSpan.FromSeconds(200);
        Restart();
        game.Wait(1);
        Assert.Equal([$"{StoredNotifications.Heading}\nBonus"], UiQuery.VisibleTexts());

        // The second launch shows nothing, so showing a notification must also remove it from the
        // store.
        Restart();
        game.Wait(1);
        Assert.Empty(UiQuery.VisibleTexts());
    }

    [Fact]
    public void ASessionReportsEachSceneOnceHoweverOftenItIsStarted()
    {
        AnalyticsManager.StartSession();
        AnalyticsManager.StartSession();

        game.Open(SceneNames.Hub);

        Assert.Equal(SceneNames.Hub, AnalyticsManager.CurrentLevelName);
        Assert.Single(LogTexts, "Analytics: level MainUI");
    }

    [Fact]
    public void EachAchievementReadsItsOwnCount()
    {
        Progress.levels.Pack(4).Level(9).tickets = "10|250";
        Progress.levels.Pack(1).Level(10).tickets = "5";
        (Progress.shop.Cars[0].engineActLev, Progress.shop.Cars[0].boughtGadgets[1]) = (3, true);
        Array.ForEach([0, 4, 5], GameCenter.OnBossDestroy);
        GameCenter.OnRubiesEarned(250);
        GameCenter.OnFlip();
        // The check runs twice to show that counting again does not add to the earlier counts.
        GameCenter.CheckAllAchievements();
        GameCenter.CheckAllAchievements();

        // The order of the rows is fixed first, because the counts below are compared by position.
        Assert.Equal(Enum.GetValues<GameCenter.Ach>(), GameCenter.achievements.Select(row => row.Name));
        Assert.Equal(
            [0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 250, 250, 250, 2, 0, 4, 4, 4, 1, 1, 1, 0, 0, 0, 0, 1],
            GameCenter.achievements.Select(row => row.Count));
    }
}

using Skidfray.Services.Notifications;

namespace Skidfray.Shell.Startup;

/// <summary>What the time between two starts of the car game brings.</summary>
internal static class Comeback
{
    private const string ReminderName = "BarrelNotificationPlusOneDay";
    private const string ReminderMessage = "Help the red car to complete the exciting adventure!";

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>The reminder always falls one day after the last start.</summary>
    public static void RescheduleReminder()
    {
        NotificationsWrapper.Clear(NotificationsWrapper.ReminderId);
        Progress.notifications.Remove(NotificationsWrapper.ReminderId);
        int id = NotificationsWrapper.ScheduleLocalNotification(
            NotificationsWrapper.ReminderId, NotificationsWrapper.Title, ReminderMessage, Day.TotalSeconds);
        Progress.notifications.Add(id, ReminderName);
    }

    /// <summary>After a day the bonus is due; after two the series starts again.</summary>
    public static void MarkDailyBonus()
    {
        var sinceTaken = Clock.Now - Progress.levels.TakeDate;
        if (sinceTaken >= Day)
        {
            Progress.shop.NeedForDB = true;
        }

        if (sinceTaken >= 2 * Day)
        {
            Progress.levels.dayEnded = 0;
        }
    }

    public static void MarkLimitedOffer()
    {
        var shop = Progress.shop;
        if (TextDate.Parse(shop.timeForDelay) is { } delayStart
            && (Clock.Now - delayStart).TotalSeconds > PriceConfig.instance.limitedOffer.timeForDelay)
        {
            shop.NeedForLO = true;
            shop.timeForDelay = TextDate.Now;
        }
    }
}

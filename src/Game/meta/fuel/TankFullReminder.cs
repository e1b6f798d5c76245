using Skidfray.Services.Notifications;

namespace Skidfray.Meta.Fuel;

/// <summary>The notification that the tank is full again, and its entry in the saved progress.</summary>
internal static class TankFullReminder
{
    public const string notificationName = "BarrelNotification";

    private const string Message = "Your gas has refilled in Skidfray. Let's go race!";

    public static void Cancel() => Reschedule(TimeSpan.Zero);

    /// <summary>Replaces the pending reminder; a time that is not ahead leaves none.</summary>
    public static void Reschedule(TimeSpan untilFull)
    {
        var scheduled = Progress.notifications;
        NotificationsWrapper.Clear(NotificationsWrapper.TankFullId);
        scheduled.Remove(notificationName);
        if (untilFull > TimeSpan.Zero)
        {
            int id = NotificationsWrapper.ScheduleLocalNotification(
                NotificationsWrapper.TankFullId, NotificationsWrapper.Title, Texts.Get(Message), untilFull.TotalSeconds);
            scheduled.Add(id, notificationName);
        }

        Progress.notifications = scheduled;
    }
}

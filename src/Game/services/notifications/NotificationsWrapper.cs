namespace Skidfray.Services.Notifications;

/// <summary>Each kind of notification has a fixed id, so scheduling a kind again replaces the earlier one.</summary>
public static class NotificationsWrapper
{
    public const string Title = "Skidfray";
    public const int DailyBonusId = 1;
    public const int GadgetCraftedId = 3;
    public const int ReminderId = 4;
    public const int TankFullId = 5;

    private static INotifications Device => RunState.Get<INotifications>();

    /// <summary>Returns <paramref name="id"/>. Every notification has a sound and no badge, whatever is asked.</summary>
    public static int ScheduleLocalNotification(
        int id, string title, string message, double seconds, bool sound = true, bool badges = false)
    {
        Device.Schedule(new LocalNotification(id, title, message), TimeSpan.FromSeconds(seconds));
        return id;
    }

    public static void Clear(int id) => Device.Cancel(id);

    public static void ClearAll() => Device.CancelAll();

    /// <summary>Called when the game returns to the foreground. Notifications that were shown are left to the player.</summary>
    public static void HideAllNotifications()
    {
    }
}

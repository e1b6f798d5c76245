namespace Skidfray.Services.Notifications;

/// <summary>The device's local notifications, which outlive the running game.</summary>
public interface INotifications
{
    /// <summary>Replaces a pending notification of the same id.</summary>
    void Schedule(LocalNotification notification, TimeSpan delay);

    void Cancel(int id);

    void CancelAll();
}

using Skidfray.Services.Notifications;

namespace Skidfray.Offline.Services;

/// <summary>
/// Keeps notifications in the save and shows each as a toast, headed as a stand-in, when it falls due or at the next launch.
/// </summary>
public sealed class StoredNotifications : INotifications, IFrameParticipant
{
    /// <summary>Heads every toast, so that the player knows a phone would have shown it as a notification.</summary>
    public const string Heading = "STAND-IN NOTIFICATION";

    private const float ToastSeconds = 3.5f;

    private readonly SavedField<Table> table = new("Offline+Notifications", "pending");
    private float nextToastAt;

    public StoredNotifications()
    {
        table.Load();
        Progress.WasReset += table.Clear;
    }

    public IReadOnlyList<Entry> Pending => table.Value.entries;

    public void Schedule(LocalNotification notification, TimeSpan delay)
    {
        Cancel(notification.Id);
        table.Value.entries.Add(new Entry { id = notification.Id, message = notification.Message, due = Clock.UtcNow + delay });
        table.Save();
    }

    public void Cancel(int id)
    {
        if (table.Value.entries.RemoveAll(entry => entry.id == id) > 0)
        {
            table.Save();
        }
    }

    public void CancelAll() => table.Replace(new Table());

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.End && !Runtime.Current.IsHeld && Clock.RealTime >= nextToastAt
            && table.Value.entries.Find(static entry => entry.due <= Clock.UtcNow) is { } due)
        {
            // A toast replaces the last one, so those that are due together take turns.
            nextToastAt = Clock.RealTime + ToastSeconds;
            Cancel(due.id);
            Ui.Toast(Ui.Raw($"{Texts.Get(Heading)}\n{due.message}"), ToastSeconds);
        }
    }

    public sealed class Table
    {
        public List<Entry> entries = [];
    }

    public sealed class Entry
    {
        public int id;
        public string message = "";

        /// <summary>Universal time.</summary>
        public DateTime due;
    }
}

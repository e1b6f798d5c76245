namespace Skidfray.Shell.Saves;

public partial class Progress
{
    /// <summary>The local notifications that the game has scheduled, so that it can cancel them by name.</summary>
    public sealed class Notifications
    {
        public Notification[] notifications = [];

        public void Add(int _id, string _name) => notifications = [.. notifications, new() { id = _id, name = _name }];

        public void Remove(int _id) => notifications = Array.FindAll(notifications, entry => entry.id != _id);

        public void Remove(string _name) => notifications = Array.FindAll(notifications, entry => entry.name != _name);

        /// <summary>The id of the first entry of that name, or -1.</summary>
        public int GetNotificationId(string _name) => Array.Find(notifications, entry => entry.name == _name)?.id ?? -1;
    }

    public sealed class Notification
    {
        public string name = "";
        public int id;
    }
}

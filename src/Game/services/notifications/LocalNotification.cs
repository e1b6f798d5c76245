namespace Skidfray.Services.Notifications;

/// <summary>A reminder, with the presentation that all of the game's reminders share.</summary>
public sealed record LocalNotification(int Id, string Title, string Message)
{
    public string Ticker => Message;

    public string SmallIcon { get; init; } = "bell";

    public Color SmallIconColor { get; init; } = new(0, 0.5f, 0);

    public bool Sound { get; init; } = true;

    public bool Vibration { get; init; } = true;

    public bool Light { get; init; } = true;
}

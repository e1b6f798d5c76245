namespace Skidfray.Playtest.Driver;

public sealed record DriverOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The save to play on; null for a new one in memory.</summary>
    public PreferenceStore? Preferences { get; init; }

    public DateTime StartsAt { get; init; } = new(2027, 3, 10, 12, 0, 0);

    public string Region { get; init; } = "US";

    public Dictionary<string, string> Settings { get; init; } = [];

    public IWebClient? Web { get; init; }

    /// <summary>The width in pixels of the window that the game pretends to fill.</summary>
    public int PixelWidth { get; init; } = Screen.Width;

    /// <summary>Saves the last frame under a name; null where no pictures are wanted.</summary>
    public Action<Runtime, string>? TakePicture { get; init; }
}

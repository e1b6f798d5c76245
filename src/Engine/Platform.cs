namespace Skidfray.Engine;

/// <summary>Everything a game takes from outside. The defaults touch nothing but memory.</summary>
public sealed record Platform
{
    public ContentLibrary Content { get; init; } = new(new MemoryFileStore());

    public PreferenceStore Preferences { get; init; } = new();

    /// <summary>Files that the game may write besides its save, such as caches. The save is not among them.</summary>
    public IFileStore Files { get; init; } = new MemoryFileStore();

    /// <summary>The device's calendar clock. Frames do not depend on it.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public Action<LogLine> WriteLog { get; init; } = _ => { };

    /// <summary>The network, or null where there is none.</summary>
    public IWebClient? Web { get; init; }

    /// <summary>Hands an address that <see cref="Device.OpenAddress"/> has checked to the system.</summary>
    public Action<Uri> OpenAddress { get; init; } = _ => { };

    /// <summary>The installation's settings, such as service addresses.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>The operating system's two-letter region.</summary>
    public string Region { get; init; } = "US";

    /// <summary>The operating system's language, such as "de-AT".</summary>
    public string Language { get; init; } = "en-US";

    public string DeviceModel { get; init; } = "Desktop";

    /// <summary>The width in pixels of the window that the screen is fitted into, asked when needed.</summary>
    public Func<int> PixelWidth { get; init; } = () => Drawing.Screen.Width;

    public string OperatingSystem { get; init; } = "Unknown";
}

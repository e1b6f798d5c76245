namespace Skidfray.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static string Region => Runtime.Current.Platform.Region;

    public static string Language => Runtime.Current.Platform.Language;

    public static string Model => Runtime.Current.Platform.DeviceModel;

    public static string OperatingSystem => Runtime.Current.Platform.OperatingSystem;

    /// <summary>The width of the game's window in pixels, which the layout's <see cref="Drawing.Screen.Width"/> is not.</summary>
    public static int PixelWidth => Runtime.Current.Platform.PixelWidth();

    public static IFileStore Files => Runtime.Current.Platform.Files;

    /// <summary>A setting of this installation, or the fallback where it is not set.</summary>
    public static string Setting(string name, string fallback = "") =>
        Runtime.Current.Platform.Settings.GetValueOrDefault(name, fallback);

    /// <summary>Opens an http, https or mailto address with the system. Anything else opens nothing and gives false.</summary>
    public static bool OpenAddress(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            return false;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning("Refused to open an address that is not http, https or mailto.");
            return false;
        }

        Runtime.Current.Platform.OpenAddress(uri);
        return true;
    }

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => Runtime.Current.WantsToQuit = true;
}

namespace Skidfray.Shell.Tuning;

/// <summary>Where the developer tools fetch data files. The account ships empty and must never be logged.</summary>
[ReadFrom("ConfigSettings")]
public sealed partial class ConfigSettings
{
    /// <summary>File names are appended to it as they are.</summary>
    public string httpAddress = "";
    public string username = "";
    public string password = "";

    /// <summary>The developer tools keep the files they download.</summary>
    public bool useCache;

    public static ConfigSettings Instance => Configs.Settings<ConfigSettings>("ConfigSettings");

    /// <summary>Describes a file transfer with the server; null while no valid address is set.</summary>
    public static FileTransferRequest? CreateRequest(string method, string fileName)
    {
        var settings = Instance;
        if (!Uri.TryCreate(settings.httpAddress, UriKind.Absolute, out var server) || server.Host.Length == 0)
        {
            return null;
        }

        // Escaped, so that a name from a listing can neither leave the folder nor add a command.
        var address = new UriBuilder(Uri.UriSchemeFtp, server.Host, -1, server.AbsolutePath + Uri.EscapeDataString(fileName));
        return new FileTransferRequest(address.Uri, method, new(settings.username, settings.password));
    }
}

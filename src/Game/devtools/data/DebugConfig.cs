using NetworkCredential = System.Net.NetworkCredential;

namespace Skidfray.Devtools.Data;

/// <summary>
/// The data files that the game ships, beside those on the developers' server. Downloads go to a cache folder of their own,
/// so that clearing it can touch nothing else. Without an address, a server or a readable list there is no network.
/// </summary>
public sealed partial class DebugConfig
{
    public const string CacheFolder = "DataCache";
    public const string VersionsResource = "DebugVersions";
    public const string ServerList = "DebugVersions.txt";

    public AllConfigs localConfigs = new();
    public AllConfigs serverConfigs = new();

    private static ConfigSettings Settings => ConfigSettings.Instance;

    private static bool HasNetwork => Runtime.Current.Platform.Web is not null && Settings.httpAddress.Length > 0;

    private static NetworkCredential? Account =>
        Settings.username.Length > 0 ? new NetworkCredential(Settings.username, Settings.password) : null;

    /// <summary>Reads the shipped list, then fetches the server's; the callback tells whether the server answered.</summary>
    public Routine Init(Action<bool> done)
    {
        GetLocalConfigs();
        return GetServerConfigs(done);
    }

    public bool GetLocalConfigs()
    {
        if (Resources.Text(VersionsResource) is not { } text)
        {
            CreateDebugVersions();
            text = Resources.Text(VersionsResource);
        }

        localConfigs = (text is null ? null : Deserialize(text)) ?? new AllConfigs();
        foreach (var path in Device.Files.List(CacheFolder).Where(IsXml))
        {
            var name = path[(CacheFolder.Length + 1)..];
            foreach (var entry in localConfigs.allConfigs.Where(entry => entry.fileName == name))
            {
                (entry.cached, entry.lastModified) = (true, LastModifiedLocal(name));
            }
        }

        return true;
    }

    public Routine GetServerConfigs(Action<bool> done)
    {
        serverConfigs = new AllConfigs();
        if (!HasNetwork)
        {
            Log.Error("Network is not reachable");
            done(false);
            yield break;
        }

        var request = WebRequest.Get(Settings.httpAddress + ServerList, Account);
        yield return request.Done;
        var list = request.Reply.Succeeded ? Deserialize(request.Reply.Text) : null;
        if (list is null)
        {
            Log.Error("Network is not reachable");
        }

        serverConfigs = list ?? new AllConfigs();
        done(list is not null);
    }

    /// <summary>The server's files of which a copy is cached, or whose shipped copy is older.</summary>
    public SortedDictionary<string, ConfigPair> GetAvailableConfigs()
    {
        var pairs = new SortedDictionary<string, ConfigPair>(StringComparer.Ordinal);
        foreach (var server in serverConfigs.allConfigs)
        {
            var local = localConfigs.allConfigs.Find(entry =>
                entry.fileName == server.fileName && (entry.cached || entry.lastModified < server.lastModified));
            if (local is not null)
            {
                pairs[server.fileName] = new ConfigPair(server.fileName, server, local);
            }
        }

        return pairs;
    }

    /// <summary>Fetches one file into the cache. A failed download leaves the cached copy as it was.</summary>
    public Routine UpdateFile(string fileName, Action<bool> done)
    {
        if (!FileNames.IsPlain(fileName))
        {
            Log.Warning($"\"{fileName}\" is not a plain file name, so it is not fetched.");
            done(false);
            yield break;
        }

        if (!HasNetwork)
        {
            done(false);
            yield break;
        }

        var request = WebRequest.Get(Settings.httpAddress + Uri.EscapeDataString(fileName));
        yield return request.Done;
        if (!request.Reply.Succeeded || !Device.Files.Write(CachePath(fileName), request.Reply.Bytes))
        {
            Log.Warning($"{fileName} could not be fetched. {request.Reply.Error}");
            done(false);
            yield break;
        }

        if (localConfigs.allConfigs.Find(entry => entry.fileName == fileName) is { } local && HasLocalVersion(fileName))
        {
            (local.lastModified, local.cached) = (LastModifiedLocal(fileName), true);
        }

        done(true);
    }

    public static void ClearCache()
    {
        foreach (var path in Device.Files.List(CacheFolder).Where(IsXml))
        {
            Device.Files.Delete(path);
        }
    }

    /// <summary>The shipped list is made by the content build; a game without it lists nothing of its own.</summary>
    public static void CreateDebugVersions() => Log.Warning($"The resource {VersionsResource} is missing, so no shipped file is listed.");

    public static bool HasLocalVersion(string fileName) => Device.Files.LastWritten(CachePath(fileName)) is not null;

    public bool HasNewVersion(string fileName) => HasNewVersion(fileName, out _, out _);

    public bool HasNewVersion(string fileName, out DateTime local, out DateTime server)
    {
        local = localConfigs.allConfigs.Find(entry => entry.fileName == fileName)?.lastModified ?? DateTime.MinValue;
        server = serverConfigs.allConfigs.Find(entry => entry.fileName == fileName)?.lastModified ?? DateTime.MinValue;
        return local < server;
    }

    /// <summary>Asks the server when it last changed the file; the callback gets null without an answer.</summary>
    public static Routine LastModifiedOnServer(string fileName, Action<DateTime?> done)
    {
        if (!HasNetwork || !FileNames.IsPlain(fileName))
        {
            done(null);
            yield break;
        }

        var request = WebRequest.Head(Settings.httpAddress + Uri.EscapeDataString(fileName), Account);
        yield return request.Done;
        done(request.Reply.Succeeded ? request.Reply.LastModified?.ToUniversalTime() : null);
    }

    public static DateTime LastModifiedLocal(string fileName) => Device.Files.LastWritten(CachePath(fileName)) ?? DateTime.MinValue;

    public static string Serialize(object record, Type type) => XML.Serialize(record, type);

    public static AllConfigs? Deserialize(string text)
    {
        var list = XML.TryDeserialize<AllConfigs>(text, out _);
        list?.allConfigs.RemoveAll(entry => !FileNames.IsPlain(entry.fileName));
        list?.allConfigs.ForEach(entry => entry.lastModified = entry.lastModified.ToUniversalTime());
        return list;
    }

    private static string CachePath(string fileName) => $"{CacheFolder}/{fileName}";

    private static bool IsXml(string path) => path.EndsWith(".xml", StringComparison.OrdinalIgnoreCase);
}

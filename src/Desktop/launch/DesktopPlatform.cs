using System.Runtime.InteropServices;
using Skidfray.Desktop.Storage;
using Skidfray.Desktop.Web;

namespace Skidfray.Desktop.Launch;

/// <summary>Connects a game to this machine.</summary>
internal sealed class DesktopPlatform : IDisposable
{
    public static readonly string ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    private readonly HttpWebClient web = new();
    private readonly DataFolder folder;
    private readonly SaveFile save;
    private readonly LogFile log;

    /// <param name="content">The game's content, if it is open already.</param>
    public DesktopPlatform(DataFolder folder, ContentLibrary? content = null)
    {
        this.folder = folder;
        log = new LogFile(folder);
        save = new SaveFile(folder.Location, log.Write);
        var (language, region) = DeviceLocale.Current();
        Platform = new Platform
        {
            Content = content ?? OpenContent(),
            Preferences = save.Store,
            Files = new FolderStore(folder.PathOf("files")),
            Seed = Random.Shared.Next(),
            WriteLog = log.Write,
            Web = web,
            OpenAddress = AddressOpener.Open,
            Settings = SettingsFile.Read(folder, log.Write),
            Language = language,
            Region = region,
            OperatingSystem = RuntimeInformation.OSDescription,
            PixelWidth = () => WindowWidth,
        };
    }

    /// <summary>The content that the game carries beside the executable.</summary>
    public static ContentLibrary OpenContent() => new(new FolderStore(ContentFolder));

    /// <summary>The window's width in pixels, told by the window as it changes.</summary>
    public int WindowWidth { get; set; } = Screen.Width;

    public Platform Platform { get; }

    /// <summary>
    /// Why progress cannot be saved, if it cannot, and how many times progress has been refused: at the start, when the folder
    /// would not take a file, and since then at each new change that could not be written.
    /// </summary>
    public (Refusal? Cause, int Times) SaveRefusal =>
        (save.Refusal ?? folder.Refusal, save.Refusals + (folder.IsWritable ? 0 : 1));

    /// <summary>Lets what the game has stored so far go to disk.</summary>
    public void CommitSave() => save.Commit();

    public void Dispose()
    {
        save.Dispose();
        web.Dispose();
        log.Dispose();
    }
}

using Skidfray.Desktop.Storage;
using Skidfray.Offline;

namespace Skidfray.Playtest.Driver;

/// <summary>
/// Boots the real game without a window and runs it on a fast clock. While it lives, the game's static accessors work on this
/// thread. An error line that was not declared with <see cref="ExpectError"/> fails the frame that logged it.
/// </summary>
public sealed class GameDriver : IDisposable
{
    /// <summary>A scene with nothing in it, for trying a piece of the game alone.</summary>
    public const string EmptyScene = "Empty";

    private static readonly ContentLibrary Content = new(new FolderStore(Path.Combine(AppContext.BaseDirectory, "content")));
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    private readonly DriverOptions options;
    private readonly Platform platform;
    private readonly List<string> expectedErrors = [];
    private readonly List<LogLine> unexpectedErrors = [];

    /// <param name="scene">The scene to open.</param>
    /// <param name="prepare">Runs before the scene is built, to arrange the save.</param>
    public GameDriver(string scene = GameCatalog.StartScene, DriverOptions? options = null, Action? prepare = null)
    {
        this.options = options ??= new DriverOptions();
        Calendar = new PlayedCalendar(options.StartsAt);
        platform = new Platform
        {
            Content = Content,
            Preferences = options.Preferences ?? new PreferenceStore(),
            Files = new MemoryFileStore(Calendar),
            Calendar = Calendar,
            Seed = options.Seed,
            Region = options.Region,
            Settings = options.Settings,
            Web = options.Web,
            PixelWidth = () => options.PixelWidth,
            WriteLog = Record,
            OpenAddress = OpenedAddresses.Add,
        };
        Boot(scene, prepare);
    }

    public Runtime Runtime { get; private set; } = null!;

    public PlayedCalendar Calendar { get; }

    public List<LogLine> LogLines { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>From now on, error lines that contain this text are no failure.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Calendar.Now += FrameLength;
            Runtime.RunFrame();
            FailOnErrors();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Plays until the condition holds, and says whether it did in time.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds * Clock.FramesPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
            {
                return false;
            }

            Frames();
        }

        return true;
    }

    /// <summary>Opens a scene directly, as <c>--scene</c> would.</summary>
    public void Open(string scene)
    {
        Stage.Load(scene);
        Frames(2);
    }

    /// <summary>Quits and starts the application again on the same save. Without quitting, it is as if it had been killed.</summary>
    public void Restart(string scene = GameCatalog.StartScene, bool quitFirst = true)
    {
        if (quitFirst)
        {
            Runtime.Quit();
        }

        Boot(scene, prepare: null);
    }

    /// <summary>Takes a picture of the last frame, if this run takes pictures.</summary>
    public void Shot(string name) => options.TakePicture?.Invoke(Runtime, name);

    public void Dispose()
    {
        Runtime.Quit();
        FailOnErrors();
    }

    private void Boot(string scene, Action? prepare)
    {
        var catalog = GameCatalog.Create();
        catalog.AddScene(EmptyScene, () => { });
        Runtime = OfflineGame.Boot(platform, scene, catalog);
        prepare?.Invoke();
        Frames(2);
    }

    private void Record(LogLine line)
    {
        LogLines.Add(line);
        if (line.Level == LogLevel.Error && !expectedErrors.Exists(text => line.Text.Contains(text, StringComparison.Ordinal)))
        {
            unexpectedErrors.Add(line);
        }
    }

    private void FailOnErrors()
    {
        if (unexpectedErrors.Count > 0)
        {
            var all = string.Join('\n', unexpectedErrors.Select(line => line.Text).Distinct());
            var failure = new PlaytestFailure($"In \"{Stage.SceneName}\" the game logged:\n{all}\n{unexpectedErrors[0].StackTrace}");
            unexpectedErrors.Clear();
            throw failure;
        }
    }
}

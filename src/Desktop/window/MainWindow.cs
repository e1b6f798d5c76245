using System.Diagnostics;
using Skidfray.Desktop.Rendering;

namespace Skidfray.Desktop.Window;

/// <summary>The player's window. It runs the game while it has the focus, and holds its last picture while it has not.</summary>
internal sealed class MainWindow : GlWindow
{
    private readonly FramePacer pacer = new(TimeProvider.System);
    private readonly Task<Runtime> starting;
    private readonly CancellationToken quit;
    private Runtime game = null!;
    private WindowInput? input;
    private string? lastShown;

    /// <param name="starting">The game, which boots and runs its first frames while OpenGL starts up.</param>
    /// <param name="ahead">The pictures of those frames, decoded meanwhile.</param>
    public MainWindow(ContentLibrary content, Task<Runtime> starting, PicturesAhead ahead, CancellationToken quit)
        : base(content, followsDisplay: true, ahead)
    {
        this.starting = starting;
        this.quit = quit;
    }

    /// <summary>Raised once the game has started, before its first frame in the window.</summary>
    public event Action<Runtime>? Started;

    /// <summary>Raised after each frame of the game, before it is drawn.</summary>
    public event Action? FrameRan;

    /// <summary>Raised before each picture, also while the game is paused.</summary>
    public event Action? Updated;

    public bool IsPaused { get; private set; }

    /// <summary>Shows the window and runs the game until it quits.</summary>
    public void Play() => Run();

    protected override void BeginRun()
    {
        game = starting.GetAwaiter().GetResult();
        game.MakeCurrent();
        input = new WindowInput(Window, game.Input, focused => SetPaused(!focused));
        Started?.Invoke(game);
        pacer.TakeFrames();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        input!.Deliver(new Letterbox(Bounds.Width, Bounds.Height));
        for (var frames = pacer.TakeFrames(); frames > 0 && !IsPaused && !game.WantsToQuit; frames--)
        {
            game.RunFrame();
            FrameRan?.Invoke();
        }

        Updated?.Invoke();
        if (game.WantsToQuit || quit.IsCancellationRequested)
        {
            Exit();
        }
    }

    protected override void Draw(Xna.GameTime gameTime) => DrawFrame(game);

    /// <summary>
    /// Shows the frame at once while the game keeps its pace, and after a stall. A machine too slow for the pace shows it
    /// once the next frame is run and built, work that the driver's filling of this one then hides.
    /// </summary>
    protected override void EndDraw()
    {
        if (!pacer.FallsBehind())
        {
            ShowSent();
        }

        if (lastShown != Stage.SceneName)
        {
            lastShown = Stage.SceneName;
            using var process = Process.GetCurrentProcess();
            Log.Info($"Scene {lastShown}, {(long)(DateTime.Now - process.StartTime).TotalMilliseconds} ms after launch.");
        }

        // Resting here, just before the events are read, keeps the input fresh.
        Thread.Sleep(pacer.Rest());
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input?.Dispose();
        }

        base.Dispose(disposing);
    }

    private void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            game.SetPaused(paused);
        }
    }
}

namespace Skidfray.Engine;

/// <summary>
/// One running game. Everything that the static accessors (<see cref="Clock"/>, <see cref="Prefs"/>, <see cref="Stage"/>…)
/// reach lives here, so two runtimes on two threads never meet.
/// </summary>
public sealed class Runtime
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly Queue<Action> betweenFrames = new();
    private SceneObject? holder;
    private bool hasQuit;

    /// <summary>Makes a runtime with no scene yet, and makes it this thread's current one.</summary>
    public Runtime(Platform platform, Catalog catalog)
    {
        Platform = platform;
        Catalog = catalog;
        Random = new Random(platform.Seed);
        MakeCurrent();
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Platform Platform { get; }

    public Catalog Catalog { get; }

    /// <summary>Where the window, or a test, feeds keys and pointer.</summary>
    public InputFeed Input { get; } = new();

    /// <summary>What the last frame drew.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Set by <see cref="Device.Quit"/>; whoever runs the frames then calls <see cref="Quit"/>.</summary>
    public bool WantsToQuit { get; internal set; }

    /// <summary>Whether an overlay holds the game; see <see cref="HoldBehind"/>.</summary>
    public bool IsHeld => holder is { IsActive: true };

    internal Random Random { get; }

    internal Timeline Timeline { get; } = new();

    internal SceneGraph Graph { get; } = new();

    internal HookSchedule Hooks { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal SceneLoader Loader { get; } = new();

    internal Painter Painter { get; } = new();

    internal RunState State { get; } = new();

    /// <summary>Points this thread's static accessors at this runtime.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs an action before the next frame, as an answer from outside the game arrives.</summary>
    public void Post(Action action) => betweenFrames.Enqueue(action);

    /// <summary>For as long as the overlay is active, time stands still and only it and its children run.</summary>
    public void HoldBehind(SceneObject overlay) => holder = overlay;

    /// <summary>Whether an object may run now: always, unless the game is held behind an overlay that it is no part of.</summary>
    public bool MayRun(SceneObject sceneObject) => !IsHeld || sceneObject.IsInside(holder!);

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void RunFrame()
    {
        MakeCurrent();
        for (var due = betweenFrames.Count; due > 0; due--)
        {
            Guard.Run(betweenFrames.Dequeue());
        }

        Timeline.BeginFrame(IsHeld);
        Input.BeginFrame();
        RunDueSteps();
        Hooks.StartNewcomers();
        State.Run(FramePhase.Input);
        Hooks.Run(Hook.Frame);
        Routines.Resume(ResumePoint.Frame);
        Hooks.Run(Hook.LateFrame);
        Hooks.StartNewcomers();
        Painter.Paint(DrawList);
        (DrawList.SceneLoads, DrawList.SceneSettles) = (Loader.LoadCount, Loader.SettleCount);
        Routines.Resume(ResumePoint.EndOfFrame);
        Graph.SweepDestroyed();
        if (!IsHeld)
        {
            Loader.LoadRequested();
        }

        State.Run(FramePhase.End);
    }

    /// <summary>The application loses or regains the player's attention. Losing it releases every key and the pointer.</summary>
    public void SetPaused(bool paused)
    {
        MakeCurrent();
        if (paused)
        {
            Input.ReleaseAll();
        }

        Graph.Announce(component => component.OnPause(paused));
    }

    /// <summary>Runs the quit hooks, once, so that the game can save.</summary>
    public void Quit()
    {
        MakeCurrent();
        if (!hasQuit)
        {
            hasQuit = true;
            Graph.Announce(component => component.OnQuit());
        }
    }

    private void RunDueSteps()
    {
        while (Timeline.BeginStep())
        {
            Hooks.Run(Hook.Step);
            State.Run(FramePhase.Simulate);
            Routines.Resume(ResumePoint.Step);
        }

        State.Run(FramePhase.Interpolate);
    }
}

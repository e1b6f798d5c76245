/*
 * The debug bar, its console, the swipe gesture and the frame rate meter are tested here in an
 * empty scene. The bar is driven as a user would, by key and button, and its state is read back
 * from DebugFacade. The swipe handler and the meter are instead added to bare objects and fed
 * samples directly, so that finger positions and frame times are exact. The samples depend on
 * their order: a swipe needs its starting touches before its moves, and the meter needs counts
 * before it measures.
 */
using Skidfray.Devtools.DebugModule;
using DevConsole = Skidfray.Devtools.DebugModule.Console;

namespace Skidfray.Tests.Devtools;

public sealed class DeveloperPanelTests : IDisposable
{
    private readonly GameDriver game = new(GameDriver.EmptyScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStandInKeyShowsTheBarWhoseButtonsWorkAcrossScenes()
    {
        var customRuns = 0;
        Assert.True(DebugFacade.Init());
        DebugFacade.CustomAction = () => customRuns++;
        // Messages are collected only from the first show on, so this one must be missing from the
        // console later.
        Log.Info("before the first show");
        game.Press(Key.F12);
        Assert.True(DebugFacade.isDebug);

        Log.Info("after the first show");
        game.Click("CONSOLE");
        var console = Stage.Find<DevConsole>()!;
        Assert.Contains("Log: after the first show", console.text.Text, StringComparison.Ordinal);
        Assert.DoesNotContain("before the first show", console.text.Text, StringComparison.Ordinal);

        game.Click("FPS");
        Assert.NotNull(DebugFacade.instance.Object.Get<HUDFPS>());
        game.Open(GameDriver.EmptyScene);
        game.Frames(2);
        // The meter and the facade's object outlive the change of scene, so this second press
        // removes the meter instead of adding another.
        game.Click("FPS");
        Assert.Null(DebugFacade.instance.Object.Get<HUDFPS>());
        game.Click("CUSTOM");
        Assert.Equal(1, customRuns);

        // A console that is showing stays when the panel hides; a hidden one goes.
        game.Press(Key.F12);
        Assert.False(DebugFacade.isDebug);
        Assert.True(console.Object.Exists());
        game.Press(Key.F12);
        // This press hides the console, so the next F12 takes its object away.
        game.Click("CONSOLE");
        game.Press(Key.F12);
        Assert.False(console.Object.Exists());
    }

    [Fact]
    public void TheConsoleStartsAgainPastTenThousandLetters()
    {
        var panel = DebugFacade.instance;
        panel.Show();
        // With 9990 letters held, 20 more pass the limit of 10000. The text then restarts with the
        // message that crossed it and the counter returns to zero, while the log handler still
        // holds both messages.
        Log.Info(new string('a', 9990));
        Log.Warning(new string('b', 20));
        Assert.Equal("\nWarning: " + new string('b', 20), panel.s);
        Assert.Equal(0, panel.counletter);
        Assert.Equal(2, panel.logHandler!.GetAllLogs().Count);
        Assert.Single(panel.logHandler.GetAllLogs(LogHandler.LogType.Warning));
    }

    /// <summary>
    /// At least three fingers must move more than about 0.3 of the screen height: 0.31 of 720 is
    /// 223 pixels and counts, 0.29 does not. Screen y grows upwards, so a sweep down lowers y and
    /// shows, and a sweep up hides.
    /// </summary>
    [Theory]
    [InlineData(2, 0.31f, 0, 0)]
    [InlineData(3, 0.31f, 1, 0)]
    [InlineData(4, 0.31f, 1, 0)]
    [InlineData(3, 0.29f, 0, 0)]
    [InlineData(3, -0.31f, 0, 1)]
    public void EnoughFingersSweptFarEnoughShowOrHide(int fingers, float sweptDown, int shows, int hides)
    {
        var swipe = new SceneObject("Swipe").Add<SwipeHandler>();
        // Emptying the component's own touch source leaves the Track calls as its only input.
        swipe.touches = () => [];
        var (shown, hidden) = (0, 0);
        swipe.onShow += () => shown++;
        swipe.onHide += () => hidden++;
        var starts = Enumerable.Range(0, fingers).Select(id => new Vector2(100 + (50 * id), 500)).ToArray();
        swipe.Track([.. starts.Select((at, id) => new Touch(id, at, TouchPhase.Began))], 720);
        swipe.Track([.. starts.Select((at, id) => new Touch(id, at - new Vector2(0, sweptDown * 720), TouchPhase.Moved))], 720);
        Assert.Equal((shows, hides), (shown, hidden));
    }

    [Fact]
    public void ALiftedFingerLeavesTheOthersToFinishTheSwipe()
    {
        var swipe = new SceneObject("Swipe").Add<SwipeHandler>();
        swipe.touches = () => [];
        var shown = 0;
        swipe.onShow += () => shown++;
        swipe.Track([.. Enumerable.Range(0, 4).Select(id => new Touch(id, new Vector2(id * 60, 600), TouchPhase.Began))], 720);
        // Lifting one of four fingers leaves three, still enough. Their move from 600 to 300 is
        // about 0.42 of the height.
        swipe.Track([new Touch(3, new Vector2(180, 600), TouchPhase.Ended)], 720);
        Assert.Equal(3, swipe.allTouches.Count);
        swipe.Track([.. Enumerable.Range(0, 3).Select(id => new Touch(id, new Vector2(id * 60, 300), TouchPhase.Moved))], 720);
        Assert.Equal(1, shown);
    }

    [Fact]
    public void APausedFrameLeavesTheRateReadable()
    {
        var meter = new SceneObject("Meter").Add<HUDFPS>();
        meter.Count(1, 1 / 60f);
        // A paused frame has no duration, and dividing by it would spoil the average. It is left
        // out, so the result is the mean of the two rates, (60 + 20) / 2 = 40.
        meter.Count(0, 0);
        meter.Count(1, 1 / 20f);
        meter.Measure();
        Assert.Equal(("40.0", "40"), (meter.sFPS, meter.sFPSavr));
        Assert.Equal(Palette.Yellow, meter.color);
        // With only a paused frame since the last measurement, the earlier reading stays.
        meter.Count(0, 0);
        meter.Measure();
        Assert.Equal("40.0", meter.sFPS);
    }
}

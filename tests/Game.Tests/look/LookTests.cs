/*
 * Exercises shared interface pieces: a window's opening and closing, a label's motions and the
 * check of layout texts. Each test runs its own game, the window on the sampler scene and the
 * others on an empty one. The window must animate even with game time at a standstill.
 */
using Skidfray.Look.Sampler;

namespace Skidfray.Tests.Look;

public sealed class LookTests
{
    [Fact]
    public void AWindowCoversTheScreenAndClosesOnceWhileTimeStandsStill()
    {
        using var game = new GameDriver(SamplerScene.Name);
        Clock.Scale = 0;
        game.Click("Result");
        var window = Stage.Find<Window>()!;
        Assert.Equal(["Levels", "Restart", "Garage", "Next"], UiQuery.Clickables().Select(found => found.Object.Name));

        // What lies beneath is held still only once the window is wholly open, dimmer and all, and not while it closes.
        Assert.Null(game.Runtime.DrawList.Beneath);
        game.Wait(Window.OpenSeconds + 0.05f);
        Assert.Same(window.Still, game.Runtime.DrawList.Beneath?.Key);

        var closings = 0;
        window.Close(() => closings++);
        // Closing again while the first close is under way must not add a second callback. Clicks
        // are cut off at once, the still picture is gone a frame later, and the callback comes
        // within 0.3 seconds.
        window.Close(() => closings++);
        Assert.Empty(UiQuery.Clickables());
        game.Frames();
        Assert.Null(game.Runtime.DrawList.Beneath);
        game.Wait(0.3f);
        Assert.Equal(1, closings);

        game.Click("Result");
        game.Wait(0.5f);
        // The same window is shown again, so its closing must not have left the panel at another
        // scale or opacity.
        Assert.Equal((Vector2.One, 1, true), (window.Panel.Object.Scale, window.Panel.Object.InheritedOpacity, window.IsOpen));
    }

    [Fact]
    public void InterruptedMotionsLeaveAPieceAsItWasLaidOut()
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        var label = Ui.Title("0").Scaled(2).At(Ui.Screen("Screen"), 30, 40).SlideIn(0, 200).Pulsing();
        label.CountTo(500);
        label.Object.Punch();
        game.Wait(0.15f);
        Assert.InRange(label.Number!.Value, 1, 499);

        // Hiding cuts the motions short: the count jumps to its end, and scale and height return
        // to the laid-out 2 and 40, not to whatever the punch, pulse and slide had reached.
        label.Hidden();
        Assert.Equal("500", label.Text);
        Assert.Equal(2, label.Object.LocalScale.X, 0.001f);
        Assert.Equal(40, label.Object.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void AWordInALayoutMustBeAListedText()
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        game.ExpectError("There is no text \"Misspelt\"");
        // Of the four pieces only Misspelt may log an error.
        Ui.Row(0, Ui.Text("x3"), Ui.Text("开始"), Ui.Text(Ui.Raw("Name")), Ui.Text("Misspelt")).At(Ui.Screen("Screen"));
        game.Frames();
        Assert.Single(game.LogLines, line => line.Level == LogLevel.Error);
    }
}

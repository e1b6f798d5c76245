/*
 * The example screens are checked mostly by the lines they log, as their steps leave little other
 * trace. The splash is built by hand in an empty scene to leave a picture out, while the menu and
 * game examples run in their own scenes and are driven by clicks.
 */
using Skidfray.Devtools.ScreenTemplates;

namespace Skidfray.Tests.Devtools;

public sealed class ScreenTemplateTests
{
    [Fact]
    public void ASplashWithoutItsSecondPictureStillFinishes()
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        var splash = new SceneObject("Splash").Add<SplashExample>();
        splash.Logo1 = Ui.Image("brand/hero");
        game.Frames();
        Assert.Contains(game.LogLines, line => line.Text == "Some sprites missing!");

        game.Wait(3.5f);
        // After about three and a half seconds the picture is part way through its fade, so its
        // alpha is neither at its end value nor close to zero.
        Assert.True(splash.Logo1.Tint.A is > 0.3f and < 1);
        game.Wait(5);
        Assert.Contains(game.LogLines, line => line.Text == "Go to Menu");
    }

    [Fact]
    public void TheMenuExampleSwitchesItsPanelAndItsChecks()
    {
        using var game = new GameDriver(nameof(MenuExample));
        var menu = Stage.Find<MenuExample>()!;
        game.Click("Settings");
        Assert.Equal((true, false), (menu.PanelSettings.IsActiveSelf, menu.ButtonPlay.Object.IsActiveSelf));
        // Two presses return the setting to where it began; the log order, off and then on, shows
        // that music starts switched on.
        game.Click("Music");
        game.Click("Music");
        Assert.Equal((true, true), (menu.isMusic, menu.CheckMarks[0].IsActiveSelf));
        Assert.Equal(["Settings", "Music off", "Music on"], game.LogLines.Select(line => line.Text).Where(text => text is "Settings" or "Music off" or "Music on"));
        game.Click("Close");
        Assert.True(menu.ButtonPlay.Object.IsActiveSelf);
    }

    [Fact]
    public void TheGameExampleLoadsThroughThePreloaderAndRefusesAnUnknownScene()
    {
        using var game = new GameDriver(nameof(GameExample));
        game.Frames(2);
        Assert.Contains(game.LogLines, line => line.Text == "create _Game");
        // The refused scene logs this error, which has to be announced before the click. The
        // example then stays where it is.
        game.ExpectError("Level scene doesn't exists!");
        game.Click("Level");
        game.Frames(2);
        Assert.Equal(nameof(GameExample), Stage.SceneName);

        // Leaving the example's scenes takes the example along.
        game.Click("Menu");
        game.UntilScene("Menu");
        game.Frames(2);
        Assert.Null(Stage.Find("_Game"));
    }
}

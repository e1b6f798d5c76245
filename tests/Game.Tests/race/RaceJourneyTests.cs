namespace Skidfray.Tests.Race;

/// <summary>A new player's first races, driven by the keys alone, and what of them survives a restart of the game.</summary>
public class RaceJourneyTests
{
    /// <summary>The window lets go of what only the loading screen drew once the race says so: not sooner, and once.</summary>
    [Fact]
    public void TheRaceSaysItHasLoadedOnceItsLoadingScreenIsPutAway()
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        var settled = Stage.SettleCount;
        game.Open(SceneNames.Race);
        Assert.True(Stage.Find(Skidfray.Race.Loading.PreloaderCanvas.ObjectName)?.IsActive);
        Assert.Equal(settled, Stage.SettleCount);

        game.Until(() => Stage.Find(Skidfray.Race.Loading.PreloaderCanvas.ObjectName) is null, "the loading screen to go");
        Assert.Equal(settled + 1, Stage.SettleCount);
        game.Wait(2);
        Assert.Equal(settled + 1, Stage.SettleCount);
    }

    /// <summary>
    /// The boosters panel says so too once it has closed, and no sooner: what it alone drew may go while the race goes on.
    /// </summary>
    [Fact]
    public void TheBoostersPanelSaysItIsPutAwayOnceItHasClosed()
    {
        using var track = new RaceTrack();
        track.Game.Until(() => Eyes.CanClick("Play"), "the boosters are offered");
        var settled = Stage.SettleCount;
        var panel = RaceTrack.Gui.interface_Boosters.Object;

        track.Game.Press(Key.Enter);
        track.Game.Frames(2);
        Assert.True(panel.IsActiveSelf);
        Assert.Equal(settled, Stage.SettleCount);

        track.Game.Until(() => !panel.IsActiveSelf, "the panel to close");
        Assert.Equal(settled + 1, Stage.SettleCount);
        track.Game.Until(() => RaceTrack.State == Skidfray.Shell.Game.gameState.Race, "the race is on");
        track.Game.Wait(1);
        Assert.Equal(settled + 1, Stage.SettleCount);
    }

    [Fact]
    public void TheFirstLevelIsWonThroughItsLessonsAndItsWinsOutliveARestart()
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        game.Open(SceneNames.Race);

        game.Autopilot(180);
        game.UntilText("LEVEL COMPLETE!", 5);
        var (rubies, tickets) = (Progress.shop.currency, Progress.levels.tickets);
        Assert.True(rubies > 0);
        Assert.Equal(1, Prefs.GetInt("Tutorial_race"));

        game.Wait(3);
        game.Press(Key.Enter);
        game.Autopilot(180);
        game.UntilText("LEVEL COMPLETE!", 5);
        Assert.Equal("LEVEL 2", Skidfray.Race.RaceLogic.instance.gui.windows_finish.level.Text);
        (rubies, tickets) = (Progress.shop.currency, Progress.levels.tickets);

        game.Restart(GameDriver.EmptyScene);
        Assert.Equal((rubies, tickets), (Progress.shop.currency, Progress.levels.tickets));
        Assert.True(Progress.levels.Pack(1).Level(3).isOpen);
        Assert.Equal(3, Progress.levels.active_level);
    }
}

/*
 * The garage developer scenes are tested through their buttons, with waits that let panels and
 * scene changes finish before anything is checked. The board's controls are usable only while it
 * is shown, so the order of presses matters.
 */
using Skidfray.Devtools.GarageTests;

namespace Skidfray.Tests.Devtools;

public sealed class GarageTestSceneTests
{
    [Fact]
    public void TheWheelBoardShowsHidesAndTopsUpTheWheel()
    {
        using var game = new GameDriver(nameof(TEST_FORTUNE));
        var test = Stage.Find<TEST_FORTUNE>()!;
        game.Frames(2);
        Assert.False(test.forch.Object.IsActiveSelf);
        Assert.False(Eyes.CanClick("Add 3 tickets"));

        game.Click("Show");
        game.Wait(1);
        Assert.True(test.forch.Object.IsActiveSelf);
        // The count is read before the press, so the test holds whatever number of tickets the
        // wheel starts with.
        var tickets = test.forch.ticketsCount;
        game.Click("Add 3 tickets");
        Assert.Equal(tickets + 3, test.forch.ticketsCount);
        game.Click("Hide");
        game.Wait(1);
        Assert.False(test.forch.Object.IsActiveSelf);
    }

    [Fact]
    public void TheInitializersLiveOnlyInTheScenesOfTheirNames()
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        var fortune = new SceneObject("F").Add<TestFortuneInitializer>();
        var garage = new SceneObject("G").Add<TestGarageInitializer>();
        game.Frames(2);
        // In a scene of another name both initializers remove their own objects within two frames.
        Assert.False(fortune.Object.Exists() || garage.Object.Exists());

        game.Open(TestGarageInitializer.SceneName);
        game.Frames(2);
        Assert.NotNull(Stage.Find("Camera"));
        // The button leads into the shop state, which is checked after three seconds.
        game.Click("SHOW GARAGE");
        game.Wait(3);
        Assert.Equal(Skidfray.Shell.Game.gameState.Shop, Skidfray.Shell.Game.currentState);
    }
}

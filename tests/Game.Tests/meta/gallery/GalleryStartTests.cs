/*
 * Checks what starting a race from the gallery costs and records, whether by cell, arena or
 * mission. A start takes fuel, stores the choice in Progress and only later changes the scene, so
 * there is a stretch in which further taps arrive. Each test therefore compares the fuel as well
 * as the scene and the race flags.
 */
using Skidfray.Meta.Gallery;

namespace Skidfray.Tests.Meta.Gallery;

public class GalleryStartTests
{
    [Fact]
    public void ATapOnAnOpenLevelTakesItsFuelOnceAndOpensTheRace()
    {
        using var game = GalleryGame.Open(() =>
        {
            GalleryGame.OpenLevels(1, 9);
            // A won arena starts on a tap without its briefing, so the tap on it below is a real
            // attempt at a second start.
            Progress.levels.winArena1 = true;
        });
        game.Frames(6);

        game.Click("Level1-3");
        // The scene is still the gallery after these frames. The mission, arena and cell starts
        // that follow must all be ignored: fuel stays at 100 - 5 = 95 and level 3 stays chosen.
        game.Frames(50);
        GalleryGame.View.PressMissionBriffingStart();
        game.Click("ArenaCell1");
        GalleryGame.Cell(1, 2).OnButtonClick();

        Assert.Equal((95, "Levels"), (GalleryGame.Fuel, Stage.SceneName));
        game.UntilScene(SceneNames.Race);
        Assert.Equal((1, 3, false, false), (Progress.levels.active_pack, Progress.levels.active_level,
            Progress.shop.endlessLevel, Progress.shop.MissionLevel));
    }

    [Theory]
    [InlineData("cell", false, false)]
    [InlineData("arena", true, false)]
    [InlineData("mission", false, true)]
    public void EveryStartSetsBothKindsOfRace(string start, bool arena, bool mission)
    {
        using var game = GalleryGame.Open(() =>
        {
            // Both flags begin as the opposite of what is expected, so a start that writes only
            // one of them fails.
            GalleryGame.OpenLevels(1, 9);
            (Progress.shop.endlessLevel, Progress.shop.MissionLevel) = (!arena, !mission);
        });
        game.Frames(6);

        switch (start)
        {
            case "cell":
                game.Click("Level1-5");
                break;
            case "arena":
                Progress.levels.winArena1 = true;
                game.Click("ArenaCell1");
                break;
            default:
                game.Click("MissionsOpen");
                game.Click("StartMission");
                break;
        }

        game.UntilScene(SceneNames.Race);
        Assert.Equal((arena, mission), (Progress.shop.endlessLevel, Progress.shop.MissionLevel));
        // From a full 100, a cell costs 5 and leaves 95, while an arena or a mission costs 10 and
        // leaves 90. The shared price must read 5 again afterwards, or the next start would cost
        // double.
        Assert.Equal(mission || arena ? 90 : 95, GalleryGame.Fuel);
        Assert.Equal(5, PriceConfig.instance.energy.eachStart);
    }

    [Fact]
    public void TooLittleFuelKeepsTheChoiceAndTheCellsOpen()
    {
        // Four is one short of the price of 5, and the fresh stamp keeps time from adding any.
        using var game = GalleryGame.Open(() =>
        {
            GalleryGame.OpenLevels(1, 4);
            (Progress.gameEnergy.energy, Progress.gameEnergy.lastAddedDate) = (4, GalleryGame.Stamp(Clock.Now));
        });
        game.Frames(2);

        game.Click("Level1-4");
        game.Wait(2);

        // The refused start takes no fuel but keeps level 4 as the choice, and the other cells
        // must still answer to taps.
        Assert.Equal(("Levels", 4, 4), (Stage.SceneName, GalleryGame.Fuel, (int)Progress.levels.active_level));
        Assert.True(GalleryGame.Cell(1, 2).button.Interactable);
    }
}

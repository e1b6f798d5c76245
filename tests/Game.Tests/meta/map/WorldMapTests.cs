/*
 * Checks the world map as a whole: where the marker starts, what a click on a level costs, and how
 * chains, badges, boss fires and lamps follow the save. Each test arranges open and active levels
 * before OpenMap, because the map reads them as it opens. Clicks and TeleportCar then move the
 * marker, and the waits let it arrive before anything is compared.
 */
using Skidfray.Meta.Fuel;
using Skidfray.Meta.Map;

namespace Skidfray.Tests.Meta.Map;

public class WorldMapTests : MapTest
{
    [Fact]
    public void TheMapOpensOnTheActiveWorldWithTheMarkerOnTheActiveLevel()
    {
        OpenMap(() =>
        {
            OpenUpTo(3, 4);
            Activate(3, 4);
        });

        Assert.Equal(Game.gameState.Levels, Game.currentState);
        // World 3 is the third page, so the panel has moved two page widths to the left.
        Assert.Equal(-2 * MapRoad.PageWidth, View.scrollPanel.LocalPosition.X);
        Assert.True(Marker.IsActive);
        Assert.Equal(1, Marker.Opacity);
        Assert.Equal(PanelStop(3, 4), MarkerStop);
    }

    /// <summary>
    /// Levels 1 to 5 and 7 are open, with 6 closed. Active levels 10 and 0 are not stops on the
    /// road, so the marker goes to 5, the last level before the gap, while an active 7 is kept.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 5)]
    [InlineData(0, 2, 5)]
    [InlineData(7, 2, 7)]
    public void AfterAnArenaTheMarkerStandsOnTheWorldsLastOpenLevel(int activeLevel, int world, int expected)
    {
        OpenMap(() =>
        {
            OpenUpTo(world, 7);
            Progress.levels.Pack(world).Level(6).isOpen = false;
            Activate(world, activeLevel);
        });

        Assert.Equal(PanelStop(world, expected), MarkerStop);
        Assert.Equal(expected, Model.activeLevel);
    }

    [Fact]
    public void AnOpenLevelTakesOneStartOfFuelAndLoadsTheRaceAsAnOrdinaryLevel()
    {
        OpenMap(() =>
        {
            OpenUpTo(1, 3);
            // Both flags are left over from other modes; starting from the map has to clear them,
            // or the race would not be an ordinary level.
            Progress.shop.endlessLevel = Progress.shop.MissionLevel = true;
        });
        var fuel = GameEnergyLogic.GetEnergy;

        ClickLevel(1, 3);
        game.Wait(0.3f);
        // The marker is already on its way to level 3. Neither a second click there nor one on
        // level 2 may charge again or change the target, which is why just 5 fuel is gone at the
        // end.
        game.ClickAt(Canvas.ToScreen(MapRoad.Stop(1, 3)));
        game.ClickAt(Canvas.ToScreen(MapRoad.Stop(1, 2)));
        game.UntilScene(SceneNames.Race);

        Assert.Equal(fuel - 5, GameEnergyLogic.GetEnergy);
        Assert.Equal((1, 3), (Progress.levels.active_pack, Progress.levels.active_level));
        Assert.False(Progress.shop.endlessLevel || Progress.shop.MissionLevel);
    }

    [Fact]
    public void TheLevelUnderTheMarkerStartsAtOnceAndClosedOnesRefuse()
    {
        OpenMap(() => OpenUpTo(1, 2));
        var fuel = GameEnergyLogic.GetEnergy;

        // Level 5 is closed, so the click costs nothing and the marker stays on level 1.
        ClickLevel(1, 5);
        game.Wait(0.5f);
        Assert.Equal((fuel, 1), (GameEnergyLogic.GetEnergy, Model.activeLevel));

        ClickLevel(1, 1);
        // Checked without any wait: the marker already stands on level 1, so the fuel goes with
        // the click and no travel begins.
        Assert.Equal(fuel - 5, GameEnergyLogic.GetEnergy);
        Assert.False(Model.isTeleporting);
    }

    [Fact]
    public void WithTooLittleFuelTheBuyWindowOpensAndTheMarkerStays()
    {
        OpenMap(() => OpenUpTo(1, 4));
        // A start costs 5, so 3 is too little, and the same 3 must still be there after the
        // refusal.
        GameEnergyLogic.instance.Energy = 3;

        ClickLevel(1, 4);
        game.Wait(1);
        Assert.Equal((1, 3), (Model.activeLevel, GameEnergyLogic.GetEnergy));
        Assert.True(View.TransperentLoader.IsActive);
        Assert.NotNull(Stage.Find(LevelGalleryCustomScroll.BuyWindowName));

        game.Click("Close");
        game.Wait(1);
        Assert.False(View.TransperentLoader.IsActive);
        Assert.Null(Stage.Find(LevelGalleryCustomScroll.BuyWindowName));
        Assert.Equal(WorldMapScreen.SceneName, Stage.SceneName);
    }

    [Fact]
    public void ChainsFallOnceAfterALevelOpensAndTheBadgeHidesUnderTheMarker()
    {
        OpenMap(() =>
        {
            OpenUpTo(1, 2);
            Progress.levels.Pack(1).Level(2).tickets = "120|455";
        });
        var second = View.IconCheck(1, 2)!;
        // OpenMap has waited long enough for the chain to fall, and the save now remembers it in
        // lgChainDropped.
        Assert.False(second.chainObject.IsActive);
        Assert.True(Progress.levels.Pack(1).Level(2).lgChainDropped);
        var badge = second.chainObject.Parent!.FindChild("Tickets2")!;
        Assert.Equal(1, badge.Opacity);

        // The badge is hidden while the marker stands on its level and comes back when the marker
        // leaves.
        Model.TeleportCar(1, 2, null);
        game.Wait(2);
        Assert.Equal(0, badge.Opacity);

        Model.TeleportCar(1, 1, null);
        game.Wait(2);
        Assert.Equal(1, badge.Opacity);

        Progress.levels.Pack(1).Level(3).isOpen = true;
        game.Restart(WorldMapScreen.SceneName);
        // Three frames after loading, the newly opened level still wears its chain; a second later
        // it has fallen.
        game.Frames(3);
        var third = View.IconCheck(1, 3)!;
        Assert.True(third.chainObject.IsActive);
        game.Wait(1);
        Assert.False(third.chainObject.IsActive);
    }

    /// <summary>
    /// Opening level 1 of a world means that all nine levels before it are open. World 2 therefore
    /// puts out the fire of level 9 and world 3 that of 18 as well, while the fire of level 36
    /// burns in each row.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, true, true)]
    [InlineData(2, 1, false, true, true)]
    [InlineData(3, 1, false, false, true)]
    [InlineData(4, 1, false, false, false)]
    public void BeatenBossesLoseTheirFire(int world, int level, bool nine, bool eighteen, bool twentySeven)
    {
        OpenMap(() => OpenUpTo(world, level));
        var fires = Stage.Find<LevelParticlsBossOff>()!;

        Assert.Equal(
            (nine, eighteen, twentySeven, true),
            (fires.Boss9lvl.IsActiveSelf, fires.Boss18lvl.IsActiveSelf, fires.Boss27lvl.IsActiveSelf, fires.Boss36lvl.IsActiveSelf));
    }

    [Fact]
    public void OnlyTheLampsOfTheFirstTwoWorldsSwing()
    {
        OpenMap(() =>
        {
            OpenUpTo(3, 2);
            Activate(2, 1);
        });
        var lamp = View.IconCheck(2, 1)!.spriteLamp.Object;
        game.Wait(0.5f);
        // Half a second in, the lamp has swung to the negative side, by about five degrees at the
        // most.
        Assert.InRange(lamp.LocalRotation, -5.1f, -0.5f);

        // Moving on to world 3 stops the lamp left behind at 0, and the lamp of the new level
        // doesn't start.
        Model.TeleportCar(3, 2, null);
        game.Wait(2);
        Assert.Equal(0, lamp.LocalRotation);
        Assert.Equal(0, View.IconCheck(3, 2)!.spriteLamp.Object.LocalRotation);
    }

    [Fact]
    public void EscapeAndTheMenuButtonLeadToTheMenu()
    {
        OpenMap();
        game.Press(Key.Escape);
        game.UntilScene(SceneNames.Menu);

        game.Open(WorldMapScreen.SceneName);
        game.Click("Menu");
        game.UntilScene(SceneNames.Menu);
    }
}

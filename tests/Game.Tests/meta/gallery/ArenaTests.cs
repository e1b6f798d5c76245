/*
 * Checks arenas in the level gallery: how their cells show, what the briefing window says, and how
 * that window shares the back key with the garage and the shop. Each test arranges a save through
 * GalleryGame.Open, lets some frames pass so the scene settles, then taps buttons by name and
 * reads the screen, the Progress fields and Game.currentState. Progress and Game are static, so a
 * test has to set the fields it depends on before the scene opens. An arena is addressed by its
 * world, and as a level it counts as number 10, after the nine ordinary cells.
 */
using Skidfray.Meta.Gallery;
using Skidfray.Meta.Garage;
using State = Skidfray.Shell.Game.gameState;

namespace Skidfray.Tests.Meta.Gallery;

public class ArenaTests
{
    [Fact]
    public void AfterAnArenaTheCarWaitsAtItsGateAndTheCellsStillWork()
    {
        // Level 10 with endlessLevel set is the state left by a race in the third arena, so the
        // car must stand at that arena and at no ordinary cell.
        using var game = GalleryGame.Open(() =>
        {
            GalleryGame.OpenLevels(1, 9);
            GalleryGame.OpenLevels(2, 9);
            GalleryGame.OpenLevels(3, 9);
            (Progress.levels.active_pack, Progress.levels.active_level, Progress.shop.endlessLevel) = (3, 10, true);
        });
        game.Frames(6);

        Assert.Equal(CellContainer.State.Active, GalleryGame.Arena(3).state);
        Assert.DoesNotContain(Stage.FindAll<CellContainer>(), cell => cell.state == CellContainer.State.Active);
        // An ordinary level must still start from here, and starting it has to clear endlessLevel,
        // or the next race would run as an arena.
        game.Click("Level3-2");
        game.UntilScene(SceneNames.Race);
        Assert.False(Progress.shop.endlessLevel);
    }

    [Fact]
    public void AClosedArenaShowsItsOwnBriefingAndChangesNothing()
    {
        // World 3 stays closed and world 2 is open only up to level 3. The three values 1, 2 and 3
        // differ, so a tap that overwrote or swapped one of them would show up in the comparison
        // below.
        using var game = GalleryGame.Open(() =>
        {
            GalleryGame.OpenLevels(1, 9);
            GalleryGame.OpenLevels(2, 3);
            (Progress.levels.arena_pack, Progress.levels.active_pack, Progress.levels.active_level) = (1, 2, 3);
        });
        game.Frames(6);
        // The gallery stands on world 2, the active one, so a single page turn brings the third
        // arena into reach.
        game.Click("PageRight");

        game.Click("ArenaCell3");
        game.Frames(2);

        Assert.True(Eyes.SeesText("PART 3/4"));
        Assert.False(Eyes.CanClick("Go"));
        Assert.Equal((1, 2, 3), (Progress.levels.arena_pack, Progress.levels.active_pack, Progress.levels.active_level));
        Assert.Equal(CellContainer.State.Closed, GalleryGame.Cell(2, 7).state);
        Assert.Equal(CellContainer.State.Active, GalleryGame.Cell(2, 3).state);
    }

    [Fact]
    public void TheBriefingShowsWhichPartsAreWonAndWhichIsAtStake()
    {
        using var game = GalleryGame.Open(() =>
        {
            // Three worlds are fully open but only the first arena is won, so the briefing of the
            // third has one won part, one missing part before it and one after it.
            for (var pack = 1; pack <= 3; pack++)
            {
                GalleryGame.OpenLevels(pack, 9);
            }

            Progress.levels.winArena1 = true;
        });
        game.Frames(6);

        GalleryGame.Arena(3).BrifingClick();
        game.Frames(2);

        var parts = GalleryGame.Arena(3).fills.Select(part => part.Current?.Name);
        // Index 0 is the won part, index 2 the part this arena offers, and 1 and 3 are neither.
        // The second arena being unwon does not take the Go button away from the third.
        Assert.Equal(["detaleNorm", "detaleBlink", "detaleHighlight", "detaleBlink"], parts);
        Assert.True(Eyes.CanClick("Go"));
        Assert.Equal(CellContainer.State.Closed, GalleryGame.Cell(4, 1).state);
        // Opening the briefing of an open arena already stores the choice as world 3, level 10,
        // before Go is pressed.
        Assert.Equal(((byte)3, (byte)10), (Progress.levels.active_pack, Progress.levels.active_level));
    }

    [Fact]
    public void TheBackKeyClosesOnlyTheBriefingAndThenLeavesTheGallery()
    {
        using var game = GalleryGame.Open(() => GalleryGame.OpenLevels(1, 9));
        game.Frames(6);
        game.Click("ArenaCell1");
        Assert.Equal(State.OpenWindow, Game.currentState);

        // The first press may only bring the state from OpenWindow back to Levels. The frames
        // after it let a wrongly triggered scene change show before the second press, which does
        // leave for the menu.
        game.Press(Key.Escape);
        game.Frames(3);

        Assert.Equal((State.Levels, "Levels"), (Game.currentState, Stage.SceneName));
        Assert.False(Eyes.CanClick("Go"));
        game.Press(Key.Escape);
        game.UntilScene(SceneNames.Menu);
    }

    [Fact]
    public void ClosingTheBriefingUnderAnOpenGarageLeavesTheGarageInCharge()
    {
        using var game = GalleryGame.Open(() => GalleryGame.OpenLevels(1, 9));
        game.Frames(6);
        game.Click("ArenaCell1");
        // The state is set directly, so the briefing is still open when the garage takes over.
        // Closing it must not write Levels over Shop.
        Game.OnStateChange(State.Shop);

        GalleryGame.Arena(1).BrifingClickClose();
        game.Frames(3);

        Assert.Equal(State.Shop, Game.currentState);
    }

    [Fact]
    public void AGarageOpenedOverTheGalleryClosesBackToIt()
    {
        using var game = GalleryGame.Open(() => GalleryGame.OpenLevels(1, 9));
        game.Frames(6);
        game.Click("ArenaCell1");
        game.Press(Key.Escape);
        game.Click("Garage");
        game.Wait(3);
        Assert.Equal(State.Shop, Game.currentState);

        game.Press(Key.Escape);
        game.Wait(1);

        Assert.Equal((State.Levels, "Levels"), (Game.currentState, Stage.SceneName));
    }

    [Theory]
    [InlineData("Premium")]
    [InlineData("Supertank")]
    public void BothWaysToTheSupertankOpenTheGaragesPremiumPageAndCloseBackToTheGallery(string button)
    {
        using var game = GalleryGame.Open(() => GalleryGame.OpenLevels(1, 9));
        game.Frames(6);
        // The Supertank button sits in the briefing, so the arena has to be tapped first, while
        // Premium is reached from the gallery itself.
        if (button == "Supertank")
        {
            game.Click("ArenaCell1");
        }

        game.Click(button);
        game.Wait(3);

        Assert.Equal(State.Shop, Game.currentState);
        Assert.True(Progress.shop.premiumShop);
        Assert.False(Progress.shop.premiumShopforFirst);
        Assert.True(GUI_shop.instance.Model!.isShopOpen);
        // One back press must lead to the gallery from either route, so the briefing may not be
        // left usable beneath the garage.
        Assert.False(Eyes.CanClick("Go"));
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((State.Levels, "Levels"), (Game.currentState, Stage.SceneName));
    }

    [Fact]
    public void TheBackKeyClosesTheBuyWindowOverTheBriefingBeforeTheBriefing()
    {
        // Four units are too few for an arena, and stamping the last refill with the present time
        // keeps the tank from being topped up for time gone by. Go therefore opens the shop
        // instead of the race.
        using var game = GalleryGame.Open(() =>
        {
            GalleryGame.OpenLevels(1, 9);
            (Progress.gameEnergy.energy, Progress.gameEnergy.lastAddedDate) = (4, GalleryGame.Stamp(Clock.Now));
        });
        game.Frames(6);
        game.Click("ArenaCell1");
        game.Click("Go");
        game.Wait(1.5f);
        Assert.True(Eyes.SeesText("SHOP"));

        // The windows close from the top down: the first press removes the shop and must leave
        // PART 1/4 readable, the second removes the briefing, and neither leaves the scene.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(Eyes.SeesText("SHOP"));
        Assert.True(Eyes.SeesText("PART 1/4"));

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(Eyes.SeesText("PART 1/4"));
        Assert.Equal((State.Levels, "Levels"), (Game.currentState, Stage.SceneName));
    }
}

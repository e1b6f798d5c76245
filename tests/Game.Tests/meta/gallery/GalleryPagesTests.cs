/*
 * Covers the strip of four worlds in the gallery: where each world rests, how arrows and swipes
 * move between them, and what a cell shows for its tickets and car. The place comes from
 * LevelGalleryCanvasView.PageOffset, and the page tests read the result through activePack and
 * through what can be clicked. Moving stops at worlds 1 and 4. The last world has two resting
 * places, its whole road and its far end, so a step left does not always change the world.
 */
using Skidfray.Meta.Gallery;

namespace Skidfray.Tests.Meta.Gallery;

public class GalleryPagesTests
{
    /// <summary>
    /// The place can depend on the level as well as the world: in world 2, level 4 gives 3900 and
    /// level 5 gives 3600. Level 10 is the arena.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 2960)]
    [InlineData(4, 9, 2850)]
    [InlineData(2, 4, 3900)]
    [InlineData(2, 5, 3600)]
    [InlineData(3, 10, 3600)]
    public void EachWorldAndLevelHasItsPlaceOnTheStrip(int pack, int level, float offset) =>
        Assert.Equal(new Vector2(offset, 300), LevelGalleryCanvasView.PageOffset(pack, level));

    [Fact]
    public void ArrowsAndSwipesTurnThePagesWithinTheFourWorlds()
    {
        using var game = GalleryGame.Open(() => GalleryGame.OpenLevels(1, 3));
        game.Frames(2);
        var view = GalleryGame.View;

        game.Click("PageLeft");
        Assert.Equal(1, view.activePack);
        // A swipe to the left turns one page on, from 1 to 2. Of the three taps after it, two
        // reach 4 and the third must change nothing.
        game.Drag(new Vector2(900, 360), new Vector2(600, 360));
        game.Click("PageRight");
        game.Click("PageRight");
        game.Click("PageRight");
        Assert.Equal(4, view.activePack);
        Assert.True(Eyes.SeesText("TRANSYLVANIA"));
        game.Drag(new Vector2(500, 360), new Vector2(760, 360));
        Assert.Equal(3, view.activePack);
    }

    [Fact]
    public void EveryCellOfTheShownWorldCanBeSeen()
    {
        using var game = GalleryGame.Open(() => GalleryGame.OpenLevels(1, 9));
        game.Frames(2);

        for (var pack = 1; pack <= 4; pack++)
        {
            // Only the first world is open, so closed cells have to be reachable too. The tap
            // after the fourth world has no further page and does nothing.
            Assert.All(Enumerable.Range(1, 9), level => Assert.True(Eyes.CanClick($"Level{pack}-{level}")));
            Assert.True(Eyes.CanClick($"ArenaCell{pack}"));
            game.Click("PageRight");
        }
    }

    [Fact]
    public void FromTheEndOfTheRoadTheWayLeftFirstShowsTheRestOfTheLastWorld()
    {
        using var game = GalleryGame.Open(() =>
        {
            Enumerable.Range(1, 4).ToList().ForEach(pack => GalleryGame.OpenLevels(pack, 9));
            (Progress.levels.active_pack, Progress.levels.active_level) = (4, 9);
        });
        game.Frames(2);
        Assert.True(Eyes.CanClick("Level4-9"));
        Assert.False(Eyes.CanClick("Level4-1"));

        // The first step stays in world 4 and only uncovers its beginning; the second one goes to
        // world 3.
        game.Click("PageLeft");
        Assert.Equal(4, GalleryGame.View.activePack);
        Assert.All(Enumerable.Range(1, 9), level => Assert.True(Eyes.CanClick($"Level4-{level}")));

        // Coming back from the world before shows the whole road, not its end.
        game.Click("PageLeft");
        Assert.Equal(3, GalleryGame.View.activePack);
        game.Click("PageRight");
        Assert.All(Enumerable.Range(1, 9), level => Assert.True(Eyes.CanClick($"Level4-{level}")));
    }

    /// <summary>
    /// Tickets are stored as one text parted by bars, so "120|880" is two tickets and badge 2,
    /// while the empty text gives none.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("120|880", 0, 2)]
    [InlineData("120|880", 1, 2)]
    public void CellsShowTheirTicketsAboveTheCar(string tickets, int car, int badge)
    {
        using var game = GalleryGame.Open(() =>
        {
            GalleryGame.OpenLevels(1, 2);
            (Progress.levels.Pack(1).Level(2).tickets, Progress.levels.active_level, Progress.shop.activeCar) = (tickets, 2, car);
        });
        game.Frames(3);

        var cell = GalleryGame.Cell(1, 2);
        // FindIndex gives -1 when no box is shown, so adding one turns that into badge 0 and the
        // second box into 2.
        Assert.Equal(badge, Array.FindIndex(cell.boxes, shown => shown.IsActive) + 1);
        // The car stands on level 2, so level 1 serves as the measure without a car. Car 1 needs
        // the boxes 10 higher, car 0 leaves them level.
        Assert.Equal(car == 1 ? 10 : 0, cell.boxes[0].LocalPosition.Y - GalleryGame.Cell(1, 1).boxes[0].LocalPosition.Y);
        Assert.True(cell.cars[car].IsActive);
    }

    [Fact]
    public void MoreThanThreeTicketsAreAFaultThatShowsThree()
    {
        using var game = GalleryGame.Open();
        // The expected error has to be announced before SetState raises it. Four tickets then
        // light the third box, the last there is for them.
        game.ExpectError("boxesCollected > 3");

        var cell = GalleryGame.Cell(1, 1);
        cell.SetState(CellContainer.State.Available, 4, false);

        Assert.True(cell.boxes[2].IsActiveSelf);
    }
}

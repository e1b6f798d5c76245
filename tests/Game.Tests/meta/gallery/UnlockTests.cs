/*
 * Opens levels through the gallery view and checks the outcome in the saved progress and in the
 * cells on display, after GalleryGame.Open has set up a partly open world 1 and two frames have
 * passed.
 */
using Skidfray.Meta.Gallery;

namespace Skidfray.Tests.Meta.Gallery;

public class UnlockTests
{
    [Fact]
    public void TheNextLevelOpensInTheShownWorldAndThenInTheNext()
    {
        using var game = GalleryGame.Open(() => GalleryGame.OpenLevels(1, 8));
        game.Frames(2);
        var view = GalleryGame.View;

        // With levels 1 to 8 open, the first call opens level 9 and completes the world, so the
        // second has to cross over to level 1 of world 2.
        view.OpenNextLevel();
        Assert.Equal(CellContainer.State.Available, GalleryGame.Cell(1, 9).state);
        view.OpenNextLevel();
        Assert.True(Progress.levels.Pack(2).Level(1).lgChainDropped);
        Assert.Equal((2, CellContainer.State.Available), (view.activePack, GalleryGame.Cell(2, 1).state));
        view.OpenNextLevel();
        Assert.True(Progress.levels.Pack(2).Level(2).isOpen);
    }

    [Fact]
    public void AWorldOpensWholeAndAnOpenOneIsPassedOver()
    {
        using var game = GalleryGame.Open(() => GalleryGame.OpenLevels(1, 2));
        game.Frames(2);

        GalleryGame.View.OpenLocation();

        Assert.All(Enumerable.Range(1, 9), level => Assert.True(Progress.levels.Pack(2).Level(level).isOpen));
        // Level 3 was closed before the call and stays closed: the call opens world 2 whole and
        // fills no gap in world 1.
        Assert.False(Progress.levels.Pack(1).Level(3).isOpen);
        Assert.False(Progress.levels.Pack(3).isOpen);
    }

    [Fact]
    public void OpeningTheFirstWorldsLevelsOpensTheMissionsAndTheArenaWithoutLeavingTheGallery()
    {
        using var game = GalleryGame.Open(() => GalleryGame.OpenLevels(1, 2));
        game.Frames(2);
        Assert.True(Eyes.CanClick("MissionsLocked"));
        Assert.Equal(CellContainer.State.Closed, GalleryGame.Arena(1).state);

        // Seven calls, for levels 3 to 9, complete world 1.
        for (var level = 3; level <= 9; level++)
        {
            GalleryGame.View.OpenNextLevel();
        }

        game.Frames(2);
        Assert.True(Eyes.CanClick("MissionsOpen"));
        Assert.False(Eyes.CanClick("MissionsLocked"));
        Assert.Equal(CellContainer.State.Available, GalleryGame.Arena(1).state);
    }
}

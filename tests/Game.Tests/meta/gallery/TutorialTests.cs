/*
 * Checks the gallery on a save whose tutorial is not done, where the first race can be started
 * only by the tutorial's own button. GalleryGame.Open with tutorialDone false leaves
 * LevelGalleryTutorial.DoneKey unset, which brings the tutorial up; starting the race sets it, and
 * later visits are ordinary.
 */
using Skidfray.Meta.Gallery;

namespace Skidfray.Tests.Meta.Gallery;

public class TutorialTests
{
    [Fact]
    public void AFreshSaveCanOnlyStartTheFirstRaceFromTheTutorial()
    {
        using var game = GalleryGame.Open(tutorialDone: false);
        game.Frames(3);

        Assert.True(Eyes.SeesText("Every race costs 5 fuel"));
        Assert.DoesNotContain(Stage.FindAll<CellContainer>(), cell => cell.button.Interactable);
        Assert.Equal(CellContainer.State.Closed, GalleryGame.Cell(1, 2).state);

        game.Click("StartFirstRace");
        // The second tap must not pay again: 100 - 5 leaves 95.
        game.Click("StartFirstRace");
        game.UntilScene(SceneNames.Race);
        Assert.Equal((95, 1), (GalleryGame.Fuel, Prefs.GetInt(LevelGalleryTutorial.DoneKey)));

        game.Open(SceneNames.Levels);
        Assert.False(Eyes.CanClick("StartFirstRace"));
        Assert.True(GalleryGame.Cell(1, 1).button.Interactable);
        Assert.Equal(CellContainer.State.Active, GalleryGame.Cell(1, 1).state);
    }

    [Fact]
    public void TheTutorialStartsEvenWithTooLittleFuel()
    {
        // Three is less than the price of 5, yet the tutorial's race must start, and it leaves the
        // fuel at 3 rather than taking what there is.
        using var game = GalleryGame.Open(
            () => (Progress.gameEnergy.energy, Progress.gameEnergy.lastAddedDate) = (3, GalleryGame.Stamp(Clock.Now)),
            tutorialDone: false);
        game.Frames(3);

        game.Click("StartFirstRace");
        game.UntilScene(SceneNames.Race);

        Assert.Equal(3, GalleryGame.Fuel);
    }

    [Fact]
    public void TheFingerPointsBesideTheFirstCell()
    {
        using var game = GalleryGame.Open(tutorialDone: false);
        game.Frames(3);

        var fix = Stage.Find<HotFixTutorialCell>()!;
        Assert.Equal(fix.objPos.Position, fix.objForPos.Position);
        // The finger is held to a fixed offset from the cell, with less than one unit of slack for
        // rounding.
        Assert.True(Vector2.Distance(HotFixTutorialCell.FingerOffset, fix.objForPos2Palez.Position - fix.objPos.Position) < 1);
    }
}

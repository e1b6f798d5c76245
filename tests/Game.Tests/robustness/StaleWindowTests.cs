namespace Skidfray.Tests.Robustness;

public class StaleWindowTests
{
    /// <summary>The back key closes a blueprint that is still on the window stack after its garage went with its scene.</summary>
    [Fact]
    public void TheBackKeyClosesABlueprintWhoseGarageIsGone()
    {
        using var game = new GameDriver(SceneNames.Levels, prepare: () =>
        {
            (Progress.shop.NeedForDB, Progress.shop.NeedForLO) = (false, false);
            Prefs.SetInt(Skidfray.Meta.Gallery.LevelGalleryTutorial.DoneKey, 1);
            Progress.shop.currency = 2000;
        });
        game.Wait(2);
        game.Click("Garage");
        game.Until(() => Eyes.CanClick("UpgradesTab"), "the garage opens", 10);
        game.Click("UpgradesTab");
        game.Click("1");

        game.Open(GameDriver.EmptyScene);
        game.Press(Key.Escape);

        Assert.False(Game.PopInnerState(null, executeClose: false));
    }
}

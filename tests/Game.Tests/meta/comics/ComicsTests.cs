/*
 * Checks that the comic can be left, by tap or back key, only after about eight seconds of real
 * time, and that leaving by tap clears the setting that shows it.
 */
using Skidfray.Tests.Meta.Gallery;

namespace Skidfray.Tests.Meta.Comics;

public class ComicsTests
{
    [Fact]
    public void ThePanelsComeInRealTimeAndOnlyTheLastLeadsOn()
    {
        using var game = GalleryGame.Open(scene: "Comics");
        game.Frames(2);
        Clock.Scale = 0;

        // At 7.5 seconds the back key does nothing yet; at 8.1 the tap works.
        game.Wait(7.5f);
        game.Press(Key.Escape);
        Assert.Equal("Comics", Stage.SceneName);
        Assert.False(Eyes.CanClick("TapToGoOn"));

        game.Wait(0.6f);
        game.Click("TapToGoOn");
        game.UntilScene(SceneNames.Levels);
        Assert.False(Progress.settings.showComics);
    }

    [Fact]
    public void TheBackKeyLeavesOnceTheStoryIsTold()
    {
        using var game = GalleryGame.Open(scene: "Comics");
        game.Wait(8.2f);

        game.Press(Key.Escape);

        game.UntilScene(SceneNames.Levels);
    }
}

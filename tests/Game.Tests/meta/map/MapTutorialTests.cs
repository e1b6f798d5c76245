/*
 * Covers the map's introduction on a save that hasn't seen it: when it runs, what it leaves behind
 * and when it is skipped. Each test passes tutorialSeen: false, because OpenMap otherwise marks it
 * as seen.
 */
using Skidfray.Meta.Map;

namespace Skidfray.Tests.Meta.Map;

public class MapTutorialTests : MapTest
{
    [Fact]
    public void ANewPlayerIsShownTheMapOnceAndThenTapsTheFirstLevel()
    {
        OpenMap(tutorialSeen: false);
        Assert.False(Marker.IsActive);

        game.Click("TapToStart");
        // Half a second is well inside the show, so the restart proves that a cut-short show
        // counts as seen too.
        game.Wait(0.5f);
        game.Restart(WorldMapScreen.SceneName);
        game.Wait(1.5f);
        Assert.False(Stage.Find<TutorialLevels>().Exists());
        Assert.True(Marker.IsActive);
    }

    [Fact]
    public void TheShowEndsWithTheMarkerOnTheFirstLevelAboveTheOverlay()
    {
        OpenMap(tutorialSeen: false);

        game.Click("TapToStart");
        game.Wait(4);

        Assert.Equal(1, Prefs.GetInt(TutorialLevels.PrefsKey));
        Assert.Equal((true, 1f), (Marker.IsActive, Marker.Opacity));
        game.Click("1/Level1");
        game.UntilScene(SceneNames.Race);
    }

    [Fact]
    public void ASecondLevelOrASeenTutorialLetsTheMapPlaceTheMarker()
    {
        OpenMap(() =>
        {
            // The introduction is unseen here, yet a second open level is enough to skip it.
            OpenUpTo(1, 2);
            Activate(1, 2);
        }, tutorialSeen: false);

        Assert.False(Stage.Find<TutorialLevels>().Exists());
        Assert.Equal(PanelStop(1, 2), MarkerStop);
    }
}

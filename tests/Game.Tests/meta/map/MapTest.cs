/*
 * Gives the map tests a running game, short names for the map's parts and helpers that arrange the
 * save. OpenMap has to come first: it creates the driver that the click helpers and Dispose use.
 * Position helpers turn the marker and the level stops into the same panel coordinates so that
 * they can be compared.
 */
using Skidfray.Meta.Map;
using Skidfray.Tests.Shell;

namespace Skidfray.Tests.Meta.Map;

/// <summary>The world map on a save that the test arranges, past its first-visit introduction unless asked.</summary>
public abstract class MapTest : IDisposable
{
    protected GameDriver game { get; private set; } = null!;

    protected LevelGalleryModel Model => Stage.Find<LevelGalleryModel>()!;

    protected LevelGalleryView View => Stage.Find<LevelGalleryView>()!;

    protected SceneObject Marker => View.carIcon;

    public void Dispose() => game.Dispose();

    /// <summary>Opens the map on a save where the given levels are open.</summary>
    protected void OpenMap(Action? arrange = null, bool tutorialSeen = true)
    {
        game = new GameDriver(WorldMapScreen.SceneName, prepare: () =>
        {
            ShellTest.AddMissingScenes();
            // An empty race scene is enough for a test that only waits until the race is reached.
            if (!Runtime.Current.Catalog.HasScene(SceneNames.Race))
            {
                Runtime.Current.Catalog.AddScene(SceneNames.Race, () => { });
            }
            // Set before arrange runs, so a test's own arrangement has the last word.
            if (tutorialSeen)
            {
                Prefs.SetInt(TutorialLevels.PrefsKey, 1);
            }

            arrange?.Invoke();
        });
        game.Open(WorldMapScreen.SceneName);
        game.Wait(1.5f);
    }

    /// <summary>
    /// Opens all nine levels of the earlier worlds and the first few of the last: OpenUpTo(3, 4)
    /// opens 9 + 9 + 4. It closes nothing.
    /// </summary>
    protected static void OpenUpTo(int world, int level)
    {
        for (var w = 1; w <= world; w++)
        {
            Progress.levels.Pack(w).isOpen = true;
            for (var l = 1; l <= (w < world ? 9 : level); l++)
            {
                Progress.levels.Pack(w).Level(l).isOpen = true;
            }
        }

        (Progress.levels.Max_Active_Pack, Progress.levels.Max_Active_Level) = ((byte)world, (byte)level);
    }

    protected static void Activate(int world, int level) =>
        (Progress.levels.active_pack, Progress.levels.active_level) = ((byte)world, (byte)level);

    /// <summary>
    /// Takes off the lift that holds the marker above its stop, so the result can equal PanelStop.
    /// </summary>
    protected Vector2 MarkerStop => Marker.LocalPosition - LevelGalleryView.MarkerLift;

    protected static Vector2 PanelStop(int world, int level) =>
        new Vector2((world - 1) * MapRoad.PageWidth, 0) + MapRoad.Stop(world, level);

    /// <summary>
    /// Turns to the level's page first, because a click needs the button on screen.
    /// </summary>
    protected void ClickLevel(int world, int level)
    {
        Model.ShowPack(world);
        game.Frames(2);
        game.Click($"{world}/Level{level}");
    }
}

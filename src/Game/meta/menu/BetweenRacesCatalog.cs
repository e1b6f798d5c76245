using Skidfray.Meta.Comics;
using Skidfray.Meta.Gallery;

namespace Skidfray.Meta.Menu;

/// <summary>The car game's screens between races that lead from the splash to a race.</summary>
public static class BetweenRacesCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(MenuScene.Name, MenuScene.Build);
        catalog.AddScene(ComicsScene.Name, ComicsScene.Build);
        catalog.AddScene(SceneNames.Levels, GalleryScene.Build);
    }
}

/*
 * Registers one scene for each map design, each with a builder that captures its own map, then the
 * home and older menu scenes, and finally passes the same catalog on for the vehicle templates.
 */
using Skidfray.Party.Driving.Car;
using Skidfray.Party.Driving.Home;
using Skidfray.Party.Driving.Maps;
using Skidfray.Party.Driving.Menus;
using Skidfray.Party.Driving.Run;

namespace Skidfray.Party.Driving;

/// <summary>The driving game's scenes and templates.</summary>
public static class DrivingCatalog
{
    public static void Register(Catalog catalog)
    {
        foreach (var map in MapDesigns.All)
        {
            catalog.AddScene(map.SceneName, () => RunScene.Build(map));
        }

        catalog.AddScene(SceneNames.DrivingHome, HomeScene.Build);
        catalog.AddScene(MenuScenes.OlderMenu, MenuScene.Build);
        VehicleTemplates.Register(catalog);
    }
}

/*
 * Puts together a whole run from one MapDesign. The road profile comes first, because the camera,
 * the ground, the roadside and the start point take their heights or shapes from it. The
 * GameManager, the CarInput and the Pause follow, and the gauges and windows come last because
 * they are handed those objects.
 */
using Skidfray.Party.Driving.Car;
using Skidfray.Party.Driving.Maps;

namespace Skidfray.Party.Driving.Run;

/// <summary>A map's run scene: the road and what lies on it, the car's start, the camera, the gauges and the windows.</summary>
public static class RunScene
{
    private const float CameraSize = 8;
    private const float StartX = 6;
    private const float StartLift = 1.7f;

    public static void Build(MapDesign design)
    {
        var road = new RoadProfile(design);
        var camera = Camera.CreateMain(CameraSize, Color.Hex(design.Colours.Horizon));
        // The camera starts at x = 11, 5 units past the car's start at 6, but at the road's height
        // under the car.
        camera.Object.Position = new Vector2(StartX + 5, road.Height(StartX));
        camera.Object.Add<SmoothFollow2D>();
        Backdrop.Add(camera, design);

        var map = new SceneObject("Map");
        GroundLayout.Build(map, road);
        RoadsideLayout.Build(map, road);
        // StartPoint picks from these names by the saved car number, so the order of
        // VehicleDesigns.All decides which car a number means.
        map.AddChild("StartPoint", StartX, road.Height(StartX) + StartLift)
            .Add<StartPoint>(start => start.cars = [.. VehicleDesigns.All.Select(car => car.TemplateName)]);

        var controller = new SceneObject("GameManager");
        var pickupSound = controller.Add<SoundSource>(sound => sound.Clip = "drive_coin");
        var run = controller.Add<GameManager>(manager =>
        {
            (manager.targetDistance, manager.FuelVal, manager.coinSound) = (design.TargetDistance, design.FuelPerTick, pickupSound);
        });
        // The manager and the loader share one pickup sound, and the loader sets its volume to 1.
        controller.Add<SettingsLoader>().coinAudio = pickupSound;
        var pedals = controller.Add<CarInput>();

        var pause = new SceneObject("Menus").Add<Pause>();
        RunHud.Build(run, pedals, pause, design);
        RunWindows.Build(run, pause);
    }
}

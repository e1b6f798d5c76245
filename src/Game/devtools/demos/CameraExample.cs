/*
 * Tries the race camera's offset and zoom on demo terrain. Build makes and activates the car
 * before it adds this component, because OnStart looks the car up by its tag. Without a car or a
 * main camera, neither offset nor zoom is started.
 */
using Skidfray.Race.Following;
using Skidfray.Vehicles;

namespace Skidfray.Devtools.Demos;

/// <summary>The race camera's look-ahead and zoom, started on the player's car and left to run.</summary>
public sealed class CameraExample : FollowSystem
{
    public Offset offset = new();
    public Zoom zoom = new();

    public static void Build()
    {
        var camera = Camera.CreateMain(12, Color.Hex(0x3A9BE6));
        camera.Object.Position = new Vector2(0, 6);
        DemoTerrain.Build();
        var car = Template.Named("Car_Player_0").Make(new Vector2(0, 8));
        car.SetActive(true);
        camera.Object.Add<CameraExample>();
    }

    protected override void OnStart()
    {
        if (Stage.FindByTag(Tags.CarMain) is { } car && Camera.Main is { } camera)
        {
            offset.Start(car, camera);
            zoom.Start(car, camera);
        }
    }
}

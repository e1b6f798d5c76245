using Skidfray.Party.Driving;
using Skidfray.Party.Driving.Car;
using Skidfray.Party.Driving.Run;

namespace Skidfray.Tests.Party.Driving;

/// <summary>Opens a map's run with a chosen car at chosen upgrade levels.</summary>
internal static class Runs
{
    public static GameDriver Open(int map = 0, int car = DrivingSave.FreeCar, int level = 0, Action? prepare = null) =>
        new("Level" + map, prepare: () =>
        {
            Prefs.SetInt(DrivingSave.SelectedLevel, map);
            Prefs.SetInt(DrivingSave.SelectedCar, car);
            foreach (var word in Upgrades.Words)
            {
                Prefs.SetInt(DrivingSave.Key(word, car), level);
            }

            prepare?.Invoke();
        });

    public static GameManager Run => Stage.Find<GameManager>()!;

    public static CarController Car => Stage.Find<CarController>()!;

    /// <summary>Waits until the car is there and the pedals have found it.</summary>
    public static void Ready(this GameDriver game) => game.Wait(0.6f);

    /// <summary>Puts the car down, upside down, so that the driver's head rests on the road.</summary>
    public static void Overturn(this GameDriver game)
    {
        Car.Object.Position += new Vector2(0, 3);
        Car.Object.Rotation = 180;
        game.Wait(0.8f);
    }

    /// <summary>Puts the car just short of the finish, on the road.</summary>
    public static void Carry(this GameDriver game, float x)
    {
        var ground = Cast.Ray(new Vector2(x, 200), -Vector2.UnitY, 400, LayerMask.Of(DrivingLayers.Ground))!.Value.Point;
        Car.Object.Position = ground + new Vector2(0, 1.5f);
        Car.Object.Rotation = 0;
        game.Frames(2);
    }
}

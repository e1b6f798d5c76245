using Skidfray.Playtest.Tour;
using Skidfray.Race;
using Skidfray.Vehicles.Player;

namespace Skidfray.Tests.Level;

/// <summary>A player's car on a built track with no race around it, driven with the pedal down and kept upright.</summary>
internal static class TrackDrive
{
    private const float StuckSeconds = 8;

    /// <summary>Builds the level's track alone: pickups and enemies report to the race's interface, which is not here.</summary>
    public static LevelFlight Track(GameDriver game, int world, int level) => Strip(new LevelFlight(game, world, level));

    public static LevelFlight Strip(LevelFlight flight)
    {
        flight.Builder.levelNodeInput.l_colletible.Clear();
        flight.Builder.levelNodeInput.l_ai.Clear();
        flight.Restart();
        return flight;
    }

    /// <summary>Makes the car the active one, bought, with every upgrade at the given level.</summary>
    public static void Equip(int carId, int upgrades)
    {
        var info = Progress.shop.Cars[carId];
        info.id = carId;
        (info.bought, info.healthActLev, info.turboActLev, info.wheelsActLev, info.engineActLev) = (true, upgrades, upgrades, upgrades, upgrades);
        Progress.shop.activeCar = carId;
    }

    public static Car2DController PlaceCar(Vector2 start, int carId = PlayerCars.Main)
    {
        var car = Template.Named($"Car_Player_{carId}").Make(start + (Vector2.UnitY * 2)).Require<Car2DController>();
        car.Init(Progress.shop.Car);
        (car.isKinematic, car.Enabled) = (false, true);
        (RaceLogic.instance.car, RaceLogic.instance.race) = (car, RaceManager.instance);
        RaceManager.instance.Init(car.Object, new SceneObject("Start"), Stage.FindByTag("Finish")!, []);
        return car;
    }

    /// <summary>Drives until the finish, a stall of eight seconds or the time limit.</summary>
    /// <returns>Where the car went, in each frame, and how many seconds it drove.</returns>
    public static (List<Vector2> Path, float Seconds) Drive(
        GameDriver game, LevelFlight flight, Car2DController car, float finish, float limitSeconds, bool turbo = true, Action? eachFrame = null)
    {
        var path = new List<Vector2>();
        var (frames, best, idle) = (0, car.Object.Position.X, 0);
        while (car.Object.Position.X < finish && idle < StuckSeconds * 60 && frames < limitSeconds * 60)
        {
            car.HealthModule._Barrel.Value = car.HealthModule._Barrel.MaxValue;
            // The car reads these at each frame, as it reads the race's keys: a positive tilt turns it clockwise.
            var lean = Angles.Between(0, car.Object.Rotation);
            (car.turboUse, car.rotationUse) = (turbo, lean > 15 ? 1 : lean < -15 ? -1 : 0);
            flight.Camera.Object.Position = car.Object.Position;
            game.Frames();
            path.Add(car.Object.Position);
            eachFrame?.Invoke();
            frames++;
            (best, idle) = car.Object.Position.X > best + 1 ? (car.Object.Position.X, 0) : (best, idle + 1);
        }

        return (path, frames / 60f);
    }
}

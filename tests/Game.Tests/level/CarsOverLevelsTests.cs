using Skidfray.Playtest.Tour;
using Skidfray.Race;
using Skidfray.Vehicles.Player;

namespace Skidfray.Tests.Level;

/// <summary>Every car, bare and fully upgraded, with turbo held and never, gets over the hills of a world's levels.</summary>
public sealed class CarsOverLevelsTests
{
    private const float StuckSeconds = 8;
    private const float Patience = 150;

    [Theory]
    [InlineData(PlayerCars.Main, 0, true)]
    [InlineData(PlayerCars.Main, 0, false)]
    [InlineData(PlayerCars.Main, 5, true)]
    [InlineData(PlayerCars.Main, 5, false)]
    [InlineData(PlayerCars.Tank, 0, true)]
    [InlineData(PlayerCars.Tank, 0, false)]
    [InlineData(PlayerCars.Harvester, 0, true)]
    [InlineData(PlayerCars.Harvester, 0, false)]
    public void TheCarReachesTheFinish(int carId, int upgrades, bool turbo)
    {
        foreach (var (world, level) in new[] { (1, 1), (2, 5), (4, 8) })
        {
            using var game = new GameDriver(GameDriver.EmptyScene, prepare: () =>
            {
                var info = Progress.shop.Cars[carId];
                (info.bought, info.healthActLev, info.turboActLev, info.wheelsActLev, info.engineActLev) = (true, upgrades, upgrades, upgrades, upgrades);
                Progress.shop.activeCar = carId;
            });
            var flight = new LevelFlight(game, world, level);
            flight.Builder.levelNodeInput.l_colletible.Clear();
            flight.Builder.levelNodeInput.l_ai.Clear();
            flight.Restart();
            var car = Template.Named($"Car_Player_{carId}").Make(flight.Builder.startPosition + (Vector2.UnitY * 2)).Require<Car2DController>();
            car.Init(Progress.shop.Car);
            (car.isKinematic, car.Enabled) = (false, true);
            (RaceLogic.instance.car, RaceLogic.instance.race) = (car, RaceManager.instance);
            RaceManager.instance.Init(car.Object, new SceneObject("Start"), Stage.FindByTag("Finish")!, []);

            var start = car.Object.Position.X;
            var (frames, best, idle) = (0, start, 0);
            while (car.Object.Position.X < flight.Builder.finishPosition.X && idle < StuckSeconds * 60 && frames < Patience * 60)
            {
                car.HealthModule._Barrel.Value = car.HealthModule._Barrel.MaxValue;
                car.Accelerate(1);
                car.Turbo(turbo);
                var lean = Angles.Between(0, car.Object.Rotation);
                car.Rotate(lean > 15 ? -1 : lean < -15 ? 1 : 0);
                flight.Camera.Object.Position = car.Object.Position;
                game.Frames();
                frames++;
                (best, idle) = car.Object.Position.X > best + 1 ? (car.Object.Position.X, 0) : (best, idle + 1);
                if (frames == 120)
                {
                    Assert.True(car.Object.Position.X > start + 5, $"Car {carId} has not pulled away on {world}-{level}.");
                }
            }

            Assert.True(car.Object.Position.X >= flight.Builder.finishPosition.X, $"Car {carId} ({upgrades}, turbo {turbo}) is held at {car.Object.Position} on {world}-{level}.");
        }
    }
}

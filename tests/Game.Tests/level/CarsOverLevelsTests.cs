using Skidfray.Vehicles.Player;
using static Skidfray.Tests.Level.TrackDrive;

namespace Skidfray.Tests.Level;

/// <summary>Every car, bare and fully upgraded, with turbo held and never, gets over the hills of a world's levels.</summary>
public sealed class CarsOverLevelsTests
{
    private const float Patience = 150;
    private const float PullAwaySeconds = 2;
    private const float PullAwayUnits = 5;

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
            var flight = Track(game, world, level);
            var car = PlaceCar(flight.Builder.startPosition, carId);
            var start = car.Object.Position.X;

            var (path, _) = Drive(game, flight, car, flight.Builder.finishPosition.X, Patience, turbo);

            var pulledTo = path[Math.Min(path.Count - 1, (int)(PullAwaySeconds * 60) - 1)].X;
            Assert.True(pulledTo > start + PullAwayUnits, $"Car {carId} has not pulled away on {world}-{level}.");
            Assert.True(car.Object.Position.X >= flight.Builder.finishPosition.X, $"Car {carId} ({upgrades}, turbo {turbo}) is held at {car.Object.Position} on {world}-{level}.");
        }
    }
}

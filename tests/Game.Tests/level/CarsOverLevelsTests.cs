using Skidfray.Race;
using Skidfray.Vehicles.Player;
using static Skidfray.Tests.Level.TrackDrive;

namespace Skidfray.Tests.Level;

/// <summary>
/// Every car, bare and fully upgraded, with turbo held and never, pulls away and gets over the hills of every level,
/// staying whole and above ground.
/// The whole sweep is long: <c>--filter "Length!=Sweep"</c> leaves it out while working.
/// </summary>
[Trait("Length", "Sweep")]
public sealed class CarsOverLevelsTests
{
    private const float Patience = 150;
    private const float PullAwaySeconds = 2;
    private const float PullAwayUnits = 5;

    // A hub keeps its wheel close: the springs give a little, never more.
    private const float LooseWheel = 0.5f;

    public static TheoryData<int, int, bool, int> Cars()
    {
        var cases = new TheoryData<int, int, bool, int>();
        foreach (var (carId, upgrades) in new[] { (PlayerCars.Main, 0), (PlayerCars.Main, 5), (PlayerCars.Tank, 0), (PlayerCars.Harvester, 0) })
        {
            foreach (var turbo in new[] { true, false })
            {
                for (var world = 1; world <= GameConstants.WORLDS_COUNT; world++)
                {
                    cases.Add(carId, upgrades, turbo, world);
                }
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void TheCarReachesTheFinishOfEveryLevel(int carId, int upgrades, bool turbo, int world)
    {
        var held = new List<string>();
        for (var level = 1; level <= GameConstants.LEVELS_PER_WORLD; level++)
        {
            using var game = new GameDriver(GameDriver.EmptyScene, prepare: () => Equip(carId, upgrades));
            var flight = Track(game, world, level);
            var car = PlaceCar(flight.Builder.startPosition, carId);
            var start = car.Object.Position.X;

            var ride = new RideWatch(car);
            var (path, _) = Drive(game, flight, car, flight.Builder.finishPosition.X, Patience, turbo, ride.Watch);

            var pulledTo = path[Math.Min(path.Count - 1, (int)(PullAwaySeconds * 60) - 1)].X;
            if (pulledTo < start + PullAwayUnits)
            {
                held.Add($"{world}-{level}: has not pulled away ({pulledTo - start:0.0} units in {PullAwaySeconds} s)");
            }
            else if (car.Object.Position.X < flight.Builder.finishPosition.X)
            {
                held.Add($"{world}-{level}: held at {car.Object.Position}");
            }

            if (ride.FramesUnderground > 0 || ride.LoosestWheel > LooseWheel)
            {
                held.Add($"{world}-{level}: {ride.FramesUnderground} frames in the ground, a wheel {ride.LoosestWheel:0.00} out of place");
            }
        }

        Assert.True(held.Count == 0, $"Car {carId} at upgrade {upgrades}, turbo {turbo}: {string.Join("; ", held)}.");
    }
}

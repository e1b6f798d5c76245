using Skidfray.Level;
using Skidfray.Playtest.Tour;
using Skidfray.Race;
using Skidfray.Vehicles.Player;

namespace Skidfray.Tests.Level;

/// <summary>A car without upgrades, driven flat out on turbo and kept upright, over the track of every level of a world.</summary>
public sealed class LevelDrivingTests
{
    private const float ShortestSeconds = 40;
    private const float LongestSeconds = 90;
    private const float StuckSeconds = 8;

    // A ticket's radius, and a little of the car around the point that is followed.
    private const float TicketReach = 2.5f;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryLevelTakesUpToNinetySecondsAndPassesEachTicket(int world)
    {
        for (var level = 1; level <= GameConstants.LEVELS_PER_WORLD; level++)
        {
            using var game = new GameDriver(GameDriver.EmptyScene);
            var flight = new LevelFlight(game, world, level);
            var tickets = flight.Builder.levelNode.l_colletible.Where(node => node.type == RaceLogic.enItem.Ticket)
                .Select(node => new Vector2(node.position.X, node.position.Y)).ToList();

            // Pickups and enemies report to the race's interface, which is not here: this is a test of the track.
            flight.Builder.levelNodeInput.l_colletible.Clear();
            flight.Builder.levelNodeInput.l_ai.Clear();
            flight.Restart();
            var car = PlaceCar(flight.Builder.startPosition);
            var (path, seconds) = Drive(game, flight, car, flight.Builder.finishPosition.X);

            Assert.True(car.Object.Position.X >= flight.Builder.finishPosition.X, $"Level {world}-{level} holds the car at {car.Object.Position}.");
            Assert.InRange(seconds, ShortestSeconds, LongestSeconds);
            Assert.All(tickets, ticket => Assert.True(path.Min(point => Vector2.Distance(point, ticket)) < TicketReach, $"Level {world}-{level}: the ticket at {ticket}."));
        }
    }

    private static Car2DController PlaceCar(Vector2 start)
    {
        var car = Template.Named("Car_Player_0").Make(start + Vector2.UnitY * 2).Require<Car2DController>();
        car.Init(Progress.shop.Car);
        (car.isKinematic, car.Enabled) = (false, true);
        (RaceLogic.instance.car, RaceLogic.instance.race) = (car, RaceManager.instance);
        RaceManager.instance.Init(car.Object, new SceneObject("Start"), Stage.FindByTag("Finish")!, []);

        return car;
    }

    private static (List<Vector2> Path, float Seconds) Drive(GameDriver game, LevelFlight flight, Car2DController car, float finish)
    {
        var path = new List<Vector2>();
        var (frames, best, idle) = (0, car.Object.Position.X, 0);
        while (car.Object.Position.X < finish && idle < StuckSeconds * 60 && frames < LongestSeconds * 2 * 60)
        {
            car.HealthModule._Barrel.Value = car.HealthModule._Barrel.MaxValue;
            car.Accelerate(1);
            car.Turbo(true);
            var lean = Angles.Between(0, car.Object.Rotation);
            car.Rotate(lean > 15 ? -1 : lean < -15 ? 1 : 0);
            flight.Camera.Object.Position = car.Object.Position;
            game.Frames();
            path.Add(car.Object.Position);
            frames++;
            (best, idle) = car.Object.Position.X > best + 1 ? (car.Object.Position.X, 0) : (best, idle + 1);
        }

        return (path, frames / 60f);
    }
}

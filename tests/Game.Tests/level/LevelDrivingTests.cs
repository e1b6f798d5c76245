using Skidfray.Race;
using static Skidfray.Tests.Level.TrackDrive;

namespace Skidfray.Tests.Level;

/// <summary>
/// A car without upgrades, driven at its cruising speed and kept upright, over the track of every level of a world.
/// Held turbo is for the sweep of all cars: it crosses a level in about half a minute and flies over some tickets.
/// </summary>
public sealed class LevelDrivingTests
{
    private const float ShortestSeconds = 40;
    private const float LongestSeconds = 90;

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
            var flight = new Playtest.Tour.LevelFlight(game, world, level);
            var tickets = flight.Builder.levelNode.l_colletible.Where(node => node.type == RaceLogic.enItem.Ticket)
                .Select(node => new Vector2(node.position.X, node.position.Y)).ToList();
            Strip(flight);
            var car = PlaceCar(flight.Builder.startPosition);
            var (path, seconds) = Drive(game, flight, car, flight.Builder.finishPosition.X, LongestSeconds * 2, turbo: false);

            Assert.True(car.Object.Position.X >= flight.Builder.finishPosition.X, $"Level {world}-{level} holds the car at {car.Object.Position}.");
            Assert.InRange(seconds, ShortestSeconds, LongestSeconds);
            Assert.All(tickets, ticket => Assert.True(path.Min(point => Vector2.Distance(point, ticket)) < TicketReach, $"Level {world}-{level}: the ticket at {ticket}, passed {path.Min(point => Vector2.Distance(point, ticket)):0.0} away."));
        }
    }
}

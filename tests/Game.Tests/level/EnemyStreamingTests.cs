/*
 * Checks when enemy cars enter a level, how they are parked and put down again, and when they are
 * dropped. Begin swaps the enemies of level 1-1 for the test's own and restarts the flight. FlyTo
 * and Frames then give the activator its chance to act, and the assertions read its live cars.
 * CarChasing builds on Begin for the tests that need a single car already on the move.
 */
using Skidfray.Level;
using Skidfray.Level.Enemies;
using Skidfray.Level.Records;
using Skidfray.Playtest.Tour;
using Skidfray.Race;

namespace Skidfray.Tests.Level;

public sealed class EnemyStreamingTests : IDisposable
{
    private readonly GameDriver game = new(GameDriver.EmptyScene);
    private readonly LevelFlight flight;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the driver exists by the time the
    /// flight is built on it.
    /// </summary>
    public EnemyStreamingTests() => flight = new LevelFlight(game, 1, 1);

    private IReadOnlyList<AIObject> Cars => flight.Builder.aiActivator.Live;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWaitingCarAppearsAheadAndAChaserBehindBothOutOfSight()
    {
        // Both cars switch on 40 units from the flight's position. The one at 110 comes at 110 -
        // 40 = 70, while still ahead. The one marked isAhead waits until it has been passed, at
        // 100 + 40 = 140.
        Begin(Enemy(100, isAhead: true), Enemy(110));

        flight.FlyTo(69);
        Assert.Empty(Cars);
        flight.FlyTo(70.2f);
        Assert.Equal(110, Assert.Single(Cars).position.X, 0.5f);
        flight.FlyTo(140);
        Assert.Single(Cars);
        flight.FlyTo(140.6f);
        Assert.Equal(100, Cars[1].position.X, 0.5f);
    }

    [Fact]
    public void ACarThatHasTurnedRoundIsPutDownOnItsWheels()
    {
        var car = CarChasing(targetX: -20);
        var suspension = car.aiController.SuspensionModule;
        Assert.True(car.aiController.isAhead);

        // A disabled car is put down anew on the next frame. It must then be level with its front
        // wheel below it, although it had turned to face the other way.
        car.SetEnabled(false);
        game.Frames();

        Assert.True(car.enabled);
        Assert.Equal(0, Angles.Between(0, car.gameObject.Rotation), 1f);
        Assert.Equal(3.75f, car.position.Y, 0.1f);
        Assert.True(suspension.frontwheel!.Object.Position.Y < car.position.Y);
    }

    [Fact]
    public void ACarWithNothingUnderItsWheelsStaysParkedAndTriesAgain()
    {
        var car = CarChasing(targetX: 30);
        var colliders = flight.Builder.groundActivator.Object.GetAllInChildren<EdgeCollider>();
        // Without ground colliders no place can be found, so the car stays disabled high above the
        // track. The search goes on, as one frame with the colliders back is enough.
        colliders.ForEach(collider => collider.Enabled = false);

        car.SetEnabled(false);
        game.Frames(5);
        Assert.False(car.enabled);
        Assert.True(car.position.Y > 90);

        colliders.ForEach(collider => collider.Enabled = true);
        game.Frames();
        Assert.True(car.enabled);
    }

    [Fact]
    public void ACarAtTheEndOfTheLoadedGroundIsParkedAndDriftsBack()
    {
        var car = CarChasing(targetX: 30);
        var edge = flight.Builder.groundActivator.Live.Max(ground => ground.Right);
        // The loaded ground has to end short of twice aiAD for the parking place used below to be
        // near its edge.
        Assert.True(edge < 2 * LevelBuilder.aiAD);

        car.position = new Vector2(edge - 1, 5);
        game.Frames();
        Assert.False(car.enabled);

        Assert.True(game.TryUntil(() => car.enabled, 2));
        Assert.Equal(1.5f * LevelBuilder.aiAD, car.position.X, 2f);
    }

    [Fact]
    public void AnEleventhCarEvictsTheRearmostFromTheRace()
    {
        // Ten cars stand from 0 to 27. The one at 45 comes within 40 units once the flight passes
        // 5, which flying to 6 does.
        Begin([.. Enumerable.Range(0, 10).Select(i => Enemy(i * 3)), Enemy(45)]);
        var racing = RaceManager.instance.activeAIs;
        // The race's list is filled by hand to match the live cars, so that the eviction can be
        // seen in both. They must still agree afterwards, in order as well as in content.
        racing.Clear();
        racing.AddRange(Cars.Select(car => car.aiController));
        var rearmost = Cars.MinBy(car => car.position.X)!;

        flight.FlyTo(6);

        Assert.Equal(9, Cars.Count);
        Assert.DoesNotContain(rearmost, Cars);
        Assert.Equal(Cars.Select(car => car.aiController), racing);
        flight.Builder.aiActivator.Restart([]);
        Assert.Empty(racing);
    }

    private static AIObjectNode Enemy(float x, bool isAhead = false) => new() { type = 1, isAhead = isAhead, position = new(x, 8, 0) };

    /// <summary>
    /// The car starts at 10, so a target at -20 makes it turn round and one at 30 lets it drive on.
    /// It is near enough to be live straight after Begin, which Cars[0] relies on.
    /// </summary>
    private AIObject CarChasing(float targetX)
    {
        Begin(Enemy(10));
        Cars[0].aiController.Init(new SceneObject("Prey") { Position = new Vector2(targetX, 2) });
        game.Frames(5);
        return Cars[0];
    }

    /// <summary>
    /// The list is replaced before the restart, because the restart is what builds the live cars
    /// from it.
    /// </summary>
    private void Begin(params AIObjectNode[] enemies)
    {
        flight.Builder.levelNodeInput.l_ai = [.. enemies];
        flight.Restart();
    }
}

/*
 * Flies a camera over a built level and checks which obstacles, pickups, ground pieces and
 * constructions are live around it. The constructor takes one obstacle record from the level as a
 * pattern, and Crate copies it to a wanted x. Tests change the level's input records first and
 * then call Begin or Restart, because the changes reach the live objects through that restart.
 * Obstacles reads the activator's live list afresh, so an index may mean another piece after a
 * flight.
 */
using Skidfray.Level.Records;
using Skidfray.Level.Streaming;
using Skidfray.Playtest.Tour;

namespace Skidfray.Tests.Level;

public sealed class StreamingTests : IDisposable
{
    private readonly GameDriver game = new(GameDriver.EmptyScene);
    private readonly LevelFlight flight;
    private readonly LevelNode input;
    private readonly DynamicObjectNode crate;

    public StreamingTests()
    {
        flight = new LevelFlight(game, 1, 1);
        input = flight.Builder.levelNodeInput;
        crate = input.l_dynamic[0];
        input.l_ai.Clear();
    }

    private IReadOnlyList<DynamicObjectsActivator.DynamicNode> Obstacles => flight.Builder.dynamicActivator.Live;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnObstacleComesBackAsItWasLeftAndASmashedOneOnlyWithTheNextAttempt()
    {
        // Both crates lie near the start. Only the damaged one, moved to x = 2 with 4 health left,
        // may return after the trip to 150.
        Begin(Crate(5), Crate(10));
        (Obstacles[0].gameObject.Position, Obstacles[0].objectActor.Health) = (new Vector2(2, 1), 4);
        Obstacles[1].objectActor.ObjectDestroy();
        // Used again after the flight and the restart, so it has to be the activator's own list
        // and not a snapshot.
        var pickups = flight.Builder.collectibleActivator.Live;
        var rubies = pickups.Count;
        pickups[0].gameObject.SetActive(false);

        flight.FlyTo(150);
        Assert.Empty(Obstacles);
        flight.FlyTo(0);
        Assert.Equal(2, Assert.Single(Obstacles).gameObject.Position.X, 0.1f);
        Assert.Equal(4, Obstacles[0].objectActor.Health);
        Assert.Equal(rubies - 1, pickups.Count);

        flight.Restart();
        Assert.Equal([crate.health, crate.health], Obstacles.Select(piece => piece.objectActor.Health));
        Assert.Equal(rubies, pickups.Count);
    }

    [Fact]
    public void NeighbouringObstaclesAppearTogetherAndOutOfSight()
    {
        Begin(Crate(100), Crate(110), Crate(140));

        // The nearest crate is 36 away at 64 and 34 away at 66. The one at 110 is then still 44
        // away but comes along with its neighbour, while the one at 140 stays out.
        flight.FlyTo(64);
        Assert.Empty(Obstacles);
        flight.FlyTo(66);
        Assert.Equal(2, Obstacles.Count);
        Assert.All(Obstacles, piece => Assert.False(piece.sprite.IsVisible));
    }

    [Fact]
    public void AnExtraPieceTakesNothingOverFromALiveOne()
    {
        var monument = Crate(-10);
        (monument.health, monument.collider) = (0, new(xmlClassTemplate.Collider.Circle, [Vector2.Zero, Vector2.UnitX]));
        // One monument and thirty crates make 31 obstacles, one more than the pool is expected to
        // hold, so the last is made on the spot.
        Begin([monument, .. Enumerable.Range(0, 30).Select(i => Crate(i))], frozen: true);

        var extra = Obstacles[30];
        Assert.Single(game.LogLines, line => line.Text == "No free dynamics in stack!!! Create new one.");
        // The extra piece must have neither the monument's circle nor its health of 0, with which
        // the monument survives a hit that destroys a crate.
        Assert.Equal([extra.collider.box], extra.gameObject.GetAll<Collider>().Where(collider => collider.Enabled));
        extra.objectActor.OnHit(50);
        Obstacles[0].objectActor.OnHit(50);
        Assert.False(extra.gameObject.IsActive);
        Assert.True(Obstacles[0].gameObject.IsActive);
    }

    [Fact]
    public void GroundHasNoHolesAfterTheCameraJumpsToAndFro()
    {
        flight.Restart();
        foreach (var x in (float[])[600, 0, 90, 700, 560])
        {
            flight.Camera.Object.Position = new Vector2(x, 0);
            game.Frames();

            var reach = flight.Builder.groundActivator.distanceToActivate;
            // A node belongs here if its span from X to X + P4.X touches the window of reach on
            // either side of the camera. Only the live side is sorted, so the input has to be in
            // ascending X already.
            Assert.Equal(
                input.l_ground.Where(node => node.X <= x + reach && node.X + node.P4.X >= x - reach).Select(node => node.X),
                flight.Builder.groundActivator.Live.Select(ground => ground.Left).Order());
        }
    }

    [Fact]
    public void BadRecordsAreNamedAndLeftOut()
    {
        game.ExpectError("Some sprite in dynamics collection is not loadable!");
        game.ExpectError("No Constructions/Nothing in Resources. Ignore this");
        var temple = input.l_construction[0];
        temple.position = new Vector3(20, 0, 0);
        input.l_construction = [new() { path = "Constructions/", name = "Nothing" }, temple];

        Begin(new DynamicObjectNode(), Crate(5));

        Assert.Equal(2, game.LogLines.Count(line => line.Level == LogLevel.Error));
        Assert.Single(Obstacles);
        Assert.Single(flight.Builder.constructionsActivator.Live);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void StacksAndConstructionsStandUntilTheyAreHit(int level)
    {
        Skidfray.Level.LevelBuilder.LoadLevel(level, 1);
        // Read through the builder again, since the input field was filled before this load.
        flight.Builder.levelNodeInput.l_ai.Clear();
        flight.Restart();

        flight.FlyTo(flight.Builder.finishPosition.X, () =>
        {
            foreach (var body in Stage.FindAll<Body>().Where(body => body.Object.Layer == Skidfray.Vehicles.Layers.Objects))
            {
                Assert.True(body.Velocity.Length() < 2, $"{body.Object} at {body.Object.Position} falls.");
            }
        });
    }

    private DynamicObjectNode Crate(float x)
    {
        // A clone, so that moving or altering one crate leaves the pattern, whose health the first
        // test compares with, as it was.
        var copy = crate.Clone();
        copy.position = new Vector3(x, 1, 0);
        return copy;
    }

    private void Begin(params DynamicObjectNode[] obstacles) => Begin(obstacles, frozen: false);

    private void Begin(DynamicObjectNode[] obstacles, bool frozen)
    {
        input.l_dynamic = [.. obstacles];
        Clock.Scale = frozen ? 0 : 1;
        flight.Restart();
    }
}

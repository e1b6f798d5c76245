/*
 * Tests the sensors, steering, fleeing, orientation helpers and bounds on bare objects in an empty
 * scene, without a match around them. The helpers Prey and Walker build what is sensed and what is
 * steered, and the tests then alternate between changing the scene and running frames, because
 * sensors and bodies update only as frames pass. Steering is applied anew before each frame.
 */
using Skidfray.PartyArena.Shared;

namespace Skidfray.Tests.PartyArena;

public sealed class SteeringTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one has its own scene, which
    /// Dispose closes.
    /// </summary>
    private readonly GameDriver game = new(GameDriver.EmptyScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASensorKeepsTheNearestUntilItIsGone()
    {
        var sensor = new SceneObject("Bot").Add<GameObjectSens>(sens => (sens.checkRadius, sens.CheckLayers) = (5, LayerMask.Of("Prey")));
        var far = Prey("Far", new(3, 0));
        var near = Prey("Near", new(0, -2));
        // At distance 1 this is the closest of the three, but its layer is not in the sensor's
        // mask, so Near at distance 2 is the expected target.
        Prey("Hidden", new(1, 0)).Layer = "Default";
        game.Frames(2);

        Assert.Same(near, sensor.Puck);
        Assert.Equal([near, far], sensor.Colliders.Select(collider => collider.Object));

        // Out of reach, the last target stays; destroyed, it reads as absent.
        near.Position = far.Position = new(40, 0);
        game.Frames(2);
        Assert.Same(near, sensor.Puck);
        near.Destroy();
        game.Frames();
        Assert.Null(sensor.Puck);
    }

    [Fact]
    public void ABodySensorFindsNoBodyOnABareCollider()
    {
        var sensor = new SceneObject("Bot").Add<Sense>(sens => sens.checkRadius = 3);
        // Within reach but without a body, so there is nothing for Puck to return; a ball that has
        // one is then found.
        Prey("Post", new(1, 0), withBody: false);
        game.Frames(2);
        Assert.Null(sensor.Puck);

        var ball = Prey("Ball", new(0.5f, 0));
        game.Frames(2);
        Assert.Same(ball.Get<Body>(), sensor.Puck);
    }

    [Fact]
    public void SteeringWaitsForTheStartAndKeepsToItsTopSpeed()
    {
        var bot = Walker(new(0, 0));
        // IsSMove is not set yet, so half a minute of steering calls would do no more than these
        // 30: the body stays at rest.
        for (var step = 0; step < 30; step++)
        {
            bot.Steer(new(100, 0));
            game.Frames();
        }

        Assert.Equal(Vector2.Zero, bot.rb!.Velocity);

        bot.IsSMove = true;
        // The target lies straight to the right, so the velocity has to build up to maxVelocity
        // along X, with nothing on Y.
        for (var step = 0; step < 30; step++)
        {
            bot.Steer(bot.Seek(new(10, 0)));
            game.Frames();
        }

        Assert.Equal(bot.maxVelocity, bot.rb.Velocity.Length(), 0.01f);
        Assert.Equal(0, bot.rb.Velocity.Y, 0.01f);
    }

    [Fact]
    public void ArrivingComesToRestOnTheTarget()
    {
        var bot = Walker(new(0, 0));
        bot.IsSMove = true;
        game.Frames();
        for (var step = 0; step < 300; step++)
        {
            bot.Steer(bot.Arrive(new(2, 1)));
            bot.LookWhereYoureGoing();
            game.Frames();
        }

        Assert.True(Vector2.Distance(new(2, 1), bot.Object.Position) < 0.02f, $"rests at {bot.Object.Position}");
        // On the target Arrive asks for no steering, and the zero velocity below shows that the
        // bot has stopped and is not swinging about the spot.
        Assert.Equal(Vector2.Zero, bot.Arrive(bot.Object.Position));
        Assert.Equal(Vector2.Zero, bot.rb!.Velocity);
    }

    [Fact]
    public void AFleeingBotRunsAndThenDriftsHome()
    {
        var ghost = Walker(new(4, 0));
        var flee = ghost.Object.Add<Flee>();
        var sensor = ghost.Object.Add<GameObjectSens>(sens => (sens.checkRadius, sens.CheckLayers) = (3, LayerMask.Of("Prey")));
        ghost.Object.Add<FleeUnit>();
        ghost.IsSMove = true;
        // The hunter is 1.5 units to the ghost's left and inside the sensor's radius of 3, so
        // fleeing means a positive X velocity.
        var hunter = Prey("Hunter", new(2.5f, 0));
        game.Frames(10);

        Assert.Same(hunter, sensor.Puck);
        Assert.True(ghost.rb!.Velocity.X > 0, "runs away from the hunter");

        // Far from any threat, it drifts home at 1.5 to 3 units a second once half a second has passed; held still by
        // its steering, the drift is all that moves it.
        ghost.IsSMove = false;
        ghost.rb.Velocity = Vector2.Zero;
        // Far outside the radius of 3, so the ghost no longer has a threat near it.
        hunter.Position = new(-20, 0);
        var before = ghost.Object.Position.Length();
        game.Wait(1.5f);
        Assert.True(flee.Timer >= 1.4f);
        // Of the 1.5 seconds waited, the first half second passes without drift; one second at 1.5
        // to 3 units leaves it 1.5 to 3 units closer to the origin.
        Assert.InRange(before - ghost.Object.Position.Length(), 1.5f, 3);
    }

    [Theory]
    [InlineData(0, false, 1, 0, 0)]
    [InlineData(90, false, 0, 1, 0)]
    [InlineData(90, true, 0, 0, -1)]
    public void OrientationsAndVectorsAreInverse(float degrees, bool is3D, float x, float y, float z)
    {
        // In 2D the sine goes to Y, so 90 degrees gives (0, 1, 0); in 3D it goes to Z with its
        // sign turned, giving (0, 0, -1). The way back has to undo the same choice.
        var vector = Steering.OrientationToVector(float.DegreesToRadians(degrees), is3D);
        Assert.True(Vector3.Distance(new(x, y, z), vector) < 0.0001f, $"{vector}");
        Assert.Equal(degrees, float.RadiansToDegrees(Steering.VectorToOrientation(vector, is3D)), 0.01f);
    }

    [Fact]
    public void ABoundaryReadsItsHolderAndClamps()
    {
        var holder = new SceneObject("Bounds");
        foreach (var corner in new Vector2[] { new(0, 4), new(0, -4), new(-6, 0), new(6, 0) })
        {
            _ = new SceneObject("Edge", holder) { Position = corner };
        }

        var bounds = Boundary.From(holder);
        Assert.Equal(new Boundary(4, -4, -6, 6), bounds);
        // Each axis is clamped by itself: X falls from 9 to 6 and Y rises from -9 to -4.
        Assert.Equal(new Vector2(6, -4), bounds.Clamp(new(9, -9)));
        Assert.Equal(new Vector2(1, 2), bounds.Clamp(new(1, 2)));
    }

    /// <summary>
    /// Without gravity the prey stays where a test puts it. Leaving out the body gives an object
    /// that has only a collider.
    /// </summary>
    private static SceneObject Prey(string name, Vector2 at, bool withBody = true)
    {
        var prey = new SceneObject(name) { Position = at, Layer = "Prey" };
        if (withBody)
        {
            prey.Add<Body>(body => body.GravityScale = 0);
        }

        prey.Add<CircleCollider>(shape => shape.Radius = 0.3f);
        return prey;
    }

    /// <summary>
    /// Its layer differs from the prey's, so a sensor on the walker that looks for prey does not
    /// pick up the walker itself.
    /// </summary>
    private static SteeringBasics Walker(Vector2 at)
    {
        var walker = new SceneObject("Walker") { Position = at, Layer = "Walker" };
        walker.Add<Body>(body => body.GravityScale = 0);
        walker.Add<CircleCollider>(shape => shape.Radius = 0.3f);
        return walker.Add<SteeringBasics>();
    }
}

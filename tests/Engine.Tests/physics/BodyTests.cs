/*
 * Checks how a body answers to impulses, forces, written poses and guided moves, and what survives
 * changes to its settings. Each test stages bodies with Props, advances the game through the
 * inherited Run, and compares the pose or velocity with a value worked out by hand. Frames come 60
 * to the second and physics steps 50, so what acts for one step acts for 0.02 seconds.
 */
using static Skidfray.Engine.Tests.Physics.Props;

namespace Skidfray.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void MassAndInertiaSurviveEveryChange()
    {
        var body = Ball(0, 0, radius: 1);
        (body.Mass, body.GravityScale, body.AngularDrag) = (4, 0, 0);
        // Tuples assign from left to right, so each doubled setting is switched away and back
        // within one change. The sensor is a trigger and must add nothing to mass or inertia.
        Action[] changes =
        [
            () => Box("Sensor", 3, 0, body.Object).IsTrigger = true,
            () => (body.FreezeRotation, body.FreezeRotation) = (true, false),
            () => (body.Kind, body.Kind) = (BodyKind.Kinematic, BodyKind.Dynamic),
            () => (body.Enabled, body.Enabled) = (false, true),
            () => body.Object.Layer = "Other",
            () => body.Object.LocalScale = new Vector2(-1, 1),
            () => body.CentreOfMass = new Vector2(0, -0.5f),
        ];

        foreach (var change in changes)
        {
            change();
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
            // The velocity was just cleared, so an impulse of 8 on a mass of 4 must give exactly
            // 2, whatever changed before.
            body.AddImpulse(new Vector2(8, 0));
            AssertNear(new Vector2(2, 0), body.Velocity);

            // A disc of mass 4 and radius 1 has an inertia of 2.
            body.AddTorque(100);
            Run(seconds: 0.1f);
            // A torque of 100 for one step of 0.02 seconds gives 2, and over an inertia of 2 that
            // is one radian a second. AngularVelocity is in degrees.
            Assert.Equal(float.RadiansToDegrees(1), body.AngularVelocity, 0.1f);
        }
    }

    [Fact]
    public void ForcesWaitThroughAPauseAndActForOneStep()
    {
        var body = Ball(0, 0);
        body.GravityScale = 0;
        body.Velocity = Vector2.UnitY;
        Clock.Scale = 0;
        body.AddForce(new Vector2(100, 0));
        body.AddForce(new Vector2(300, 0));
        // At scale 0 no step runs, so the body stays put and both forces stay pending.
        Run(seconds: 1);
        Assert.Equal(Vector2.Zero, body.Object.Position);

        Clock.Scale = 1;
        Run(seconds: 1);
        // The forces add up to 400, and 400 for 0.02 seconds on a mass of 1 gives 8. Acting for
        // longer than one step would give far more.
        AssertNear(new Vector2(8, 1), body.Velocity);
    }

    [Fact]
    public void GravityScaleWakesARestingBodyAndAFrozenAxisHolds()
    {
        Ground();
        var body = Ball(0, 0.5f);
        // Gives the ball time to come to rest, so the new gravity scale has to wake it.
        Run(seconds: 2);

        (body.GravityScale, body.FreezeX) = (-2, true);
        Run(seconds: 0.5f);
        body.AddImpulse(Vector2.UnitX);
        Run(seconds: 0.5f);

        // Twice 9.81 upwards for one second is 19.62; the sideways impulse must leave no trace on
        // the frozen axis.
        AssertNear(new Vector2(0, 19.62f), body.Velocity, 0.4f);
        Assert.Equal(0, body.Object.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(BodyKind.Dynamic)]
    [InlineData(BodyKind.Kinematic)]
    public void AGuidedBodyArrivesAndStops(BodyKind kind)
    {
        var body = Ball(0, 0);
        (body.Kind, body.GravityScale, body.Drag) = (kind, 0, 5);

        body.MoveTo(new Vector2(1, 0.5f));
        body.TurnTo(30);
        Run(seconds: 1);

        // Read a full second after the request, so a body that kept the speed of its move would be
        // off the target.
        AssertNear(new Vector2(1, 0.5f), body.Object.Position, 0.001f);
        Assert.Equal(30, body.Object.Rotation, 0.01f);
    }

    [Fact]
    public void NestedBodiesGoWithAWrittenPoseButOnlyKinematicOnesRideAlong()
    {
        Ground();
        var loose = Ball(3, 0.5f);
        var rider = Ball(0, 5);
        // The parent is kept from rolling, which would swing the rider away from the spot above
        // it.
        var parent = Ball(0, 0.5f);
        (rider.Kind, parent.FreezeRotation) = (BodyKind.Kinematic, true);
        loose.Object.SetParent(parent.Object);
        rider.Object.SetParent(parent.Object);

        // A written position carries both children: the loose ball goes from 3 to 8. The velocity
        // set later carries the kinematic rider but leaves the loose ball at 8.
        parent.Object.Position += new Vector2(5, 0);
        Run(seconds: 2);
        parent.Velocity = new Vector2(-5, 0);
        Run(seconds: 1);

        Assert.True(parent.Object.Position.X < 3);
        AssertNear(new Vector2(8, 0.5f), loose.Object.Position);
        // A ray dropped from ten above the parent meets the rider first if it has kept its place
        // overhead.
        Assert.Same(rider, Cast.Ray(parent.Object.Position + new Vector2(0, 10), -Vector2.UnitY)?.Collider.Body);
    }

    [Fact]
    public void AWallPushesOutABodyThatIsWrittenIntoIt()
    {
        Box("Wall", 5, 0).Size = new Vector2(2, 10);
        var body = Ball(0, 0);
        body.GravityScale = 0;

        for (var i = 0; i < 200; i++)
        {
            body.Object.Position += new Vector2(0.05f, 0);
            Run(seconds: 1 / 60f);
        }

        // The wall's near face is at 4, so a ball of radius 0.5 belongs at 3.5. Unhindered, 200
        // writes of 0.05 would take it to 10.
        Assert.InRange(body.Object.Position.X, 3.4f, 3.7f);
    }

    [Fact]
    public void ACameraOnABodyMovesTheSameDistanceEveryFrame()
    {
        var body = Ball(0, 0);
        body.GravityScale = 0;
        body.Velocity = new Vector2(24, 0);
        var follower = At("Camera", 0, 0).Add<Follower>();
        follower.Target = At("Roof", 0, 1, body.Object);
        Run(seconds: 2);

        var track = follower.Track[5..];
        // 24 units a second is 0.4 a frame. Stepped positions would move 0.48 in some frames and 0
        // in others, so DrawnPosition has to even them out.
        Assert.All(track.Zip(track.Skip(1), (before, after) => after - before), moved => Assert.InRange(moved, 0.38f, 0.42f));
    }

    private sealed class Follower : Component
    {
        public SceneObject Target { get; set; } = null!;

        public List<float> Track { get; } = [];

        protected override void OnLateFrame() => Track.Add(Target.DrawnPosition.X);
    }
}

/*
 * Checks that hinges, springs, sliders and wheel joints hold, drive and stop bodies as set. Most
 * tests build a TestCar, whose Strain tells how far the wheels have left their sliders; the last
 * two set up single joints. Each lets the game run until things settle and compares with a resting
 * place or speed worked out by hand.
 */
using static Skidfray.Engine.Tests.Physics.Props;

namespace Skidfray.Engine.Tests.Physics;

public sealed class JointTests : PhysicsTest
{
    [Fact]
    public void ACarHoldsTogetherOverHills()
    {
        Ground(-10, 700, TestCar.Hills);
        var car = TestCar.Build(0);
        Run(seconds: 2);
        // The wheels are built at -0.7, the bottom of their travel, so a higher reading means the
        // springs carry the hull.
        Assert.InRange(car.Wheels[0].Object.LocalPosition.Y, -0.68f, -0.5f);

        car.Torque = 40;
        for (var i = 0; i < 250; i++)
        {
            Run(seconds: 0.1f);
            Assert.InRange(car.Strain, 0, 0.1f);
            // The wheel's radius is 0.8, so this lets it sink about 0.15 into the ground at most.
            Assert.All(car.Wheels.Select(wheel => wheel.Object.Position), at => Assert.True(at.Y > TestCar.Hills(at.X) + 0.65f));
        }

        Assert.InRange(car.Object.Position.X, 350, 600);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarTakenOutOfASpinStandsOnItsJointsAgain(bool switchedOff)
    {
        Ground();
        var car = TestCar.Build(0);
        var hull = car.Object.Get<Body>()!;
        // High enough that three seconds of falling, about 44, end well above the ground.
        car.Object.Position = new Vector2(0, 500);
        hull.AngularVelocity = 900;
        Run(seconds: 3);

        // With false the car stays active throughout, and the pose is written onto moving, jointed
        // bodies.
        car.Object.SetActive(!switchedOff);
        car.Object.Position = new Vector2(5, 2);
        car.Object.Rotation = 0;
        car.Object.SetActive(true);
        if (switchedOff)
        {
            Assert.Equal((Vector2.Zero, 0f), (hull.Velocity, hull.AngularVelocity));
        }

        // Wheels and hubs are bodies too and keep their own spin unless each is cleared.
        foreach (var body in car.Object.GetAllInChildren<Body>())
        {
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
        }

        Run(seconds: 3);
        AssertNear(new Vector2(5, 1.4f), car.Object.Position, 0.2f);
        Assert.InRange(car.Strain, 0, 0.02f);
    }

    [Fact]
    public void ACopyOfALiveCarHasJointsOfItsOwn()
    {
        Ground();
        var original = TestCar.Build(0);
        Run(seconds: 1);

        var copy = original.Object.Copy();
        // Joints still tied to the original's bodies would drag the two cars together.
        copy.Position = new Vector2(10, 3);
        Run(seconds: 3);

        AssertNear(new Vector2(0, 1.4f), original.Object.Position, 0.1f);
        AssertNear(new Vector2(10, 1.4f), copy.Position, 0.1f);
    }

    [Fact]
    public void ANegativeMotorSpeedDrivesToTheRight()
    {
        Ground(-10, 100);
        var chassis = At("Chassis", 0, 1).Add<Body>();
        foreach (var x in new[] { -1f, 1f })
        {
            var axle = chassis.Object.Add<WheelJoint>();
            (axle.ConnectedBody, axle.Anchor, axle.Motor) = (Ball(x, 0.5f), new Vector2(x, -0.5f), new Motor(-720, 2));
        }

        Run(seconds: 6);

        // 720 degrees a second is 4π radians, and at a wheel radius of 0.5 that rolls at 2π.
        // Negative is clockwise, so it goes right.
        AssertNear(new Vector2(MathF.Tau, 0), chassis.Velocity, 0.1f);
    }

    [Fact]
    public void AHingeOnTheWorldStopsAtItsLimit()
    {
        var arm = Ball(2, 0).Object;
        var hinge = arm.Add<HingeJoint>();
        (hinge.Anchor, hinge.Limits) = (new Vector2(-2, 0), (-30, 80));

        Run(seconds: 2);

        // The anchor lies at the world's origin, two units from the ball. At -30 degrees that is
        // (2 cos 30, -2 sin 30), or (1.73, -1).
        AssertNear(new Vector2(1.73f, -1), arm.Position, 0.1f);
    }
}

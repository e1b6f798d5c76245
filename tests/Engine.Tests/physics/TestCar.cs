/*
 * Builds a sprung car from separate bodies and drives it to the right. Build makes the hull and
 * calls AddWheel for each side, which hangs a wheel on a hub and ties the hub to the hull. Once
 * the game runs, OnFrame turns the wheels for as long as Torque is set.
 */
namespace Skidfray.Engine.Tests.Physics;

/// <summary>A hull on two driven wheels, each on a hub with a hinge, a spring and a slider.</summary>
internal sealed class TestCar : Component
{
    public const float Travel = 0.4f;
    /// <summary>
    /// In degrees a second; at a radius of 0.8 this is about 22 units a second.
    /// </summary>
    private const float TopSpin = 1600;

    public List<Body> Wheels { get; } = [];

    public float Torque { get; set; }

    /// <summary>How far the wheels are from where their sliders allow them.</summary>
    public float Strain => Wheels.Max(wheel =>
    {
        // A wheel belongs at 1.5 on its own side, between -0.7 and -0.3. One at (1.6, -0.5) gives
        // 0.1.
        var at = wheel.Object.LocalPosition;
        return Vector2.Distance(at, new Vector2(MathF.CopySign(1.5f, at.X), Math.Clamp(at.Y, -0.7f, -0.7f + Travel)));
    });

    /// <summary>
    /// Flat up to 10, then waves between 0 and 4 that begin level, so there is no step at the join.
    /// </summary>
    public static float Hills(float x) => x < 10 ? 0 : 2 - (2 * MathF.Cos((x - 10) / 12));

    public static TestCar Build(float x)
    {
        var root = Props.At("Car", x, 1.6f);
        root.Add<BoxCollider>().Size = new Vector2(4, 0.8f);
        var hull = root.Add<Body>();
        hull.Mass = 10;
        var car = root.Add<TestCar>();
        car.Wheels.AddRange([AddWheel(hull, -1.5f), AddWheel(hull, 1.5f)]);
        root.Layer = "Car";
        // Wheels reach up to 0.1 and the hull down to -0.4, so they overlap and would otherwise
        // push each other apart.
        CollisionMatrix.Ignore("Car", "Car");
        return car;
    }

    protected override void OnFrame()
    {
        foreach (var wheel in Wheels)
        {
            if (Torque != 0 && wheel.AngularVelocity > -TopSpin)
            {
                // Negative torque turns clockwise, which rolls the car to the right.
                wheel.AddTorque(-Torque);
            }
        }
    }

    private static Body AddWheel(Body hull, float x)
    {
        var wheel = Props.At("Wheel", x, -0.7f, hull.Object).Add<Body>();
        var tyre = wheel.Object.Add<CircleCollider>();
        (wheel.Mass, wheel.Object.Layer, tyre.Radius, tyre.Friction) = (2, "Car", 0.8f, 2);

        var hub = Props.At("Hub", x, -0.7f, hull.Object);
        hub.Add<Body>();
        hub.Add<HingeJoint>().ConnectedBody = wheel;
        var spring = hub.Add<SpringJoint>();
        (spring.ConnectedBody, spring.Length, spring.Frequency, spring.DampingRatio) = (hull, 0.005f, 4, 0.7f);
        // The axis points down from the hull, so limits of -0.4 to 0 let the hub rise by Travel
        // but not drop below where it was built.
        var slider = hub.Add<SliderJoint>();
        (slider.ConnectedBody, slider.Angle, slider.Limits) = (hull, -90, (-Travel, 0));
        return wheel;
    }
}

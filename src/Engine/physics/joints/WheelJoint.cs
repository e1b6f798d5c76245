using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using NativeWheel = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Skidfray.Engine.Physics.Joints;

/// <summary>Drives a wheel towards a spin, and the chassis the other way.</summary>
/// <param name="Speed">Degrees per second against the chassis, counter-clockwise: a negative speed drives to the right.</param>
/// <param name="MaxTorque">The most it may use to get there.</param>
public readonly record struct Motor(float Speed, float MaxTorque);

/// <summary>
/// A sprung axle without travel limits. It sits on the chassis
/// with its anchor at the wheel's centre; the wheel is the connected body.
/// </summary>
public sealed class WheelJoint : Joint
{
    /// <summary>The direction in which the wheel may travel, in degrees from the chassis's x axis.</summary>
    private float Angle { get; } = 90;

    /// <summary>Swings per second of the spring, reckoned for the wheel's mass: a heavier chassis sags further.</summary>
    public float Frequency { get; set; } = 4;

    /// <inheritdoc cref="SpringJoint.DampingRatio"/>
    public float DampingRatio { get; set; } = 0.7f;

    /// <summary>Null lets the wheel roll freely.</summary>
    public Motor? Motor { get; set; }

    private protected override NativeJoint Create(in JointEnds ends) =>
        new NativeWheel(ends.Own, ends.Connected, ends.ConnectedAnchor, JointEnds.Direction(0));

    private protected override void Configure(NativeJoint joint, in JointEnds ends)
    {
        var wheel = (NativeWheel)joint;
        wheel.LocalAnchorA = ends.Changing(wheel.LocalAnchorA, ends.Anchor);
        wheel.LocalAnchorB = ends.Changing(wheel.LocalAnchorB, ends.ConnectedAnchor);
        wheel.Axis = ends.Own.GetWorldVector(JointEnds.Direction(float.DegreesToRadians(Angle)));
        wheel.Frequency = Frequency;
        wheel.DampingRatio = DampingRatio;
        wheel.MotorEnabled = Motor is not null;
        wheel.MotorSpeed = float.DegreesToRadians(Motor?.Speed ?? 0);
        wheel.MaxMotorTorque = Motor?.MaxTorque ?? 0;
    }
}

using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Skidfray.Engine.Physics.Joints;

/// <summary>
/// Lets the own anchor move only along a line through the connected one, and keeps the bodies from turning apart.
/// </summary>
public sealed class SliderJoint : Joint
{
    /// <summary>The line's direction, in degrees from the own body's x axis.</summary>
    public float Angle { get; set; }

    /// <summary>How far the own anchor may lie from the connected one, in the line's direction. Null is free.</summary>
    public (float Min, float Max)? Limits { get; set; }

    private protected override NativeJoint Create(in JointEnds ends) =>
        new PrismaticJoint(ends.Connected, ends.Own, ends.ConnectedAnchor, ends.Anchor, JointEnds.Direction(0));

    private protected override void Configure(NativeJoint joint, in JointEnds ends)
    {
        var slider = (PrismaticJoint)joint;
        slider.LocalAnchorA = ends.Changing(slider.LocalAnchorA, ends.ConnectedAnchor);
        slider.LocalAnchorB = ends.Changing(slider.LocalAnchorB, ends.Anchor);
        slider.ReferenceAngle = ends.RestAngle;
        slider.Axis = ends.Connected.GetWorldVector(JointEnds.Direction(ends.RestAngle + float.DegreesToRadians(Angle)));
        slider.LimitEnabled = Limits is not null;
        if (Limits is var (min, max))
        {
            slider.SetLimits(min, max);
        }
    }
}

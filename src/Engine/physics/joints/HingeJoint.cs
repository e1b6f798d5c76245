using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Skidfray.Engine.Physics.Joints;

/// <summary>Pins the two anchors together and lets the bodies turn about them.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>How far the own body may turn from how it was first joined, in degrees, each within ±180. Null is free.</summary>
    public (float Min, float Max)? Limits { get; set; }

    private protected override NativeJoint Create(in JointEnds ends) =>
        new RevoluteJoint(ends.Connected, ends.Own, ends.ConnectedAnchor, ends.Anchor);

    private protected override void Configure(NativeJoint joint, in JointEnds ends)
    {
        var hinge = (RevoluteJoint)joint;
        hinge.LocalAnchorA = ends.Changing(hinge.LocalAnchorA, ends.ConnectedAnchor);
        hinge.LocalAnchorB = ends.Changing(hinge.LocalAnchorB, ends.Anchor);
        hinge.LimitEnabled = Limits is not null;
        if (Limits is var (min, max))
        {
            hinge.SetLimits(float.DegreesToRadians(min), float.DegreesToRadians(max));

            // Writing the reference angle wakes the bodies, so rounding noise must not.
            if (MathF.Abs(hinge.ReferenceAngle - ends.RestAngle) > 0.001f)
            {
                hinge.ReferenceAngle = ends.RestAngle;
            }
        }
    }
}

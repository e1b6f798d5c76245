using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Skidfray.Engine.Physics.Joints;

/// <summary>Pulls or pushes the two anchors towards a distance.</summary>
public sealed class SpringJoint : Joint
{
    public float Length { get; set; } = 1;

    /// <summary>Swings per second. 0 makes it a rigid rod.</summary>
    public float Frequency { get; set; } = 1;

    /// <summary>0 swings for ever; 1 settles without overshooting.</summary>
    public float DampingRatio { get; set; }

    private protected override NativeJoint Create(in JointEnds ends) =>
        new DistanceJoint(ends.Connected, ends.Own, ends.ConnectedAnchor, ends.Anchor);

    private protected override void Configure(NativeJoint joint, in JointEnds ends)
    {
        var spring = (DistanceJoint)joint;
        spring.LocalAnchorA = ends.Changing(spring.LocalAnchorA, ends.ConnectedAnchor);
        spring.LocalAnchorB = ends.Changing(spring.LocalAnchorB, ends.Anchor);
        spring.Length = ends.Changing(spring.Length, Length);
        spring.Frequency = ends.Changing(spring.Frequency, Frequency);
        spring.DampingRatio = DampingRatio;
    }
}

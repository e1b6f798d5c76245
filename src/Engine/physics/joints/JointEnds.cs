using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Skidfray.Engine.Physics.Joints;

/// <summary>
/// A joint's two bodies and anchors as the solver sees them, and the own body's angle to the other at rest, in radians.
/// </summary>
internal readonly record struct JointEnds(
    NativeBody Own, NativeVector Anchor, NativeBody Connected, NativeVector ConnectedAnchor, float RestAngle)
{
    public bool CanMove => Own.BodyType == BodyType.Dynamic || Connected.BodyType == BodyType.Dynamic;

    public static NativeVector Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    public bool AreJoinedBy(NativeJoint joint) =>
        (joint.BodyA == Own && joint.BodyB == Connected) || (joint.BodyA == Connected && joint.BodyB == Own);

    /// <summary>Passes on a setting's wanted value, and wakes the bodies if it differs from the present one.</summary>
    public T Changing<T>(T present, T wanted)
        where T : IEquatable<T>
    {
        if (!present.Equals(wanted))
        {
            Own.Awake = true;
            Connected.Awake = true;
        }

        return wanted;
    }
}

using Skidfray.Engine.Physics.Shapes;
using Skidfray.Engine.Physics.Solver;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Skidfray.Engine.Physics.Joints;

/// <summary>
/// Ties the body on its object to another, and keeps the two from colliding. It holds whenever both are on, and takes up its
/// settings at each step, so they may be written in any order and at any time.
/// </summary>
public abstract class Joint : Component
{
    private const float Flattened = 1e-6f;

    [NotCopied]
    private NativeJoint? native;

    // How the bodies lay when they were first joined. Kept, so that being switched off mid-swing does not bend the joint.
    private RestPose? rest;

    /// <summary>Null ties the body to the world.</summary>
    public Body? ConnectedBody
    {
        get;
        set
        {
            rest = field == value ? rest : null;
            field = value;
        }
    }

    /// <summary>Where it holds its own body, in that object's space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>
    /// Where it holds the connected body, in that object's space (or the world's).
    /// Null, the default, is wherever <see cref="Anchor"/> lies at the joint's first step.
    /// </summary>
    public Vector2? ConnectedAnchor { get; set; }

    internal void BeforeStep()
    {
        var own = Object.Get<Body>()?.Link;
        var connected = ConnectedBody is null ? own?.World.Backdrop : ConnectedBody.Link?.Native;
        if (own is null || connected is null || connected == own.Native || connected.World != own.Native.World)
        {
            Release();
            return;
        }

        var anchor = Vector2.TransformNormal(Anchor, own.Stretch).ToNative();
        var stretch = ConnectedBody?.Link?.Stretch ?? Matrix3x2.Identity;
        rest ??= new RestPose(
            Vector2.TransformNormal(connected.GetLocalPoint(own.Native.GetWorldPoint(anchor)).ToVector(), Inverse(stretch)),
            own.Native.Rotation - connected.Rotation);

        // A teleport can leave two bodies whole turns apart, which the joint must not try to unwind.
        var angle = own.Native.Rotation - connected.Rotation;
        var restAngle = angle - MathF.IEEERemainder(angle - rest.Value.Angle, MathF.Tau);
        var connectedAnchor = Vector2.TransformNormal(ConnectedAnchor ?? rest.Value.ConnectedAnchor, stretch).ToNative();
        var ends = new JointEnds(own.Native, anchor, connected, connectedAnchor, restAngle);

        if (native?.World is null || !ends.AreJoinedBy(native))
        {
            Release();
            native = Create(ends);
            connected.World.Add(native);
        }

        native.Enabled = ends.CanMove;
        Configure(native, ends);
    }

    protected internal override void OnEnable() => Simulation.Current.Joints.Add(this);

    protected internal override void OnDisable()
    {
        Simulation.Current.Joints.Remove(this);
        Release();
    }

    private protected abstract NativeJoint Create(in JointEnds ends);

    private protected abstract void Configure(NativeJoint joint, in JointEnds ends);

    private static Matrix3x2 Inverse(Matrix3x2 matrix) =>
        MathF.Abs(matrix.GetDeterminant()) > Flattened && Matrix3x2.Invert(matrix, out var inverse) ? inverse : default;

    private void Release()
    {
        native?.World?.Remove(native);
        native = null;
    }

    private readonly record struct RestPose(Vector2 ConnectedAnchor, float Angle);
}

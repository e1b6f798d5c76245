using Skidfray.Engine.Physics.Shapes;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Skidfray.Engine.Physics.Solver;

internal readonly record struct Pose(Vector2 Position, float Degrees)
{
    public static Pose Of(SceneObject owner) => new(owner.Position, owner.Rotation);

    public static Pose Of(NativeBody body) => new(body.Position.ToVector(), float.RadiansToDegrees(body.Rotation));

    /// <summary>
    /// What is left of an object's place in the world without its pose: its scale, with any mirroring and shear.
    /// </summary>
    public static Matrix3x2 StretchOf(SceneObject owner) =>
        (owner.WorldMatrix with { Translation = Vector2.Zero })
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(owner.Rotation));
}

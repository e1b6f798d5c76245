/*
 * Swaps in a velocity that covers the way to a target in one step, then gives the body its own
 * back. Targets are set before BeforeStep; AfterStep must follow the step, and clears them so that
 * they last for one step only.
 */
using Skidfray.Engine.Physics.Shapes;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Skidfray.Engine.Physics.Solver;

/// <summary>Takes a body to a pose in one step by lending it the velocity that gets it there.</summary>
internal sealed class Guide(NativeBody body)
{
    private Vector2 ownVelocity;
    private float ownSpin;

    public Vector2? Position { get; set; }

    public float? Radians { get; set; }

    public void BeforeStep(float seconds)
    {
        if (Radians is { } radians)
        {
            ownSpin = body.AngularVelocity;
            // The remainder picks the shorter way round: from 350 to 10 degrees it turns by 20,
            // not back by 340.
            body.AngularVelocity = MathF.IEEERemainder(radians - body.Rotation, MathF.Tau) / seconds;
            // Damping would leave the body short of its target.
            body.AngularDamping = 0;
        }

        if (Position is { } position)
        {
            ownVelocity = body.LinearVelocity.ToVector();
            body.LinearVelocity = (position.ToNative() - body.Position) / seconds;
            body.LinearDamping = 0;
        }
    }

    public void AfterStep()
    {
        if (Radians is not null)
        {
            body.AngularVelocity = ownSpin;
        }

        if (Position is not null)
        {
            body.LinearVelocity = ownVelocity.ToNative();
        }

        (Position, Radians) = (null, null);
    }
}

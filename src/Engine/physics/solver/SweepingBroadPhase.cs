using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Skidfray.Engine.Physics.Shapes;

namespace Skidfray.Engine.Physics.Solver;

/// <summary>
/// Keeps fast bodies from passing through walls and ground without paying for it everywhere. Aether sweeps every dynamic body
/// against every wall near it and allocates for each sweep, so this switches off the contacts that need none; the next step
/// switches them on again. The pair update is the one call that comes after the velocities are solved and before the sweeps.
/// </summary>
internal sealed class SweepingBroadPhase : DynamicTreeBroadPhase, IBroadPhase
{
    /// <summary>Units per second. In one step, anything slower sinks in less than the solver pushes out.</summary>
    private const float SafeApproach = 4;

    /// <summary>
    /// The share of its own depth that a shape may sink in for a step. A sweep knows nothing of joints and leaves a wheel
    /// behind its car, which looks worse than a tyre that gives a little.
    /// </summary>
    private const float SafeSinking = 0.4f;

    public World World { get; set; } = null!;

    void IBroadPhase<FixtureProxy>.UpdatePairs(BroadphaseDelegate callback)
    {
        UpdatePairs(callback);
        if (!World.IsLocked)
        {
            return;
        }

        for (var contact = World.ContactList.Next; contact != World.ContactList; contact = contact.Next)
        {
            var (wall, mover) = contact.FixtureA.Body.BodyType == BodyType.Dynamic
                ? (contact.FixtureB, contact.FixtureA)
                : (contact.FixtureA, contact.FixtureB);
            if (wall.Body.BodyType != BodyType.Dynamic && mover.Body is { Awake: true, IsBullet: false })
            {
                contact.Enabled = !contact.IsTouching && Rushes(mover, wall);
            }
        }
    }

    /// <summary>From the shape's centre to its nearest side.</summary>
    private static float DepthOf(Shape shape)
    {
        if (shape is not PolygonShape polygon)
        {
            return shape.Radius;
        }

        var depth = float.MaxValue;
        for (var i = 0; i < polygon.Vertices.Count; i++)
        {
            var outwards = polygon.Vertices[i] - polygon.MassData.Centroid;
            depth = MathF.Min(depth, Vector2.Dot(outwards.ToVector(), polygon.Normals[i].ToVector()));
        }

        return depth;
    }

    private static bool Rushes(Fixture mover, Fixture wall)
    {
        var velocity = (mover.Body.LinearVelocity - wall.Body.LinearVelocity).ToVector();
        var approach = velocity.Length();
        if (approach > SafeApproach && wall.Shape is EdgeShape)
        {
            var edge = new ConvexPiece(wall);
            approach = MathF.Abs(ConvexPiece.Cross(Vector2.Normalize(edge[1] - edge[0]), velocity));
        }

        return approach > SafeApproach && approach * Clock.StepTime > SafeSinking * DepthOf(mover.Shape);
    }
}

using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Skidfray.Engine.Physics.Shapes;

namespace Skidfray.Engine.Physics.Solver;

/// <summary>
/// Keeps fast bodies from passing through walls and ground without paying for it everywhere. Aether sweeps every dynamic body
/// against every wall near it and allocates for each sweep. Here walls opt out, and opt in only for a step in which something
/// rushes at them. The pair update is the one call that comes after the velocities are solved and before the sweeps.
/// </summary>
internal sealed class SweepingBroadPhase : DynamicTreeBroadPhase, IBroadPhase
{
    /// <summary>Units per second. In one step, anything slower sinks in less than the solver pushes out.</summary>
    private const float SafeApproach = 4;

    private readonly List<Fixture> sweptWalls = [];
    private World? stepping;

    public void BeginStep(World world) => stepping = world;

    public void EndStep()
    {
        stepping = null;
        foreach (var wall in sweptWalls)
        {
            wall.Body.IgnoreCCD = true;
        }

        sweptWalls.Clear();
    }

    void IBroadPhase<FixtureProxy>.UpdatePairs(BroadphaseDelegate callback)
    {
        UpdatePairs(callback);
        if (stepping is null)
        {
            return;
        }

        for (var contact = stepping.ContactList.Next; contact != stepping.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching)
            {
                SweepIfRushed(contact.FixtureA, contact.FixtureB);
                SweepIfRushed(contact.FixtureB, contact.FixtureA);
            }
        }
    }

    private void SweepIfRushed(Fixture wall, Fixture mover)
    {
        if (wall.Body.BodyType == BodyType.Dynamic || !wall.Body.IgnoreCCD)
        {
            return;
        }

        var velocity = (mover.Body.LinearVelocity - wall.Body.LinearVelocity).ToVector();
        var approach = velocity.Length();
        if (approach > SafeApproach && wall.Shape is EdgeShape)
        {
            var edge = new ConvexPiece(wall);
            approach = MathF.Abs(ConvexPiece.Cross(Vector2.Normalize(edge[1] - edge[0]), velocity));
        }

        if (approach > SafeApproach)
        {
            wall.Body.IgnoreCCD = false;
            sweptWalls.Add(wall);
        }
    }
}

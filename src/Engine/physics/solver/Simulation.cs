/*
 * Steps two physics worlds in the Simulate phase and interpolates the bodies in the Interpolate
 * phase. Bodies and colliders enter through Add, which returns the link that Remove later takes.
 * Changed links wait in the two stale lists until Sync empties them, at the start of a step, again
 * after solving, and before a query through SyncedWorld. Both worlds share one set of layer rules
 * and one TouchTracker, so the touches of a step are delivered together at its end.
 */
namespace Skidfray.Engine.Physics.Solver;

/// <summary>
/// The physics of one running game. Changes to bodies and colliders only queue them; <see cref="Sync"/> takes the changes up
/// before anything looks, so that the order in which an object is put together never matters.
/// </summary>
internal sealed class Simulation : IFrameParticipant
{
    private readonly TouchTracker touches = new();
    private readonly PlanarWorld[] worlds;
    private readonly List<BodyLink> bodies = [];
    private readonly List<ColliderLink> colliders = [];
    /// <summary>
    /// Counts up and is not lowered by Remove, so each link is made with a number of its own.
    /// </summary>
    private long collidersMade;
    private bool bodiesChanged;

    public Simulation() => worlds = [new(Layers, touches), new(Layers, touches)];

    public static Simulation Current => RunState.Of<Simulation>();

    public LayerRules Layers { get; } = new();

    public List<Joint> Joints { get; } = [];

    public List<BodyLink> StaleBodies { get; } = [];

    public List<ColliderLink> StaleColliders { get; } = [];

    /// <summary>
    /// The enum value is the index, so it must be 0 or 1.
    /// </summary>
    public PlanarWorld World(PhysicsSpace space) => worlds[(int)space];

    public PlanarWorld SyncedWorld(PhysicsSpace space)
    {
        Sync();
        return World(space);
    }

    public BodyLink Add(Body body)
    {
        bodiesChanged = true;
        bodies.Add(new BodyLink(this, body));
        return bodies[^1];
    }

    public void Remove(BodyLink body)
    {
        // Colliders that belonged to this body must look for another owner at the next Sync.
        bodiesChanged = true;
        bodies.Remove(body);
        body.World.Native.Remove(body.Native);
    }

    public ColliderLink Add(Collider collider)
    {
        colliders.Add(new ColliderLink(this, collider, collidersMade++));
        return colliders[^1];
    }

    public void Remove(ColliderLink collider)
    {
        colliders.Remove(collider);
        collider.Detach();
    }

    public void AddLayerRule(string layer, LayerMask meets)
    {
        Layers.Add(layer, meets);
        // Colliders that exist already were filtered by the older rules.
        foreach (var collider in colliders)
        {
            collider.Refilter();
        }
    }

    /// <summary>
    /// The order matters: owners first, because that may queue colliders, then poses, then
    /// colliders, then masses, which depend on the colliders a body has. A list must not grow while
    /// its own loop runs, as List throws when changed during foreach.
    /// </summary>
    public void Sync()
    {
        if (bodiesChanged)
        {
            bodiesChanged = false;
            EnqueueCollidersWithNewOwners();
        }

        foreach (var body in StaleBodies)
        {
            // A body removed after it was queued has no native world left to be placed in.
            if (body.Native.World is not null)
            {
                body.SyncPose();
            }
        }

        foreach (var collider in StaleColliders)
        {
            if (!collider.HasLeft)
            {
                collider.Sync();
            }
        }

        foreach (var body in StaleBodies)
        {
            body.SyncMass();
        }

        StaleColliders.Clear();
        StaleBodies.Clear();
    }

    public void Run(FramePhase phase)
    {
        if (phase == FramePhase.Simulate)
        {
            Step(Clock.StepTime);
        }
        else if (phase == FramePhase.Interpolate)
        {
            bodies.ForEach(static body => body.Interpolate());
        }
    }

    private void Step(float seconds)
    {
        DropBodiesThatNeverStarted();
        Sync();
        Solve(seconds);
        bodies.ForEach(static body => body.Publish());
        // Takes up what publishing the solved poses has queued, so that the search for overlaps
        // below sees the state after the step.
        Sync();
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
            {
                collider.World.FindOverlaps(collider);
            }
        }

        // Comes last because the tracker needs all touches of the step to compare, and because
        // listeners may add or remove colliders, which would break the loop above.
        touches.Deliver();
    }

    /// <summary>A builder may push a body and then switch it off, and no disable hook follows.</summary>
    private void DropBodiesThatNeverStarted()
    {
        // Runs backwards so that a body leaving the list shifts only entries already visited.
        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            if (!bodies[i].Body.IsRunning)
            {
                bodies[i].Body.Leave();
            }
        }
    }

    private void EnqueueCollidersWithNewOwners()
    {
        foreach (var collider in colliders)
        {
            // Both sides are null for a collider that had no body and still has none, so it is not
            // queued.
            if (collider.Owner != collider.Collider.Body?.Link)
            {
                collider.Enqueue();
            }
        }
    }

    private void Solve(float seconds)
    {
        foreach (var joint in Joints)
        {
            joint.BeforeStep();
        }

        foreach (var body in bodies)
        {
            body.BeforeStep(seconds);
        }

        foreach (var world in worlds)
        {
            world.Step(seconds);
        }
    }
}

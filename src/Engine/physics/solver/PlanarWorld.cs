using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Skidfray.Engine.Physics.Shapes;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Skidfray.Engine.Physics.Solver;

/// <summary>One Aether world. Triggers lie in it only to be found: the solver never makes a contact for them.</summary>
internal sealed class PlanarWorld
{
    private const float Nudge = 0.01f;

    private readonly LayerRules layers;
    private readonly TouchTracker touches;
    private readonly SweepingBroadPhase broadPhase = new();
    private readonly BroadPhaseQueryCallback collect;
    private readonly List<Fixture> found = [];
    private SolverIterations iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 3,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    public PlanarWorld(LayerRules layers, TouchTracker touches)
    {
        this.layers = layers;
        this.touches = touches;
        collect = Collect;
        Native = new World(broadPhase) { Gravity = PhysicsSettings.DefaultGravity.ToNative() };
        broadPhase.World = Native;
        Native.ContactManager.ContactFilter = AreSolidToEachOther;
        Native.ContactManager.PreSolve = BeforeSolve;
        Backdrop = Native.CreateBody();
        Rays = new RayCaster(this);
        Areas = new AreaSearch(this);
    }

    public World Native { get; }

    /// <summary>What a joint without a connected body holds on to.</summary>
    public NativeBody Backdrop { get; }

    public RayCaster Rays { get; }

    public AreaSearch Areas { get; }

    public IBroadPhase BroadPhase => broadPhase;

    public bool QueriesHitTriggers { get; set; } = true;

    public bool QueriesStartInColliders { get; set; } = true;

    public Vector2 Gravity
    {
        get => Native.Gravity.ToVector();
        set => Native.Gravity = value.ToNative();
    }

    /// <summary>
    /// Teleports a body, or has reshaped fixtures found where they now are, and wakes all that this may disturb.
    /// </summary>
    public static void Place(NativeBody body, Vector2 position, float radians)
    {
        body.SetTransform(position.ToNative(), radians);
        body.Awake = true;
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake = true;
        }
    }

    public NativeBody CreateBody(SceneObject owner)
    {
        var body = Native.CreateBody();
        Place(body, owner.Position, float.DegreesToRadians(owner.Rotation));
        return body;
    }

    public bool Sees(ColliderLink link, in QueryFilter filter) =>
        (QueriesHitTriggers || !link.Collider.IsTrigger) && filter.Accepts(link.Collider.Object);

    /// <summary>The fixtures that may reach into the box. The list is good until the next call.</summary>
    public List<Fixture> FixturesNear(AABB box)
    {
        found.Clear();
        broadPhase.Query(collect, ref box);
        return found;
    }

    public void Step(float seconds)
    {
        Native.Step(seconds, ref iterations);
        Native.ClearForces();

        // Sleeping bodies go on touching, though the solver has not looked at them.
        for (var contact = Native.ContactList.Next; contact != Native.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching && !IsMoving(contact.FixtureA.Body) && !IsMoving(contact.FixtureB.Body))
            {
                touches.NoteContact(contact);
            }
        }

        static bool IsMoving(NativeBody body) => body.Awake && body.BodyType != BodyType.Static;
    }

    public void FindOverlaps(ColliderLink trigger)
    {
        foreach (var fixture in trigger.Fixtures.Items)
        {
            var pose = fixture.Body.GetTransform();
            fixture.Shape.ComputeAABB(out var box, ref pose, 0);
            foreach (var near in FixturesNear(box))
            {
                var other = ColliderLink.Of(near);

                // Equal owners are either one body or no body at all: scenery does not set off scenery.
                if (other.Owner != trigger.Owner && layers.Meet(trigger.Layer, other.Layer)
                    && new ConvexPiece(fixture).Overlaps(new ConvexPiece(near)))
                {
                    touches.NoteOverlap(trigger, other);
                }
            }
        }
    }

    /// <summary>Gives two circles at the very same spot a direction to part in, for which Aether finds none.</summary>
    private static void PartCoincidentCentres(NativeContact contact)
    {
        ref var manifold = ref contact.Manifold;
        if (manifold.Type == ManifoldType.Circles)
        {
            var a = contact.FixtureA.Body.GetWorldPoint(manifold.LocalPoint);
            var b = contact.FixtureB.Body.GetWorldPoint(manifold.Points[0].LocalPoint);
            if ((a - b).Length() < Nudge / 2)
            {
                manifold.LocalPoint.X += Nudge;
            }
        }
    }

    private bool Collect(int proxy)
    {
        found.Add(broadPhase.GetProxy(proxy).Fixture);
        return true;
    }

    private bool AreSolidToEachOther(Fixture a, Fixture b)
    {
        var (first, second) = (ColliderLink.Of(a), ColliderLink.Of(b));
        return !first.IsTrigger && !second.IsTrigger && layers.Meet(first.Layer, second.Layer);
    }

    private void BeforeSolve(NativeContact contact, ref Manifold previous)
    {
        if (contact.IsTouching)
        {
            var (a, b) = (ColliderLink.Of(contact.FixtureA).Collider, ColliderLink.Of(contact.FixtureB).Collider);
            contact.Friction = MathF.Sqrt(MathF.Max(a.Friction * b.Friction, 0));
            contact.Restitution = MathF.Max(a.Bounciness, b.Bounciness);
            PartCoincidentCentres(contact);
            touches.NoteContact(contact);
        }
    }
}

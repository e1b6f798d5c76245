/*
 * Builds a collider's fixtures on the Aether body that carries them, and rebuilds them when
 * needed. Changes only mark the link and queue it in the simulation's stale list; Sync does the
 * work later. The host is the owning body's, or a body of the link's own, called scenery, when
 * there is no owner. Each fixture is tagged with its link, which is how the solver's code gets
 * back from a fixture to its collider.
 */
using nkast.Aether.Physics2D.Dynamics;
using Skidfray.Engine.Physics.Shapes;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Skidfray.Engine.Physics.Solver;

/// <summary>
/// A <see cref="Physics.Collider"/> from one switching on to the next switching off: keeps its fixtures up to date.
/// </summary>
internal sealed class ColliderLink
{
    /// <summary>Less change than this in a collider's place on its body is rounding noise.</summary>
    private const float Noise = 0.0001f;

    private NativeBody? scenery;
    private Pose sceneryPose;
    /// <summary>
    /// The transform the present fixtures were built with, which Sync compares with the wanted one.
    /// </summary>
    private Matrix3x2 toHost;
    private bool shapeIsStale = true;
    private bool isQueued;

    public ColliderLink(Simulation simulation, Collider collider, long id)
    {
        (Simulation, Collider, Id) = (simulation, collider, id);
        Fixtures = new FixtureSet(this);
        World = simulation.World(collider.Space);
        Layer = collider.Object.Layer;
        Enqueue();
    }

    public Simulation Simulation { get; }

    public Collider Collider { get; }

    public long Id { get; }

    public FixtureSet Fixtures { get; }

    public BodyLink? Owner { get; private set; }

    public PlanarWorld World { get; private set; }

    /// <summary>The layer that the fixtures' contacts were chosen by.</summary>
    public string Layer { get; private set; }

    public bool IsTrigger { get; private set; }

    /// <summary>
    /// True once the collider holds another link or none.
    /// </summary>
    public bool HasLeft => Collider.Link != this;

    public static ColliderLink Of(Fixture fixture) => (ColliderLink)fixture.Tag;

    public void InvalidateShape()
    {
        shapeIsStale = true;
        Enqueue();
    }

    /// <summary>Has the solver choose its contacts afresh.</summary>
    public void Refilter()
    {
        // This leaves no fixtures until the next Sync, which the stale mark makes rebuild them
        // even if nothing has moved.
        Detach();
        InvalidateShape();
    }

    public void Enqueue()
    {
        if (!isQueued)
        {
            isQueued = true;
            Simulation.StaleColliders.Add(this);
        }
    }

    public void Sync()
    {
        var owner = Collider.Body?.Link;
        var world = owner?.World ?? Simulation.World(Collider.Space);
        if (owner != Owner || world != World || IsTrigger != Collider.IsTrigger || Layer != Collider.Object.Layer)
        {
            // Must come before the new values are stored, since it clears the old host and marks
            // the old owner's mass as stale.
            Detach();
            (Owner, World, IsTrigger, Layer) = (owner, world, Collider.IsTrigger, Collider.Object.Layer);
            shapeIsStale = true;
        }

        var host = Owner?.Native ?? PlaceScenery();
        // The offset is applied first, in the collider's own space, so it is scaled and turned
        // along: an offset of 1 under a scale of 2 lands 2 away.
        var wanted = Matrix3x2.CreateTranslation(Collider.Offset) * ToHost();
        if (shapeIsStale || Differ(wanted, toHost))
        {
            toHost = wanted;
            Fixtures.Begin(host, toHost);
            Collider.Describe(Fixtures);
            Fixtures.End();
            // The host stays where it is; this is for its reshaped fixtures.
            PlanarWorld.Place(host, host.Position.ToVector(), host.Rotation);
            Owner?.InvalidateMass();
        }

        (shapeIsStale, isQueued) = (false, false);
    }

    public void Detach()
    {
        // The scenery body goes before the fixtures are cleared, so the set finds its host out of
        // the world and only forgets its list.
        scenery?.World.Remove(scenery);
        scenery = null;
        Fixtures.Clear();
        Owner?.InvalidateMass();
    }

    /// <summary>
    /// Syncs first so that pending changes count. The result is null when the collider has no
    /// fixtures, for instance when all its shapes were too small.
    /// </summary>
    public Rect? Measure()
    {
        Simulation.Sync();
        Rect? bounds = null;
        foreach (var fixture in Fixtures.Items)
        {
            var pose = fixture.Body.GetTransform();
            fixture.Shape.ComputeAABB(out var box, ref pose, 0);
            var (min, max) = (box.LowerBound.ToVector(), box.UpperBound.ToVector());
            bounds = Rect.Between(Vector2.Min(min, bounds?.Min ?? min), Vector2.Max(max, bounds?.Max ?? max));
        }

        return bounds;
    }

    /// <summary>
    /// Compared with the last build, not the last call, so slow drift is not lost: at 0.00004 a
    /// time, the third shift passes the limit.
    /// </summary>
    private static bool Differ(Matrix3x2 a, Matrix3x2 b)
    {
        var change = a - b;
        return new Vector4(change.M11, change.M12, change.M21, change.M22).Length() + change.Translation.Length() > Noise;
    }

    private NativeBody PlaceScenery()
    {
        var pose = Pose.Of(Collider.Object);
        // Only an existing body needs moving, as a new one is created in place. Scale is left to
        // ToHost.
        if (scenery is not null && pose != sceneryPose)
        {
            PlanarWorld.Place(scenery, pose.Position, float.DegreesToRadians(pose.Degrees));
        }

        sceneryPose = pose;
        return scenery ??= World.CreateBody(Collider.Object);
    }

    // Built from local poses: far along a level, world positions are too coarse to subtract.
    private Matrix3x2 ToHost()
    {
        var top = Owner?.Body.Object ?? Collider.Object;
        var matrix = Matrix3x2.Identity;
        // Climbs from the collider up to the owner's object, which must be among its parents.
        // Without an owner, or on the owner's own object, the loop does not run and only the
        // stretch remains.
        for (var below = Collider.Object; below != top; below = below.Parent!)
        {
            matrix *= below.LocalMatrix;
        }

        return matrix * Pose.StretchOf(top);
    }
}

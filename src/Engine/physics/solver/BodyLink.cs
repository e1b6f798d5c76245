using nkast.Aether.Physics2D.Dynamics;
using Skidfray.Engine.Physics.Shapes;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Skidfray.Engine.Physics.Solver;

/// <summary>A <see cref="Physics.Body"/> while it is on: keeps its object and its Aether body in the same place.</summary>
internal sealed class BodyLink
{
    private Pose objectPose;
    private Pose beforeStep;
    private Pose stepMotion;
    private Vector2 gravity;
    private bool isQueued;
    private bool massIsStale;
    private bool awaitsPublishing;
    private bool wasCarried;
    private bool isDrawnBehind;

    public BodyLink(Simulation simulation, Body body)
    {
        (Simulation, Body) = (simulation, body);
        World = simulation.World(body.Space);
        Native = World.CreateBody(body.Object);
        Guide = new Guide(Native);
        objectPose = Pose.Of(body.Object);
        ApplyKind();
    }

    public Simulation Simulation { get; }

    public Body Body { get; }

    public PlanarWorld World { get; }

    public NativeBody Native { get; }

    public Guide Guide { get; }

    /// <summary>From the object's own space to the Aether body's, which knows no scale.</summary>
    public Matrix3x2 Stretch { get; private set; }

    private bool GoesItsOwnWay => stepMotion != default || (wasCarried && Body.Kind == BodyKind.Dynamic);

    public static Body? NearestBody(SceneObject? start)
    {
        for (var candidate = start; candidate is not null; candidate = candidate.Parent)
        {
            if (candidate.Get<Body>() is { Enabled: true } body)
            {
                return body;
            }
        }

        return null;
    }

    public void ApplyKind()
    {
        var before = Native.BodyType;
        Native.BodyType = Body.Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        if (before == BodyType.Dynamic && Body.Kind != BodyKind.Dynamic)
        {
            Native.ResetDynamics();
        }

        InvalidateMass();
    }

    public void InvalidateMass()
    {
        massIsStale = true;
        Enqueue();
    }

    public void NoteObjectChanged(ObjectChange change)
    {
        massIsStale |= (change & ObjectChange.Scaled) != 0;
        Enqueue();

        // A body that is only turned, as steering does in every frame, glides on. One that is put elsewhere has no trail.
        if (Body.Object.Position != objectPose.Position)
        {
            stepMotion = default;
        }

        Interpolate();
    }

    public void SyncPose()
    {
        var pose = Pose.Of(Body.Object);
        if (pose != objectPose)
        {
            objectPose = pose;
            PlanarWorld.Place(Native, pose.Position, float.DegreesToRadians(pose.Degrees));
        }

        Stretch = Pose.StretchOf(Body.Object);
    }

    /// <summary>Follows <see cref="SyncPose"/> and the syncing of the colliders.</summary>
    public void SyncMass()
    {
        if (massIsStale)
        {
            Native.FixedRotation = Body.FreezeRotation;
            Vector2? centre = Body.CentreOfMass is { } chosen ? Vector2.TransformNormal(chosen, Stretch) : null;
            MassSpread.Apply(Native, Body.Mass, centre);
            Native.Awake = true;
        }

        (massIsStale, isQueued) = (false, false);
    }

    public void BeforeStep(float seconds)
    {
        beforeStep = Pose.Of(Native);
        awaitsPublishing = true;

        // Aether multiplies by 1 - drag × step, which would stop a body with a strong drag dead.
        Native.LinearDamping = Body.Drag / (1 + (Body.Drag * seconds));
        Native.AngularDamping = Body.AngularDrag / (1 + (Body.AngularDrag * seconds));
        Native.IsBullet = Body.IsFast;
        Guide.BeforeStep(seconds);

        var wanted = Guide.Position is null ? World.Gravity * Body.GravityScale : Vector2.Zero;
        Native.Awake |= wanted != gravity;
        gravity = wanted;
        Native.IgnoreGravity = gravity != World.Gravity;
        if (Native.IgnoreGravity && Native.Awake)
        {
            Native.ApplyForce((gravity * Body.Mass).ToNative(), Native.WorldCenter);
        }
    }

    /// <summary>
    /// Gives the object the pose that the step gave the body. Returns whether that or a body above it moved it.
    /// </summary>
    public bool Publish()
    {
        if (awaitsPublishing)
        {
            awaitsPublishing = false;

            // The body above goes first, since moving its object drags this one along.
            wasCarried = NearestBody(Body.Object.Parent)?.Link?.Publish() ?? false;
            Guide.AfterStep();
            HoldFrozenAxes();

            var pose = Pose.Of(Native);
            stepMotion = new Pose(pose.Position - beforeStep.Position, pose.Degrees - beforeStep.Degrees);
            if (GoesItsOwnWay)
            {
                Body.Object.SetSimulatedPose(pose.Position, pose.Degrees);
                objectPose = Pose.Of(Body.Object);
            }
            else if (wasCarried)
            {
                Enqueue();
            }
        }

        return wasCarried || stepMotion != default;
    }

    /// <summary>Has the object drawn behind its pose by as much of the last step's motion as the frame has not reached.</summary>
    public void Interpolate()
    {
        if (Body.Interpolate && GoesItsOwnWay)
        {
            var lag = 1 - Clock.StepProgress;
            var pose = Pose.Of(Body.Object);
            Body.Object.SetDrawnPose((pose.Position - (stepMotion.Position * lag), pose.Degrees - (stepMotion.Degrees * lag)));
            isDrawnBehind = true;
        }
        else if (isDrawnBehind)
        {
            Body.Object.SetDrawnPose(null);
            isDrawnBehind = false;
        }
    }

    private void HoldFrozenAxes()
    {
        if ((Body.FreezeX || Body.FreezeY) && Native.Awake)
        {
            var free = new Vector2(Body.FreezeX ? 0 : 1, Body.FreezeY ? 0 : 1);
            var position = beforeStep.Position + ((Native.Position.ToVector() - beforeStep.Position) * free);
            Native.SetTransform(position.ToNative(), Native.Rotation);
            Native.LinearVelocity = (Native.LinearVelocity.ToVector() * free).ToNative();
        }
    }

    private void Enqueue()
    {
        if (!isQueued)
        {
            isQueued = true;
            Simulation.StaleBodies.Add(this);
        }
    }
}

using Skidfray.Engine.Physics.Shapes;
using Skidfray.Engine.Physics.Solver;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Skidfray.Engine.Physics;

/// <summary>
/// Lets physics move its object, with the colliders on it and below it down to the next body. Writing the object's pose
/// teleports it. While it is off it has no motion and takes no pushes, so it always comes back at rest.
/// </summary>
public sealed class Body : Component
{
    private const float LeastMass = 0.0001f;

    [NotCopied]
    private BodyLink? link;

    /// <summary>A body that stops being dynamic comes to rest.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            link?.ApplyKind();
        }
    }

    /// <summary>Colliders never change it; they only decide how it is spread, and so how hard the body is to turn.</summary>
    public float Mass
    {
        get;
        set
        {
            field = MathF.Max(value, LeastMass);
            link?.InvalidateMass();
        }
    } = 1;

    /// <summary>In the object's own space. Null, the default, is the centre of its solid colliders.</summary>
    public Vector2? CentreOfMass
    {
        get;
        set
        {
            field = value;
            link?.InvalidateMass();
        }
    }

    /// <summary>Stops all spin and lets nothing start it, except <see cref="TurnTo"/>.</summary>
    public bool FreezeRotation
    {
        get;
        set
        {
            field = value;
            link?.InvalidateMass();
        }
    }

    /// <summary>Keeps physics from changing the object's x.</summary>
    public bool FreezeX { get; set; }

    /// <summary>Keeps physics from changing the object's y.</summary>
    public bool FreezeY { get; set; }

    /// <summary>Each step divides the velocity by 1 + drag × step.</summary>
    public float Drag { get; set; }

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag { get; set; } = 0.05f;

    public float GravityScale { get; set; } = 1;

    /// <summary>Whether it is drawn between its last two poses, so that it moves evenly from frame to frame.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>
    /// For shots: never skips through another dynamic body. No body skips through walls or ground, with or without it.
    /// </summary>
    public bool IsFast { get; set; }

    /// <summary>The world of the body and all its colliders.</summary>
    public PhysicsSpace Space
    {
        get;
        set
        {
            var moves = link is not null && field != value;
            field = value;
            if (moves)
            {
                Leave();
                Join();
            }
        }
    }

    /// <summary>Units per second, of the centre of mass.</summary>
    public Vector2 Velocity
    {
        get => Synced?.LinearVelocity.ToVector() ?? Vector2.Zero;
        set => Synced?.LinearVelocity = value.ToNative();
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Synced?.AngularVelocity ?? 0);
        set => Synced?.AngularVelocity = FreezeRotation ? 0 : float.DegreesToRadians(value);
    }

    internal BodyLink? Link => link;

    // Joins on demand, because a builder or an earlier component's hook may push it before its own enable hook has run.
    private NativeBody? Synced
    {
        get
        {
            Join();
            link?.Simulation.Sync();
            return link?.Native;
        }
    }

    /// <summary>Pushes the centre of mass during the next step. Forces add up until then.</summary>
    public void AddForce(Vector2 force)
    {
        if (Synced is { } native)
        {
            native.ApplyForce(force.ToNative(), native.WorldCenter);
        }
    }

    /// <summary>Changes the velocity at once, by impulse / mass.</summary>
    public void AddImpulse(Vector2 impulse) => Synced?.ApplyLinearImpulse(impulse.ToNative());

    /// <summary>Turns the body counter-clockwise during the next step. Torques add up until then.</summary>
    public void AddTorque(float torque) => Synced?.ApplyTorque(torque);

    /// <summary>Travels there in the next step, meeting what lies on the way, and then has its former velocity again.</summary>
    public void MoveTo(Vector2 position)
    {
        Join();
        link?.Guide.Position = position;
    }

    /// <summary>Turns to that angle in the next step, the short way round, and then has its former spin again.</summary>
    public void TurnTo(float degrees)
    {
        Join();
        link?.Guide.Radians = float.DegreesToRadians(degrees);
    }

    internal override void OnObjectChanged(ObjectChange change) => link?.NoteObjectChanged(change);

    internal void Leave()
    {
        link?.Simulation.Remove(link);
        link = null;
    }

    protected internal override void OnEnable()
    {
        Join();
        link?.NoteObjectChanged(ObjectChange.Moved | ObjectChange.Scaled);
    }

    protected internal override void OnDisable() => Leave();

    private void Join()
    {
        if (link is null && Enabled && !IsDestroyed && Object.IsActive)
        {
            link = Simulation.Current.Add(this);
        }
    }
}

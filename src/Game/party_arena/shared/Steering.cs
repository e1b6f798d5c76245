using Skidfray.Party.Round;

namespace Skidfray.PartyArena.Shared;

/// <summary>
/// Moves a bot by accelerations: a behaviour asks for a seek, an arrival or an interposition and hands the result to
/// <see cref="Steer"/> once a physics step. Nothing moves until the game controller sets <see cref="IsSMove"/>.
/// </summary>
public abstract class Steering : Component, ISeatMover
{
    public const string MoveClip = "PlayerMoveAnimation";
    public const string StopClip = "PlayerStopAnimation";
    private const float StepEvery = 0.25f;
    private const float SmallestLookSquared = 0.001f;

    public float maxVelocity = 3.5f;
    public float maxAcceleration = 10;
    public float turnSpeed = 20;
    public float targetRadius = 0.005f;
    public float slowRadius = 1;
    public float timeToTarget = 0.1f;
    public bool smoothing = true;
    public int numSamplesForSmoothing = 5;
    public Queue<Vector2> velocitySamples = new();
    public float StepTimer;
    public ClipPlayer? Anim;
    public SoundSource? Source;
    public SoundClip? Step1;
    public SoundClip? Step2;
    public Body? rb;

    public bool IsSMove { get; set; }

    /// <summary>Whether the steps of this object are heard.</summary>
    protected virtual bool MakesSteps => true;

    /// <summary>(cos o, sin o) of an orientation in radians; a 3D heading turns about y, so its z is −sin o.</summary>
    public static Vector3 OrientationToVector(float orientation, bool is3D) => is3D
        ? new(MathF.Cos(orientation), 0, -MathF.Sin(orientation))
        : new(MathF.Cos(orientation), MathF.Sin(orientation), 0);

    /// <summary>The orientation in radians that faces along a direction; the inverse of <see cref="OrientationToVector"/>.</summary>
    public static float VectorToOrientation(Vector3 direction, bool is3D) =>
        is3D ? -MathF.Atan2(direction.Z, direction.X) : MathF.Atan2(direction.Y, direction.X);

    /// <summary>One step of acceleration, capped at the top speed.</summary>
    public void Steer(Vector2 linearAcceleration)
    {
        if (!IsSMove)
        {
            StepTimer = 0;
            Anim?.Play(StopClip);
            return;
        }

        StepTimer += Clock.FrameTime;
        var velocity = Velocity + (linearAcceleration * Clock.FrameTime);
        if (velocity.Length() > maxVelocity)
        {
            velocity = Vector2.Normalize(velocity) * maxVelocity;
            Anim?.Play(MoveClip);
        }

        Velocity = velocity;
        if (MakesSteps && StepTimer >= StepEvery)
        {
            Source?.PlayOneShot(Dice.Range(1, 3) == 1 ? Step1 : Step2);
            StepTimer = 0;
        }
    }

    public Vector2 Seek(Vector2 targetPosition) => Seek(targetPosition, maxAcceleration);

    public Vector2 Seek(Vector2 targetPosition, float maxSeekAccel)
    {
        var toTarget = targetPosition - Position;
        return toTarget == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(toTarget) * maxSeekAccel;
    }

    /// <summary>The acceleration that brings the body to rest on the target, slowing down inside the slow radius.</summary>
    public Vector2 Arrive(Vector2 targetPosition)
    {
        var toTarget = targetPosition - Position;
        var distance = toTarget.Length();
        if (distance < targetRadius)
        {
            Velocity = Vector2.Zero;
            return Vector2.Zero;
        }

        var targetSpeed = distance > slowRadius ? maxVelocity : maxVelocity * distance / slowRadius;
        var acceleration = ((toTarget / distance * targetSpeed) - Velocity) / timeToTarget;
        return acceleration.Length() > maxAcceleration ? Vector2.Normalize(acceleration) * maxAcceleration : acceleration;
    }

    /// <summary>Arrives between two bodies, where they will be by the time this one gets to their present midpoint.</summary>
    public Vector2 Interpose(Body target1, Body target2)
    {
        var midpoint = (target1.Object.Position + target2.Object.Position) / 2;
        var timeToMidpoint = Vector2.Distance(Position, midpoint) / maxVelocity;
        var ahead1 = target1.Object.Position + (target1.Velocity * timeToMidpoint);
        var ahead2 = target2.Object.Position + (target2.Velocity * timeToMidpoint);
        return Arrive((ahead1 + ahead2) / 2);
    }

    /// <summary>Turns towards the way it goes, or the average of its recent ways when smoothing.</summary>
    public void LookWhereYoureGoing()
    {
        var direction = Velocity;
        if (smoothing)
        {
            if (velocitySamples.Count == numSamplesForSmoothing)
            {
                velocitySamples.Dequeue();
            }

            velocitySamples.Enqueue(Velocity);
            direction = Vector2.Zero;
            foreach (var sample in velocitySamples)
            {
                direction += sample;
            }

            direction /= velocitySamples.Count;
        }

        LookAtDirection(direction);
    }

    /// <summary>A step of the turn towards a direction; one too short to have a direction is ignored.</summary>
    public void LookAtDirection(Vector2 direction)
    {
        if (direction.LengthSquared() == 0)
        {
            return;
        }

        direction = Vector2.Normalize(direction);
        if (direction.LengthSquared() > SmallestLookSquared)
        {
            LookAtDirection(Angles.Of(direction));
        }
    }

    /// <summary>A step of the turn towards an angle in degrees.</summary>
    public void LookAtDirection(float degrees)
    {
        var angle = Angles.Lerp(Object.Rotation, degrees, Clock.FrameTime * turnSpeed);
        if (rb is not null)
        {
            rb.TurnTo(angle);
        }
        else
        {
            Object.Rotation = angle;
        }
    }

    /// <summary>Whether the target lies within the cone around the object's facing, its right, given by a cosine.</summary>
    public bool IsFacing(Vector2 target, float cosineValue)
    {
        var toTarget = target - Position;
        return toTarget != Vector2.Zero && Vector2.Dot(Object.Right, Vector2.Normalize(toTarget)) >= cosineValue;
    }

    public bool IsInFront(Vector2 target) => IsFacing(target, 0);

    protected override void OnCreate() => TakeParts();

    // Again at the start, for a builder that adds the body or the sounds after the steering.
    protected override void OnStart() => TakeParts();

    private void TakeParts()
    {
        rb ??= Object.Get<Body>();
        Anim ??= Object.Get<ClipPlayer>();
        if (MakesSteps)
        {
            Source ??= Object.Get<SoundSource>();
        }
    }

    private Vector2 Position => Object.Position;

    private Vector2 Velocity
    {
        get => rb?.Velocity ?? Vector2.Zero;
        set => rb?.Velocity = value;
    }
}

/// <summary>The steering of a bot; one that is not driven by its own behaviour makes no steps.</summary>
public sealed class SteeringBasics : Steering
{
    public bool IsNotMyAI;

    protected override bool MakesSteps => !IsNotMyAI;
}

/// <summary>The same steering, for scene objects that always step.</summary>
public sealed class AiSteer : Steering;

using Skidfray.Party.Seats;

namespace Skidfray.Party.Bumper;

/// <summary>
/// A metal ball. It is lobbed in along its cannon's aim and lands after a moment; from then on it bounces off everything
/// without losing speed, and a slow ball comes off a car faster. In a goal it costs that colour a life and is gone soon after.
/// </summary>
public sealed class MetalBallScript : Component, IContactEnterListener, ITriggerEnterListener
{
    public const float LandAfter = 1.5f;
    public const float RemoveAfter = 3;
    public const float SlowBelow = 5;
    public const float CarBoost = 1.5f;

    /// <summary>
    /// Off a wall a ball never runs closer than this to straight across, in degrees, or it could go to and fro between two
    /// walled goals for ever.
    /// </summary>
    public const float SteepestRun = 10;

    public static readonly string[] GoalTags = [.. Seat.ColorNames.Select(colour => colour + "Team")];

    public float Speed = 4.5f;
    public Body? rb;
    public SoundSource? Source;
    public Collider? MyCollider;
    public BumperCarGameController? BGC;
    public Vector2 oldVel;
    public float mySpeed;
    public SoundClip? SpawnSound;
    public SoundClip? TriggerSound1;
    public SoundClip? TriggerSound2;
    public SoundClip? HitSound1;
    public SoundClip? HitSound2;
    public SoundClip? HitSound3;

    /// <summary>Plays as it lands and as it sinks into a goal's net.</summary>
    public ClipPlayer? Look;

    public bool IsInGoal { get; private set; }

    private readonly bool[] scoredIn = new bool[Seat.Count];
    private float cruise;

    public void ChangeLayer()
    {
        Object.Layer = BumperLayers.Ball;
        Look?.Play(BumperBall.LandClip);
    }

    public void DestroyObject() => Object.Destroy();

    public void OnContactEnter(Contact contact)
    {
        if (IsInGoal)
        {
            return;
        }

        var normal = contact.Normal;
        if (contact.Other.Body?.Object.Tag == Seat.Tag)
        {
            SetVelocity(Vector2.Reflect(mySpeed < SlowBelow ? oldVel * CarBoost : oldVel, normal));
            Source?.PlayOneShot(HitSound3);
        }
        else
        {
            SetVelocity(KeptOffTheAxes(Vector2.Reflect(oldVel, normal)));
            Source?.PlayOneShot(Dice.Range(0, 2) == 0 ? HitSound1 : HitSound2);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // Rattling about in the net, a ball may slip out of a goal's mouth and back in: that is still the one goal.
        var seat = Array.IndexOf(GoalTags, other.Object.Tag);
        if (seat < 0 || scoredIn[seat])
        {
            return;
        }

        scoredIn[seat] = true;
        BGC?.Goal(seat);
        After(RemoveAfter, DestroyObject);
        Source?.PlayOneShot(Dice.Range(0, 2) == 0 ? TriggerSound1 : TriggerSound2);
        if (!IsInGoal)
        {
            // It sinks into the net and stays there, so that it does not roll back out.
            IsInGoal = true;
            rb?.Drag = 4;
            Look?.Play(BumperBall.SinkClip);
        }
    }

    /// <summary>A direction as near straight across as this is turned just that far off it, keeping its speed.</summary>
    public static Vector2 KeptOffTheAxes(Vector2 velocity)
    {
        var speed = velocity.Length();
        if (speed == 0)
        {
            return velocity;
        }

        var angle = Angles.Of(velocity);
        var offAxis = angle - (MathF.Round(angle / 90) * 90);
        if (MathF.Abs(offAxis) >= SteepestRun)
        {
            return velocity;
        }

        var turn = (offAxis < 0 ? -SteepestRun : SteepestRun) - offAxis;
        return Angles.Direction(angle + turn) * speed;
    }

    protected override void OnStart()
    {
        MyCollider ??= Object.Get<Collider>();
        rb ??= Object.Get<Body>();
        Source ??= Object.Get<SoundSource>();
        BGC = Camera.Main?.Object.Get<BumperCarGameController>();
        SetVelocity(Object.Up * Speed);

        // A ball has no front: it keeps upright so that its shadow falls the same way as every other.
        Object.Rotation = 0;
        Look?.Play(BumperBall.FlightClip);
        After(LandAfter, ChangeLayer);
        Source?.PlayOneShot(SpawnSound);
    }

    protected override void OnStep()
    {
        HoldSpeed();
        oldVel = rb?.Velocity ?? Vector2.Zero;
        mySpeed = oldVel.Length();
    }

    private void SetVelocity(Vector2 velocity)
    {
        rb?.Velocity = velocity;
        cruise = velocity.Length();
    }

    // Between bounces a ball runs at the speed its last bounce gave it: a car that goes on pushing against it, or two balls
    // pressed together, neither speed it up nor slow it down.
    private void HoldSpeed()
    {
        if (rb is null || IsInGoal || cruise <= 0)
        {
            return;
        }

        var speed = rb.Velocity.Length();
        if (speed > 0 && MathF.Abs(speed - cruise) > cruise * 0.02f)
        {
            rb.Velocity *= cruise / speed;
        }
    }
}

using Skidfray.Party.Seats;

namespace Skidfray.Party.Bumper;

/// <summary>
/// A metal ball. It is lobbed in along its cannon's aim and lands after a moment; from then on it bounces off everything
/// without losing speed, and a slow ball comes off a car faster. In a goal it costs that colour a life and is gone soon after.
/// </summary>
public sealed partial class MetalBallScript : Component
{
    public const float LandAfter = 1.5f;
    public const float RemoveAfter = 3;
    public const float SlowBelow = 5;
    public const float CarBoost = 1.5f;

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

    /// <summary>The flash where it strikes something.</summary>
    public Func<SceneObject>? HitSpark;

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

using Skidfray.Party.Round;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Sumo;

/// <summary>
/// A wrestler on the ring, human or bot. It spins in place until its seat's key is held, then charges straight ahead along
/// its own up. Bots look along their facing and charge whoever they see once they have waited long enough.
/// </summary>
public sealed partial class SumoPlayer : Component, ISeatMover
{
    public const string StopClip = "PlayerStopAnimation";
    public const string MoveClip = "PlayerMoveAnimation";

    public Vector2 MyScale;
    public Vector2 NewScale = new(0.7f);
    public Func<SceneObject>? WaterSplash;
    public float force = 5;
    public float IceForce = 20;
    public float Movespeed;
    public float Speed = 5;
    public float curSpeed;
    public SoundSource? Source;
    public SoundSource? IceSource;
    public Body? rb;
    public SoundClip? Ball1;
    public SoundClip? Ball2;
    public SoundClip? Step1;
    public SoundClip? Step2;
    public float StepTimer;
    public ClipPlayer? Anim;
    public bool IsRotation = true;
    public bool IsAIPlayer;

    private bool isHeld;

    public bool IsSMove { get; set; }

    /// <summary>The seat whose keys drive this wrestler, from its object name.</summary>
    public int Seat => Party.Seats.Seat.Of(Object.Name);

    /// <summary>A human's button goes down: a dead stop, then the charge.</summary>
    public void PressButton()
    {
        if (IsAIPlayer || !IsSMove)
        {
            return;
        }

        IsRotation = false;
        if (rb is not null)
        {
            (rb.AngularVelocity, rb.Velocity) = (0, Vector2.Zero);
        }
    }

    public void ButtonUp() => IsRotation = true;

    protected override void OnEnable() => Object.LocalScale = MyScale;

    protected override void OnStart()
    {
        rb ??= Object.Get<Body>();
        Anim ??= Object.Get<ClipPlayer>();
        Source ??= Object.Get<SoundSource>();
        Anim?.Play(StopClip);
        curSpeed = Speed;
        RandomTimer = Dice.Range(0.4f, 1.3f);
        InvokeRandomWait = Dice.Range(0.5f, 1.2f);
    }

    protected override void OnStep()
    {
        SpeedThisStep = rb?.Velocity.Length() ?? 0;
        var spinning = IsRotation || !IsSMove;
        if (spinning)
        {
            Spin();
        }
        else
        {
            Charge();
        }

        if (!IsAIPlayer)
        {
            Anim?.Play(spinning ? StopClip : MoveClip);
        }

        if (IsAIPlayer && IsSMove)
        {
            Look();
        }
    }

    protected override void OnFrame()
    {
        if (IsAIPlayer || Seat < 0)
        {
            return;
        }

        if (Party.Seats.Seat.ButtonWentDown(Seat))
        {
            isHeld = true;
            PressButton();
        }
        else if (isHeld && !Party.Seats.Seat.ButtonHeld(Seat))
        {
            isHeld = false;
            ButtonUp();
        }
    }

    private void Spin()
    {
        StepTimer = 0;

        // Turned by its body, so that a wrestler pressed against another still spins.
        if (rb is not null)
        {
            rb.AngularVelocity = curSpeed;
        }
        else
        {
            Object.Rotation = Angles.Wrap(Object.Rotation + (curSpeed * Clock.FrameTime));
        }
    }

    private void Charge()
    {
        StepTimer = Footsteps.Walk(StepTimer, Source, Step1, Step2);
        rb?.AddForce(Object.Up * Movespeed);
    }
}

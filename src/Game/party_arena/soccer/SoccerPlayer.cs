using Skidfray.Party.Round;

namespace Skidfray.PartyArena.Soccer;

/// <summary>
/// A footballer, human or bot. A human walks where its seat's stick points and turns to face that way; a bot chases the ball
/// inside its own area and, once it has the ball and sees the open goal, runs it in.
/// </summary>
public sealed partial class SoccerPlayer : Component, ISeatMover
{
    public const string StopClip = "PlayerStopAnimation";
    public const string MoveClip = "PlayerMoveAnimation";
    private const float StepEvery = 0.25f;
    private const float TurnRate = 10;

    public bool IsAIPlayer;
    public string HorizontalAxys = "";
    public string VertivcalAxys = "";
    public float MoveSpeed;
    public float force = 3;
    public bool BallColl;
    public float LastRotation;
    public float StepTimer;
    public SoundClip? Step1;
    public SoundClip? Step2;
    public SoundClip? Ball1;
    public SoundClip? Ball2;
    public Body? rb;
    public ClipPlayer? Anim;
    public SoundSource? Source;

    public bool IsSMove { get; set; }

    private Vector2 StickValue => new(Stick.Axis(HorizontalAxys), Stick.Axis(VertivcalAxys));

    protected override void OnStart()
    {
        rb ??= Object.Get<Body>();
        Anim ??= Object.Get<ClipPlayer>();
        Source ??= Object.Get<SoundSource>();
        LastRotation = Object.Rotation;
        StartBot();
    }

    protected override void OnStep()
    {
        if (IsAIPlayer)
        {
            BotStep();
            return;
        }

        if (IsSMove)
        {
            var walk = StickValue * MoveSpeed * Clock.FrameTime;
            if (walk != Vector2.Zero)
            {
                Walk(Object.Position + walk);
            }
        }

        LastRotation = Object.Rotation;
    }

    protected override void OnFrame()
    {
        if (IsAIPlayer)
        {
            BotFrame();
            return;
        }

        var stick = StickValue;
        if (stick == Vector2.Zero || !IsSMove)
        {
            Stand();
            return;
        }

        Steps();
        Anim?.Play(MoveClip);
        var facing = float.RadiansToDegrees(MathF.Atan2(-stick.X, stick.Y));
        Object.Rotation = Angles.Lerp(Object.Rotation, facing, TurnRate * Clock.FrameTime);
    }

    private void Walk(Vector2 to)
    {
        if (rb is not null)
        {
            rb.MoveTo(to);
        }
        else
        {
            Object.Position = to;
        }
    }

    private void Stand()
    {
        Object.Rotation = LastRotation;
        StepTimer = 0;
        Anim?.Play(StopClip);
    }

    private void Steps()
    {
        StepTimer += Clock.FrameTime;
        if (StepTimer >= StepEvery)
        {
            Source?.PlayOneShot(Dice.Range(0, 2) == 0 ? Step1 : Step2);
            StepTimer = 0;
        }
    }
}

using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.PartyArena.Shared;

/// <summary>
/// What every walking stickman of the arena games has alike, human or bot: its seat's stick, its step sounds on a timer, its
/// stop and walk clips, and a human's turn to face where the stick points. Each game's player adds its own rules on top.
/// </summary>
public abstract class Stickman : Component, ISeatMover
{
    public const string StopClip = "PlayerStopAnimation";
    private const float TurnRate = 10;

    public bool IsAIPlayer;
    public string HorizontalAxys = "";
    public string VertivcalAxys = "";
    public float MoveSpeed;
    public float LastRotation;
    public float StepTimer;
    public SoundClip? Step1;
    public SoundClip? Step2;
    public Body? rb;
    public ClipPlayer? Anim;
    public SoundSource? Source;

    public bool IsSMove { get; set; }

    /// <summary>The clip this game's stickman walks with.</summary>
    protected abstract string WalkClip { get; }

    protected Vector2 StickValue => new(Stick.Axis(HorizontalAxys), Stick.Axis(VertivcalAxys));

    /// <summary>Puts it in a seat: a bot walks by its own senses, a human by the seat's stick.</summary>
    public void TakeSeat(int seat, bool bot)
    {
        IsAIPlayer = bot;
        (HorizontalAxys, VertivcalAxys) = bot ? ("", "") : (Seat.HorizontalAxis(seat), Seat.VerticalAxis(seat));
    }

    /// <summary>
    /// A step of walking while the round lets it: a bot by its own senses, a human straight along the stick. Either way it
    /// notes its facing, to keep it when it stops.
    /// </summary>
    protected override void OnStep()
    {
        if (IsSMove)
        {
            if (IsAIPlayer)
            {
                BotWalk();
            }
            else
            {
                WalkWithStick();
            }
        }

        LastRotation = Object.Rotation;
    }

    /// <summary>A frame: a human stands or walks and turns to face its stick; a bot does what its game's bots do.</summary>
    protected override void OnFrame()
    {
        if (IsAIPlayer)
        {
            BotFrame();
        }
        else
        {
            FaceStick();
        }
    }

    /// <summary>A bot's step of walking, for the games whose bots walk by the common step.</summary>
    protected virtual void BotWalk()
    {
    }

    /// <summary>A bot's frame, for the games whose bots do anything between steps.</summary>
    protected virtual void BotFrame()
    {
    }

    /// <summary>Finds the body, clips and sound source the layout did not hand over, and notes the facing it starts with.</summary>
    protected void TakeParts()
    {
        rb ??= Object.Get<Body>();
        Anim ??= Object.Get<ClipPlayer>();
        Source ??= Object.Get<SoundSource>();
        LastRotation = Object.Rotation;
    }

    /// <summary>Stops where it stands, facing the way it last faced, with the step count started afresh.</summary>
    protected void Stand()
    {
        Object.Rotation = LastRotation;
        StepTimer = 0;
        Anim?.Play(StopClip);
    }

    /// <summary>A frame of walking: the walk clip, and a step sound now and then.</summary>
    protected void Steps()
    {
        StepTimer = Footsteps.Walk(StepTimer, Source, Step1, Step2);
        Anim?.Play(WalkClip);
    }

    /// <summary>A human's step: straight where the stick points.</summary>
    protected void WalkWithStick() => Object.Position += StickValue * MoveSpeed * Clock.FrameTime;

    // A human's frame: it stands while the stick rests or the round holds it, else walks and turns to face the stick.
    private void FaceStick()
    {
        var stick = StickValue;
        if (stick == Vector2.Zero || !IsSMove)
        {
            Stand();
            return;
        }

        Steps();
        var facing = float.RadiansToDegrees(MathF.Atan2(-stick.X, stick.Y));
        Object.Rotation = Angles.Lerp(Object.Rotation, facing, TurnRate * Clock.FrameTime);
    }
}

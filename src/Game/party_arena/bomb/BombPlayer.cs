using Skidfray.Party.Round;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Bomb;

/// <summary>
/// A stickman of the bomb game, human or bot. A human walks where its seat's stick points; a bot walks to the nearest safe
/// spot it senses. A blast puts either out.
/// </summary>
public sealed partial class BombPlayer : Component, ISeatMover, ITriggerEnterListener
{
    public const string StopClip = "PlayerStopAnimation";
    public const string MoveClip = "PlayerMoveAnimation";
    public const string BlastTag = "Box";
    private const float StepEvery = 0.25f;
    private const float TurnRate = 10;

    public Func<SceneObject>? DiePrefab;
    public GameObjectSens? Sence;
    public float MoveSpeed;
    public float speed = 5;
    public float LastRotation;
    public SoundSource? Source;
    public Body? rb;
    public SoundClip? Step1;
    public SoundClip? Step2;
    public float StepTimer;
    public ClipPlayer? Anim;
    public string HorizontalAxys = "";
    public string VertivcalAxys = "";
    public bool IsAIPlayer;

    public bool IsSMove { get; set; }

    /// <summary>Set by the first blast that catches it, so that a second one in the same step changes nothing.</summary>
    public bool IsOut { get; private set; }

    private Vector2 StickValue => new(Stick.Axis(HorizontalAxys), Stick.Axis(VertivcalAxys));

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != BlastTag || IsOut)
        {
            return;
        }

        IsOut = true;
        if (DiePrefab?.Invoke() is { } remains)
        {
            (remains.Position, remains.Rotation) = (Object.Position, Object.Rotation);
        }

        Camera.Main?.Object.Get<BombGameController>()?.AddName(Object.Name);
        Object.Destroy();
    }

    protected override void OnStart()
    {
        rb ??= Object.Get<Body>();
        Anim ??= Object.Get<ClipPlayer>();
        Source ??= Object.Get<SoundSource>();
        Sence ??= Object.Get<GameObjectSens>();
        LastRotation = Object.Rotation;
        Anim?.Play(StopClip);
    }

    protected override void OnStep()
    {
        if (!IsSMove)
        {
            return;
        }

        if (IsAIPlayer)
        {
            BotStep();
            return;
        }

        Object.Position += StickValue * MoveSpeed * Clock.FrameTime;
        LastRotation = Object.Rotation;
    }

    protected override void OnFrame()
    {
        if (IsAIPlayer)
        {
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

    private void Stand()
    {
        StepTimer = 0;
        Anim?.Play(StopClip);
        Object.Rotation = LastRotation;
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

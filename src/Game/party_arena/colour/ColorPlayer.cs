using Skidfray.Party.Round;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Colour;

/// <summary>
/// A stickman of the colour game, human or bot: it paints every tile it walks over, cashes its tiles in at a colour box and
/// sets off rockets at a rocket box. A rocket stops it for three seconds.
/// </summary>
public sealed partial class ColorPlayer : Component, ISeatMover
{
    public const string StopClip = "PlayerStopAnimation";
    public const string MoveClip = "PlayerMoveAnimation";
    public const float StunSeconds = 3;
    private const float StepEvery = 0.25f;

    public bool IsAIPlayer;
    public string HorizontalAxys = "";
    public string VertivcalAxys = "";
    public float MoveSpeed;
    public float force = 3;
    public int i;
    public Color MyColor;
    public string BlockName = "";
    public Color BlockColor;
    public Func<SceneObject>? CountTextPrefab;
    public Func<SceneObject>? RocketPrefabPrefab;
    public Func<SceneObject>? SparkPrefab;
    public GameObjectSens? CheckTarget;
    public SceneObject? Puck;
    public Vector2 targetPosition;
    public float SensorLenght = 1.5f;
    public Vector2 frontSensorPos = new(0.4f, 0);
    public float AiSpeed = 5.2f;
    public bool IsRotation;
    public float euler;
    public float LastRotation;
    public float StepTimer;
    public SoundClip? Step1;
    public SoundClip? Step2;
    public SoundClip? GetColor;
    public Body? rb;
    public ClipPlayer? Anim;
    public SoundSource? Source;

    /// <summary>The layers that a wandering bot's look ignores: the floor's tiles and the stickmen themselves.</summary>
    public LayerMask LookThrough = LayerMask.All;

    public bool IsSMove { get; set; }

    public void OnRotation() => IsRotation = true;

    public void OffRotation() => IsRotation = false;

    /// <summary>Hit by a rocket: stopped for three seconds. A second rocket starts the three seconds again.</summary>
    public void MoveOff()
    {
        IsSMove = false;
        CancelCalls(MoveOn);
        After(StunSeconds, MoveOn);
        if (IsAIPlayer)
        {
            Stand();
        }
    }

    /// <summary>The stun is over; but a round that has ended meanwhile keeps everyone where they stand.</summary>
    public void MoveOn()
    {
        if (Camera.Main?.Object.Get<RoundController>() is not { IsGameOver: true })
        {
            IsSMove = true;
        }
    }

    protected override void OnStart()
    {
        CheckTarget = Object.Get<GameObjectSens>();
        rb ??= Object.Get<Body>();
        Anim ??= Object.Get<ClipPlayer>();
        Source ??= Object.Get<SoundSource>();
        LastRotation = Object.Rotation;
        Anim?.Play(StopClip);
    }

    protected override void OnStep()
    {
        if (IsSMove)
        {
            if (IsAIPlayer)
            {
                Sensors();
            }
            else
            {
                Walk();
            }
        }

        LastRotation = Object.Rotation;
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

        Anim?.Play(MoveClip);
    }
}

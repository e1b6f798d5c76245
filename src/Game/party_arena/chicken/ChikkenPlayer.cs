using Skidfray.Party.Round;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Chicken;

/// <summary>
/// A stickman of the street games, human or bot. It walks the field, picks up a chicken (or a money box) by touching it and
/// carries it home; a car knocks it down and takes what it carried. Humans face their stick, bots walk along their right.
/// </summary>
public sealed partial class ChikkenPlayer : Component, ISeatMover
{
    public const string StopClip = "PlayerStopAnimation";
    public const string MoveClip = "PlayerMoveChikkenAnimation";
    public const string ChickenTag = "Chikken";
    public const string CarTag = "car";
    public const string HomeTag = "Finish";

    /// <summary>The layer that the bots' rays look through: homes, horns and whatever is carried.</summary>
    public const string IgnoreRaycast = "Ignore Raycast";
    private const float StepEvery = 0.25f;

    public bool IsAIPlayer;
    public string HorizontalAxys = "";
    public string VertivcalAxys = "";
    public float MoveSpeed;
    public float force = 3;
    public bool isBankGame;
    public bool IsHaveChikken;
    public Func<SceneObject>? ChikkenObject;
    public SceneObject? ChikkenTransform;
    public SceneObject? Prefab;
    public Func<SceneObject>? Hit;
    public Func<SceneObject>? SparkPrefab;
    public SceneObject? HomeTransform;
    public GameObjectSens? CheckTarget;
    public SceneObject? Puck;
    public Vector2 targetPosition;
    public LayerMask layerMask;
    public float SensorLenght = 0.65f;
    public Vector2 frontSensorPos = new(0.1f, 0);
    public float FrontSideSensorPosition = 0.2f;
    public bool CanMove;
    public float LastRotation;
    public float StepTimer;
    public SoundClip? Step1;
    public SoundClip? Step2;
    public SoundClip? ChickenSound;
    public HitController? HitController;
    public SceneObject? HitControllerObject;
    public Body? rb;
    public ClipPlayer? Anim;
    public SoundSource? Source;

    /// <summary>Set and cleared by the walking clips; the street games themselves never read it.</summary>
    public bool IsRotation;

    public bool IsSMove { get; set; }

    public void OnRotation() => IsRotation = true;

    public void OffRotation() => IsRotation = false;

    protected override void OnStart()
    {
        layerMask = LayerMask.AllBut(IgnoreRaycast);
        if (isBankGame)
        {
            if (IsAIPlayer)
            {
                CheckTarget = Object.Get<GameObjectSens>();
            }

            HitController = HitControllerObject?.Get<HitController>();
        }

        // A seat's fall serves its human and its bot alike; whichever of them plays claims it.
        HitController?.Player = Object;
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

    protected override void OnFrame()
    {
        if (!IsAIPlayer)
        {
            Face();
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

        Anim?.Play(MoveClip);
    }
}

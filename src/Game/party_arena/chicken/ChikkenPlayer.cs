using Skidfray.Party.Round;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Chicken;

/// <summary>
/// A stickman of the street games, human or bot. It walks the field, picks up a chicken (or a money box) by touching it and
/// carries it home; a car knocks it down and takes what it carried. Humans face their stick, bots walk along their right.
/// </summary>
public sealed partial class ChikkenPlayer : Stickman
{
    public const string MoveClip = "PlayerMoveChikkenAnimation";
    public const string ChickenTag = "Chikken";
    public const string CarTag = "car";
    public const string HomeTag = "Finish";

    /// <summary>The layer that the bots' rays look through: homes, horns and whatever is carried.</summary>
    public const string IgnoreRaycast = "Ignore Raycast";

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
    public SoundClip? ChickenSound;
    public HitController? HitController;
    public SceneObject? HitControllerObject;

    /// <summary>Set and cleared by the walking clips; the street games themselves never read it.</summary>
    public bool IsRotation;

    protected override string WalkClip => MoveClip;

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
        TakeParts();
        Anim?.Play(StopClip);
    }

    protected override void BotWalk() => Sensors();
}

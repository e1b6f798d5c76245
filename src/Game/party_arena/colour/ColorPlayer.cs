using Skidfray.Party.Round;
using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Colour;

/// <summary>
/// A stickman of the colour game, human or bot: it paints every tile it walks over, cashes its tiles in at a colour box and
/// sets off rockets at a rocket box. A rocket stops it for three seconds.
/// </summary>
public sealed partial class ColorPlayer : Stickman
{
    public const string MoveClip = "PlayerMoveAnimation";
    public const float StunSeconds = 3;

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
    public SoundClip? GetColor;

    /// <summary>The layers that a wandering bot's look ignores: the floor's tiles and the stickmen themselves.</summary>
    public LayerMask LookThrough = LayerMask.All;

    protected override string WalkClip => MoveClip;

    public void OnRotation() => IsRotation = true;

    public void OffRotation() => IsRotation = false;

    /// <summary>Hit by a rocket: stopped for three seconds from the first hit; each hit brings its own end.</summary>
    public void MoveOff()
    {
        IsSMove = false;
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
        TakeParts();
        Anim?.Play(StopClip);
    }

    protected override void BotWalk() => Sensors();
}

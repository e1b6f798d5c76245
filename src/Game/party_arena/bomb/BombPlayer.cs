using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Bomb;

/// <summary>
/// A stickman of the bomb game, human or bot. A human walks where its seat's stick points; a bot walks to the nearest safe
/// spot it senses. A blast puts either out.
/// </summary>
public sealed partial class BombPlayer : Stickman, ITriggerEnterListener
{
    public const string MoveClip = "PlayerMoveAnimation";
    public const string BlastTag = "Box";

    public Func<SceneObject>? DiePrefab;
    public GameObjectSens? Sence;
    public float speed = 5;

    /// <summary>Set by the first blast that catches it, so that a second one in the same step changes nothing.</summary>
    public bool IsOut { get; private set; }

    protected override string WalkClip => MoveClip;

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
        TakeParts();
        Sence ??= Object.Get<GameObjectSens>();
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

        WalkWithStick();
        LastRotation = Object.Rotation;
    }
}

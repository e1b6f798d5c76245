namespace Skidfray.PartyArena.Sea;

/// <summary>
/// Follows a path of waypoints, turning gently towards the next and pushing ahead along its right. Ships leave at the
/// finish; sharks go round and round.
/// </summary>
public sealed class SharkScript : Component, ITriggerEnterListener
{
    public const string FinishTag = "Finish";
    public const float NextWithin = 4.5f;
    private const float ShipCap = 3;

    public bool IsShip;
    public bool IsBats;
    public SceneObject? Path;
    public List<SceneObject> nodes = [];
    public int curnode;
    public float speed = 5;
    public float MaxSpeed = 5;
    public float MoveSpeed;
    public Body? rb;

    /// <summary>Hit by a ball, and going down with it.</summary>
    public bool IsSunk { get; private set; }

    public void Sink() => IsSunk = true;

    public void OnTriggerEnter(Collider other)
    {
        if (IsShip && other.Object.Tag == FinishTag)
        {
            Object.Destroy();
        }
    }

    protected override void OnStart()
    {
        rb ??= Object.Get<Body>();
        nodes.Clear();
        if (Path is not null)
        {
            nodes.AddRange(Path.Tree().Where(node => node != Path));
        }
    }

    protected override void OnStep()
    {
        if (nodes.Count == 0)
        {
            return;
        }

        var node = nodes[curnode % nodes.Count].Position;
        Object.Rotation = Angles.Lerp(Object.Rotation, Angles.Of(node - Object.Position), Clock.FrameTime);
        if (MoveSpeed <= (IsBats ? MaxSpeed : ShipCap))
        {
            rb?.AddForce(Object.Right * speed);
        }

        if (Vector2.Distance(Object.Position, node) < NextWithin)
        {
            curnode = (curnode + 1) % nodes.Count;
        }

        MoveSpeed = rb?.Velocity.Length() ?? 0;
    }
}

/*
 * Steers a computer-driven car in OnStep and runs its sound, animation and rescue in OnFrame. A
 * step turns the nose towards nodes[curnode], pushes along it and moves curnode on when the
 * waypoint is near. The contact callbacks raise and drop IsRestartTimer, which lets OnFrame count
 * the stuck time. MoveSpeed, written at the end of a step, feeds the speed cap, the engine's note
 * and the stuck test.
 */
namespace Skidfray.Party.Race;

/// <summary>
/// A bot's car. Its nose is its own x axis. It drives round the waypoints, swerves when its feelers touch another car's
/// wheels, and jumps back two waypoints when it has been stuck for a while.
/// </summary>
public sealed class AIcarScript : RaceCarBase, IContactExitListener
{
    public const float ReachDistance = 0.81f;
    private const float StuckSpeed = 1.2f;
    private const float StuckSeconds = 2.5f;
    private const float FeelerAngle = 30;

    public SceneObject? Path;
    public List<SceneObject> nodes = [];
    public int curnode;
    public float SensorLenght = 0.5f;
    public Vector2 frontSensorPos = new(0.4f, 0);
    public float FrontSideSensorPosition = 0.2f;
    public LayerMask layerMask = LayerMask.AllBut("Effector");
    public bool avoiding;
    public bool IsRestartTimer;
    public float Restarttimer;

    public override void OnContactEnter(Contact contact)
    {
        base.OnContactEnter(contact);
        // A touch starts the stuck clock only if the car is already slower than 1.2; a knock at
        // driving speed does not.
        if (IsSMove && MoveSpeed < StuckSpeed)
        {
            IsRestartTimer = true;
        }
    }

    public void OnContactExit(Contact contact) => IsRestartTimer = false;

    protected override void OnStart()
    {
        base.OnStart();
        // Leaves out the first object of the tree and keeps the rest in order, which is the order
        // of driving. Without a path the list is empty and OnStep does nothing.
        nodes = Path is null ? [] : [.. Path.Tree().Skip(1)];
    }

    protected override void OnStep()
    {
        if (rb is null || nodes.Count == 0)
        {
            return;
        }

        var forward = Object.Right;
        var left = Object.Up;
        var target = nodes[curnode].Position - Object.Position;
        var towards = Angles.Of(target);
        var step = Clock.FrameTime;

        var origin = Object.Position + (forward * frontSensorPos.X) + (left * frontSensorPos.Y);
        avoiding = false;
        var turn = 0f;
        // The feelers start on either side of the nose and spread by 30 degrees: a car heading at
        // 90 probes at 120 and at 60.
        if (Feels(origin + (left * FrontSideSensorPosition), Object.Rotation + FeelerAngle))
        {
            (avoiding, turn) = (true, 3);
        }

        if (Feels(origin - (left * FrontSideSensorPosition), Object.Rotation - FeelerAngle))
        {
            (avoiding, turn) = (true, turn + 3);
        }

        if (avoiding)
        {
            Object.Rotation = Angles.Lerp(Object.Rotation, turn * towards, 5 * step);
        }

        // A car that may not move is put back to LastRotation, which undoes any swerve made just
        // above.
        if (!IsSMove)
        {
            Object.Rotation = LastRotation;
        }
        else if (!avoiding)
        {
            Object.Rotation = Angles.Lerp(Object.Rotation, towards, 4 * step);
        }

        rb.AngularVelocity = 0;
        // The cap withholds the push and does not cut the speed, so a boost can carry the car past
        // it.
        if (IsSMove && MoveSpeed <= SpeedCap)
        {
            rb.AddForce(forward * speed);
        }

        // The target was measured earlier in this step, so a new waypoint takes effect in the next
        // one. The remainder leads from the last node back to node 0.
        if (target.Length() < ReachDistance)
        {
            curnode = (curnode + 1) % nodes.Count;
        }

        MoveSpeed = rb.Velocity.Length();
    }

    protected override void OnFrame()
    {
        RunEngine();
        if (IsSMove && !IsGo)
        {
            Anim?.Play(DriveClip);
            IsGo = true;
        }

        SetEngineVolume(IsSMove);
        RunBoost(Object.Right * 0.6f);
        if (IsRestartTimer && nodes.Count > 0)
        {
            Restarttimer += Clock.FrameTime;
            if (Restarttimer >= StuckSeconds)
            {
                // Adding the count keeps the index from going negative: with 30 nodes, curnode 1
                // becomes (1 - 2 + 30) % 30 = 29.
                curnode = (curnode - 2 + nodes.Count) % nodes.Count;
                Object.Position = nodes[curnode].Position;
                PlayWhiteAnim();
                Restarttimer = 0;
            }
        }
    }

    /// <summary>
    /// A hit on anything without the wheels' tag, such as a wall, counts as nothing felt.
    /// </summary>
    private bool Feels(Vector2 from, float degrees) =>
        Cast.Ray(from, Angles.Direction(degrees), SensorLenght, layerMask) is { } hit && hit.Collider.Object.Tag == WheelsTag;
}

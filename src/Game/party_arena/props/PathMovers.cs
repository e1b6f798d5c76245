namespace Skidfray.PartyArena.Props;

/// <summary>Goes round a path's nodes in a straight line from each to the next, for ever.</summary>
public abstract class PathMover : Component
{
    public TransformPathScript? PathToFollow;
    public int CurrentWayPointID;
    public float speed = 2;
    public float ReachDistance = 1;
    public string PathName = "";

    /// <summary>Whether it goes on this frame.</summary>
    protected abstract bool Moving { get; }

    protected override void OnFrame()
    {
        if (!Moving || PathToFollow is not { path_objs.Count: > 0 } path)
        {
            return;
        }

        CurrentWayPointID = Math.Clamp(CurrentWayPointID, 0, path.path_objs.Count - 1);
        var node = path.path_objs[CurrentWayPointID].Position;
        var before = Vector2.Distance(Object.Position, node);
        Object.Position = before <= speed * Clock.FrameTime ? node : Object.Position + ((node - Object.Position) / before * speed * Clock.FrameTime);
        if (before <= ReachDistance)
        {
            CurrentWayPointID++;
        }

        if (CurrentWayPointID >= path.path_objs.Count)
        {
            CurrentWayPointID = 0;
        }
    }
}

/// <summary>A path mover that waits until it is let go (see <see cref="HazardTrigger"/>).</summary>
public sealed class MoveOnPathScript : PathMover
{
    public bool IsMove;

    protected override bool Moving => IsMove;
}

/// <summary>A path mover that is always on its way.</summary>
public sealed class MoveOnPath : PathMover
{
    protected override bool Moving => true;
}

namespace Skidfray.Level.Streaming;

/// <summary>
/// Keeps alive only the part of a level list that is near the camera. The rest waits on two stacks, left and right of it,
/// so a frame costs two peeks and one test for each live thing.
/// </summary>
/// <typeparam name="TRecord">What waits on the stacks.</typeparam>
/// <typeparam name="TLive">What stands for it in the scene.</typeparam>
public abstract class StreamingActivator<TRecord, TLive> : Component
    where TLive : ILiveNode<TRecord>
{
    protected readonly Stack<TRecord> lStack = [];
    protected readonly Stack<TRecord> rStack = [];
    protected SceneObject followTransform = null!;

    private readonly List<TLive> live = [];
    private bool isStarted;

    /// <summary>It follows the camera's zoom.</summary>
    public abstract float distanceToActivate { get; }

    /// <summary>In the order they came to life.</summary>
    public IReadOnlyList<TLive> Live => live;

    protected float CameraX => followTransform.Position.X;

    protected override void OnFrame()
    {
        if (!isStarted)
        {
            return;
        }

        TakeFromRight(CameraX + distanceToActivate);
        while (lStack.TryPeek(out var record) && RightEndOf(record) >= CameraX - distanceToActivate)
        {
            BringToLife(lStack.Pop());
        }

        Track(CameraX - distanceToActivate, CameraX + distanceToActivate);
    }

    /// <summary>Releases whatever is alive and begins again with records in ascending x.</summary>
    protected void Refill(IEnumerable<TRecord> records)
    {
        live.ForEach(RemoveObject);
        live.Clear();
        lStack.Clear();
        rStack.Clear();
        foreach (var record in records.Reverse())
        {
            rStack.Push(record);
        }

        isStarted = true;
    }

    protected virtual void TakeFromRight(float edge)
    {
        while (rStack.TryPeek(out var record) && LeftEndOf(record) <= edge)
        {
            BringToLife(rStack.Pop());
        }
    }

    protected void BringToLife(TRecord record) => live.Add(SpawnObject(record));

    protected abstract float LeftEndOf(TRecord record);

    protected virtual float RightEndOf(TRecord record) => LeftEndOf(record);

    protected abstract TLive SpawnObject(TRecord record);

    protected abstract void RemoveObject(TLive thing);

    private void Track(float leftEdge, float rightEdge)
    {
        for (var i = 0; i < live.Count; i++)
        {
            var thing = live[i];
            var isInPlay = thing.gameObject.IsActiveSelf;
            if (isInPlay && thing.Right >= leftEdge && thing.Left <= rightEdge)
            {
                continue;
            }

            // What play has switched off (smashed, collected) goes on neither stack and so stays away until the next attempt.
            if (isInPlay)
            {
                var isLeft = thing.Right < leftEdge;
                PutAway(thing.ToRecord(), isLeft ? lStack : rStack, isLeft ? -1 : 1);
            }

            live.RemoveAt(i--);
            RemoveObject(thing);
        }
    }

    /// <summary>Keeps the nearest record on top even when several leave in one frame, as they do when the camera jumps.</summary>
    private void PutAway(TRecord record, Stack<TRecord> stack, int side)
    {
        if (stack.TryPeek(out var top) && side * LeftEndOf(top) < side * LeftEndOf(record))
        {
            stack.Pop();
            PutAway(record, stack, side);
            record = top;
        }

        stack.Push(record);
    }
}

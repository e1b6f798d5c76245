namespace Skidfray.PartyArena.Props;

/// <summary>
/// A plane pushed off once along its right. Each drop zone ("SpawnPos") it flies into yields one box a moment later; at the
/// "Finish" zone it is gone.
/// </summary>
public sealed class PlaneScript : Component, ITriggerEnterListener
{
    public const string DropZoneTag = "SpawnPos";
    public const string FinishTag = "Finish";

    public float ForcePower = 10;
    public Func<SceneObject>? BoxPrefab;
    public SceneObject? SpawnTransform;
    public float WaitTime;
    public bool IsPosition;
    public float RandomCount;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == DropZoneTag)
        {
            IsPosition = true;
        }
        else if (other.Object.Tag == FinishTag)
        {
            Object.Destroy();
        }
    }

    protected override void OnStart()
    {
        Object.Get<Body>()?.AddImpulse(Object.Right * ForcePower);
        RandomCount = Dice.Range(0.1f, 0.5f);
    }

    protected override void OnFrame()
    {
        if (IsPosition)
        {
            WaitTime += Clock.FrameTime;
        }

        if (WaitTime < RandomCount)
        {
            return;
        }

        if (BoxPrefab?.Invoke() is { } box)
        {
            (box.Position, box.Rotation) = ((SpawnTransform ?? Object).Position, 0);
        }

        WaitTime = 0;
        IsPosition = false;
    }
}

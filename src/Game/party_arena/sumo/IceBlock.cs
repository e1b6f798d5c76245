namespace Skidfray.PartyArena.Sumo;

/// <summary>A block of ice on the ring. It throws back whoever runs into it, and breaks into shards.</summary>
public sealed class IceBlock : Component
{
    public Func<SceneObject>? Shards;

    public bool IsBroken { get; private set; }

    /// <summary>
    /// Breaks the block the first time only. It is cleared away after the step, so that a second wrestler who hit it in the
    /// same step is thrown back too.
    /// </summary>
    public void Break()
    {
        if (IsBroken)
        {
            return;
        }

        IsBroken = true;
        Object.Opacity = 0;
        if (Shards?.Invoke() is { } shards)
        {
            shards.Position = Object.Position;
        }

        Object.DestroyAfter(0);
    }
}

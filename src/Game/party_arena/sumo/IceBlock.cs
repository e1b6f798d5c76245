namespace Skidfray.PartyArena.Sumo;

/// <summary>A block of ice on the ring. It throws back whoever runs into it, and breaks into shards.</summary>
public sealed class IceBlock : Component
{
    public Func<SceneObject>? Shards;

    public void Shatter()
    {
        if (Shards?.Invoke() is { } shards)
        {
            shards.Position = Object.Position;
        }
    }
}

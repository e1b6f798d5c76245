namespace Skidfray.PartyArena.Props;

/// <summary>Clears its object away a while after it starts.</summary>
public sealed class DestroyByTime : Component
{
    public float LifeTime = 1;

    protected override void OnStart() => Object.DestroyAfter(LifeTime);
}

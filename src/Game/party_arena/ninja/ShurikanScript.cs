namespace Skidfray.PartyArena.Ninja;

/// <summary>A thrown star. It flies straight along its right, and bursts on the first thing it meets.</summary>
public sealed class ShurikanScript : Component, IContactEnterListener
{
    public float LifeTime = 10;
    public float Speed = 20;
    public Func<SceneObject>? SmallExplosion;
    public Body? rb;

    private bool hasBurst;

    public void OnContactEnter(Contact contact)
    {
        if (hasBurst)
        {
            return;
        }

        hasBurst = true;
        if (SmallExplosion?.Invoke() is { } burst)
        {
            (burst.Position, burst.Rotation) = (Object.Position, Object.Rotation);
        }

        Object.Destroy();
    }

    // Leaves the ring it was thrown in once the ring has been placed, keeping where it is in the dojo.
    protected override void OnStart()
    {
        Object.SetParent(null);
        rb ??= Object.Get<Body>();
        rb?.Velocity = Object.Right * Speed;
        Object.DestroyAfter(LifeTime);
    }

    protected override void OnFrame() => Object.Rotation = Speed;
}

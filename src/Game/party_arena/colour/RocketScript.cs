namespace Skidfray.PartyArena.Colour;

/// <summary>A rocket from a rocket box: it flies straight along its right and stuns the first stickman it meets.</summary>
public sealed class RocketScript : Component, ITriggerEnterListener
{
    public float Speed = 9;
    public float LifeTime = 10;
    public Func<SceneObject>? DizzyStars;
    public Func<SceneObject>? SmallExplosion;
    public Body? rb;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Party.Seats.Seat.Tag || !Object.Exists() || other.Object.Get<ColorPlayer>() is not { } player)
        {
            return;
        }

        player.MoveOff();
        if (DizzyStars?.Invoke() is { } stars)
        {
            (stars.Position, stars.Rotation) = (player.Object.Position, player.Object.Rotation);
            stars.SetParent(player.Object);
        }

        if (SmallExplosion?.Invoke() is { } blast)
        {
            (blast.Position, blast.Rotation) = (Object.Position, Object.Rotation);
        }

        Object.Destroy();
    }

    protected override void OnStart()
    {
        // One box's template holds several rockets, placed together; from here on each goes its own way.
        Object.SetParent(null);
        rb ??= Object.Get<Body>();
        rb?.Velocity = Object.Right * Speed;
        Object.DestroyAfter(LifeTime);
    }
}

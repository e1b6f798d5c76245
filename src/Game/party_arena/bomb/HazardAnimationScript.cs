/*
 * Runs one bomb from drop to blast on timers: HazardGroupScript sets LifeTime and then calls
 * StartHazard, which books both the blink and the explosion.
 */
namespace Skidfray.PartyArena.Bomb;

/// <summary>One bomb: it drops in, blinks while its fuse burns, and gives way to its explosion.</summary>
public sealed class HazardAnimationScript : Component
{
    public const string DropClip = "HazardAnimation";
    public const string BlinkClip = "HazardLoopAnimation";
    public const float BlinkAfter = 0.4f;
    public const float MostStagger = 0.2f;

    public ClipPlayer? Anim;
    public float LifeTime;
    public Func<SceneObject>? ExplosionPrefab;

    public void StartHazard()
    {
        Anim?.Play(DropClip);
        After(BlinkAfter, PlayLoop);
        // The random stagger spreads the blasts over 0.2 s. It has to stay below GroupLingers, 0.5
        // s, or the group would be cleared away before its last bombs blow.
        After(LifeTime + Dice.Range(0, MostStagger), StartExplosion);
    }

    public void PlayLoop() => Anim?.Play(BlinkClip);

    public void StartExplosion()
    {
        if (ExplosionPrefab?.Invoke() is { } explosion)
        {
            (explosion.Position, explosion.Rotation) = (Object.Position, Object.Rotation);
        }

        Object.Destroy();
    }

    protected override void OnCreate() => Anim ??= Object.Get<ClipPlayer>();
}

namespace Skidfray.Party.Bumper;

/// <summary>A corner cannon's barrel: it kicks back and puffs smoke when a ball leaves it.</summary>
public sealed class BallCannon : Component
{
    public const string FireClip = "Fire";

    public ParticleEmitter? Smoke;

    public void Fire()
    {
        Object.Get<ClipPlayer>()?.Play(FireClip);
        Smoke?.Emit(8);
    }
}

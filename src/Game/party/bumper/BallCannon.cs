namespace Skidfray.Party.Bumper;

/// <summary>A corner cannon's barrel: it kicks back, puffs smoke and leaves a scorch under its mouth when a ball leaves it.</summary>
public sealed class BallCannon : Component
{
    public const string FireClip = "Fire";

    public ParticleEmitter? Smoke;
    public Func<SceneObject>? Scorch;

    public void Fire()
    {
        Object.Get<ClipPlayer>()?.Play(FireClip);
        Smoke?.Emit(8);
        if (Scorch?.Invoke() is { } mark && Smoke is not null)
        {
            (mark.Position, mark.Rotation) = (Smoke.Object.Position, Dice.Range(0f, 360f));
        }
    }
}

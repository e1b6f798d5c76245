using Skidfray.Level.Pools;

namespace Skidfray.Vehicles.Enemies;

/// <summary>One body of an enemy car: it snaps its jaw, flashes when it is hit, and shows its damage.</summary>
public sealed class EnemyLook : Component
{
    public const string GnashClip = "gnash";
    public const string BiteClip = "bite";

    private const float FlashSeconds = 0.22f;

    /// <summary>From unharmed to wrecked.</summary>
    public Sprite[] Stages = [];

    /// <summary>An additive twin of the body's picture.</summary>
    public SpriteView Flash = null!;
    public ParticleEmitter Smoke = null!;
    public ClipPlayer Jaw = null!;
    public Collider Mouth = null!;

    private float shownPercent = 100;
    private float flashLeft;
    private bool isWrecked;

    public void ShowHealth(float percent)
    {
        if (percent < shownPercent && IsRunning)
        {
            flashLeft = FlashSeconds;
        }

        var stage = Car2DAIController.GetDegreeDamage(percent);
        Object.Require<SpriteView>().Sprite = Flash.Sprite = Stages[stage];
        isWrecked = stage == Stages.Length - 1;
        shownPercent = percent;
    }

    public void Bite()
    {
        Jaw.Play(BiteClip, finished: () => Jaw.Play(GnashClip));
        Pool.Animate(Pool.Explosion.exp27, Mouth.Object.Position);
    }

    protected override void OnDisable() => flashLeft = 0;

    protected override void OnLateFrame()
    {
        Flash.Tint = Color.White.WithAlpha(flashLeft / FlashSeconds);
        flashLeft = MathF.Max(0, flashLeft - Clock.FrameTime);
        Smoke.SetEmitting(isWrecked);
    }
}

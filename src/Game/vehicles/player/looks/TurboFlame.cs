/*
 * Follows the UseTurbo flag of Animator in each late frame, easing strength towards lit or unlit
 * and drawing the flame from it. Pictures must not be empty by then, because its length is a
 * divisor.
 */
namespace Skidfray.Vehicles.Player.Looks;

/// <summary>The flame, which flares up and flickers while its car's turbo flag is raised.</summary>
public sealed class TurboFlame : Component
{
    private const float PicturesPerSecond = 20;
    private const float GrowthPerSecond = 9;
    private const float FlickerSpeed = 47;
    private const float FlickerDepth = 0.08f;

    private float strength;

    public CarAnimator Animator { get; set; } = null!;

    public SpriteView View { get; set; } = null!;

    public ParticleEmitter Sparks { get; set; } = null!;

    public Sprite[] Pictures { get; set; } = [];

    public float Size { get; set; } = 1;

    protected override void OnEnable() => strength = 0;

    protected override void OnLateFrame()
    {
        var isLit = Animator[SkinFlags.UseTurbo];
        // At 9 a second a full flare takes about 0.11 seconds.
        strength = Maths.MoveTowards(strength, isLit ? 1 : 0, GrowthPerSecond * Clock.FrameTime);
        Sparks.SetEmitting(isLit);
        View.Enabled = strength > 0;
        View.Sprite = Pictures[(int)(Clock.Time * PicturesPerSecond) % Pictures.Length];

        var flicker = FlickerDepth * MathF.Sin(Clock.Time * FlickerSpeed);
        // The root makes the flame widen before it lengthens: at a strength of 0.25 it is already
        // half as wide. The flicker has opposite signs, so the flame thins as it stretches.
        View.Object.LocalScale = new Vector2(strength + flicker, MathF.Sqrt(strength) - flicker) * Size;
    }
}

/*
 * Scales a swell and a sideways shake by one strength curve, which peaks at a fifth of the time
 * and ends at 0.
 */
namespace Skidfray.Look.Motion;

/// <summary>One short swell or shake, after which it switches itself off.</summary>
public sealed class Jolt : Flourish
{
    private const float Seconds = 0.3f;
    private const float Swings = 3;

    private static readonly Curve Strength = new((0, 0), (0.2f, 1, Ease.Out), (1, 0, Ease.InOut));

    public float Swell { get; set; }

    public float Shake { get; set; }

    protected override void Show()
    {
        var share = Time / Seconds;
        var strength = Strength.At(share);
        Apply(new Vector2(Shake * strength * MathF.Sin(share * Swings * MathF.Tau), 0), 1 + (Swell * strength));
        // Restart calls Show at time 0, so this also switches a finished jolt on again.
        Enabled = share < 1;
    }
}

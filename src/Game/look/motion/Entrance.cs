/*
 * Show runs each late frame, turns the time since activation, less the delay, into a share from 0
 * to 1, and sets offset, scale and opacity from it.
 */
namespace Skidfray.Look.Motion;

/// <summary>Brings its object in each time it is activated.</summary>
public sealed class Entrance : Flourish
{
    /// <summary>
    /// Opacity is full after this share of the motion: about 0.1 of 0.28 seconds.
    /// </summary>
    private const float FadeShare = 0.35f;

    private bool hasArrived;

    public float Delay { get; set; }

    public float Seconds { get; set; }

    public Ease Ease { get; set; }

    public float FromScale { get; set; } = 1;

    public Vector2 FromOffset { get; set; }

    protected override void Show()
    {
        var share = Maths.Clamp01((Time - Delay) / Seconds);
        // Lets one pass through at share 1 to set the final pose, then leaves opacity alone.
        if (share < 1 || !hasArrived)
        {
            var eased = Ease.At(share);
            Apply(FromOffset * (1 - eased), float.Lerp(FromScale, 1, eased));
            Object.Opacity = Maths.Clamp01(share / FadeShare);
            hasArrived = share >= 1;
        }
    }
}

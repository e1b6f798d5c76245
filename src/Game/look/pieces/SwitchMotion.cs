/*
 * Moves a share between 0 and 1 towards the toggle's state and derives the track's opacity and the
 * knob's place from it.
 */
namespace Skidfray.Look.Pieces;

/// <summary>Slides a switch's knob and lights its track.</summary>
public sealed class SwitchMotion : Component
{
    private const float Seconds = 0.12f;
    private const float Travel = 22;

    private float share;

    public Toggle Toggle { get; set; } = null!;

    public SceneObject Lit { get; set; } = null!;

    public SceneObject Knob { get; set; } = null!;

    private float Goal => Toggle.IsOn ? 1 : 0;

    /// <summary>
    /// Starts at the goal, so a switch that has just appeared does not slide.
    /// </summary>
    protected override void OnEnable() => share = Goal;

    protected override void OnLateFrame()
    {
        share = Maths.MoveTowards(share, Goal, Clock.RealFrameTime / Seconds);
        Lit.Opacity = share;
        Knob.LocalPosition = new Vector2(Maths.Lerp(-Travel, Travel, Ease.InOut.At(share)), 1);
    }
}

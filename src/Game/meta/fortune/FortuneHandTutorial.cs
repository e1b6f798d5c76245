/*
 * Moves its own object along a curve from Start_pos to End_pos, bent towards Mid_pos, in a routine
 * that starts on enabling and repeats without end.
 */
namespace Skidfray.Meta.Fortune;

/// <summary>A hand that sketches a swipe over the wheel, fading in and out, again and again.</summary>
public sealed class FortuneHandTutorial : Component
{
    public Vector2 Start_pos;
    public Vector2 Mid_pos;
    public Vector2 End_pos;

    public static Vector2 Bezier2(Vector2 start, Vector2 control, Vector2 end, float t) =>
        ((1 - t) * (1 - t) * start) + (2 * t * (1 - t) * control) + (t * t * end);

    protected override void OnEnable() => Run(Stroke());

    private Routine Stroke()
    {
        var t = 0f;
        while (true)
        {
            while (t < 1)
            {
                Object.LocalPosition = Bezier2(Start_pos, Mid_pos, End_pos, t);
                // Opacity rises over the first fifth and falls over the last: 0.5 at t = 0.1, 1 in
                // the middle, 0.5 at t = 0.9.
                Object.Opacity = t < 0.2f ? 5 * t : t > 0.8f ? 5 * (1 - t) : 1;
                // Half a unit per second makes a stroke last about two seconds; the hidden pause
                // below counts back at full rate, about one second.
                t += 0.5f * Clock.RealFrameTime;
                yield return Wait.Frame;
            }

            Object.Opacity = 0;
            while (t > 0)
            {
                t -= Clock.RealFrameTime;
                yield return Wait.Frame;
            }
        }
    }
}

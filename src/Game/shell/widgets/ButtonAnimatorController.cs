namespace Skidfray.Shell.Widgets;

/// <summary>Grows under the pointer, shrinks while pressed, and can pulse while it is left alone.</summary>
public sealed class ButtonAnimatorController : Component, IHoverListener, IPressListener
{
    private const float PauseBetweenPulses = 0.1f;

    public float scaleCoofOver = 1.05f;
    public float scaleCoofClick = 0.95f;
    public bool isAnimation;
    public float timeAnimation = 1;

    /// <summary>The pulse's scale factor over its seconds.</summary>
    public Curve Curve = new((0, 1), (0.5f, 1.06f, Ease.InOut), (1, 1, Ease.InOut));

    private Vector2 _basicScale;
    private bool mayPulse = true;

    public void OnHover(bool hovered) => Touch(hovered, scaleCoofOver);

    public void OnPress(bool pressed) => Touch(pressed, scaleCoofClick);

    protected override void OnEnable()
    {
        _basicScale = Object.LocalScale;
        mayPulse = true;
        if (isAnimation)
        {
            Run(Pulse());
        }
    }

    protected override void OnDisable()
    {
        StopRoutines();
        Object.LocalScale = _basicScale;
    }

    private void Touch(bool touched, float factor)
    {
        if (IsRunning)
        {
            mayPulse = !touched;
            Object.LocalScale = _basicScale * (touched ? factor : 1);
        }
    }

    private Routine Pulse()
    {
        while (true)
        {
            for (var time = 0f; mayPulse && time < timeAnimation;)
            {
                time += Clock.FrameTime;
                Object.LocalScale = _basicScale * Curve.At(time);
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(PauseBetweenPulses);
        }
    }
}

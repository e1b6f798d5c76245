namespace Skidfray.Look.Motion;

/// <summary>
/// A motion in real time on top of wherever its object is put. It adds only its own offset and scale, and takes them back when
/// it is disabled, so layouts and other flourishes are not disturbed.
/// </summary>
public abstract class Flourish : Component
{
    private const float SmallestScale = 0.01f;

    private Vector2 offset;
    private float scale = 1;

    /// <summary>Seconds since it was enabled or restarted.</summary>
    protected float Time { get; private set; }

    public void Restart()
    {
        Time = 0;
        Show();
    }

    protected abstract void Show();

    protected void Apply(Vector2 newOffset, float newScale)
    {
        newScale = MathF.Max(SmallestScale, newScale);
        Object.LocalPosition += newOffset - offset;
        Object.LocalScale *= newScale / scale;
        (offset, scale) = (newOffset, newScale);
    }

    protected override void OnEnable() => Time = 0;

    protected override void OnDisable() => Apply(Vector2.Zero, 1);

    protected override void OnLateFrame()
    {
        Show();
        Time += Clock.RealFrameTime;
    }
}

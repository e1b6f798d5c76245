namespace Skidfray.Engine.Animation;

/// <summary>A line that follows its object: the start is at the object, the end where it was a while ago.</summary>
public sealed class TrailView : LineView
{
    public float Seconds { get; set; } = 0.3f;

    protected internal override void OnDisable() => Points.Clear();

    protected internal override void OnLateFrame()
    {
        if (Clock.FrameTime > 0)
        {
            Points.Insert(0, Object.DrawnPosition);
            if (Points.Count > Seconds * Clock.FramesPerSecond)
            {
                Points.RemoveAt(Points.Count - 1);
            }
        }
    }
}

namespace Skidfray.Devtools.DebugModule;

/// <summary>Tells when several fingers have swept down, or up, over 30% of the screen's height.</summary>
public sealed class SwipeHandler : Component
{
    private const float ShareOfHeight = 0.3f;

    public int minTouchCount = 3;

    public readonly List<(int fingerId, Vector2 start)> allTouches = [];

    public event Action? onShow;

    public event Action? onHide;

    /// <summary>Where the fingers come from; a desktop has only the mouse.</summary>
    public Func<IReadOnlyList<Touch>> touches = Touch.FromPointer;

    public void SetTouchCount(int count) => minTouchCount = count;

    /// <summary>One frame of the gesture. While the fingers stay past the mark, the listeners run in every frame.</summary>
    public void Track(IReadOnlyList<Touch> current, float screenHeight)
    {
        foreach (var touch in current)
        {
            if (touch.phase == TouchPhase.Began)
            {
                allTouches.Add((touch.fingerId, touch.position));
            }
            else if (touch.phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                allTouches.RemoveAll(entry => entry.fingerId == touch.fingerId);
            }
        }

        if (allTouches.Count < minTouchCount)
        {
            return;
        }

        var distance = ShareOfHeight * screenHeight;
        if (Swept(current, start => start.Y - distance, (y, mark) => y <= mark))
        {
            onShow?.Invoke();
        }
        else if (Swept(current, start => start.Y + distance, (y, mark) => y >= mark))
        {
            onHide?.Invoke();
        }
    }

    protected override void OnFrame() => Track(touches(), Screen.Height);

    private bool Swept(IReadOnlyList<Touch> current, Func<Vector2, float> markOf, Func<float, float, bool> isPast)
    {
        if (current.Count != allTouches.Count)
        {
            return false;
        }

        foreach (var touch in current)
        {
            var entry = allTouches.FindIndex(started => started.fingerId == touch.fingerId);
            if (entry < 0 || !isPast(touch.position.Y, markOf(allTouches[entry].start)))
            {
                return false;
            }
        }

        return true;
    }
}

namespace Skidfray.Devtools.DebugModule;

/// <summary>How long the last frame took on the calendar's clock, which on a desktop is the wall clock.</summary>
internal sealed class WallFrameTimer
{
    private long? last;

    /// <summary>Seconds since the previous call; 0 on the first call, or when the clock stands still.</summary>
    public float Tick()
    {
        var calendar = Runtime.Current.Platform.Calendar;
        var now = calendar.GetTimestamp();
        var seconds = last is { } previous ? (float)calendar.GetElapsedTime(previous, now).TotalSeconds : 0;
        last = now;
        return seconds;
    }
}

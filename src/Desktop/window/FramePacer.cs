namespace Skidfray.Desktop.Window;

/// <summary>Keeps the game at sixty frames a second on a display of any rate.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    /// <summary>After a longer stall the game skips the rest instead of racing to catch up.</summary>
    private const int MostFramesAtOnce = 4;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>
    /// A frame may run this much too soon, so that the jitter of a 60 Hz display neither drops nor doubles one.
    /// </summary>
    private static readonly TimeSpan Slack = Frame / 4;

    private long countedUpTo = clock.GetTimestamp();
    private TimeSpan owed;

    /// <summary>How long to sleep before the next frame. Zero while the display sets the pace.</summary>
    public TimeSpan Rest()
    {
        Count();
        return owed < Frame - Slack ? Frame - Slack - owed : TimeSpan.Zero;
    }

    /// <summary>
    /// Whether the next frame is due at once, as on a machine too slow for the pace: neither after a rest nor after a
    /// stall (such as the first frame, or a scene's load), which the game skips rather than catches up.
    /// </summary>
    public bool FallsBehind()
    {
        Count();
        return owed >= Frame - Slack && owed <= MostFramesAtOnce * Frame;
    }

    /// <summary>How many frames to run before drawing, after the rest: always at least one.</summary>
    public int TakeFrames()
    {
        Count();
        var frames = Math.Max(1, (int)(owed / Frame));
        owed = frames > MostFramesAtOnce ? TimeSpan.Zero : owed - (frames * Frame);
        return Math.Min(frames, MostFramesAtOnce);
    }

    private void Count()
    {
        var now = clock.GetTimestamp();
        owed += clock.GetElapsedTime(countedUpTo, now);
        countedUpTo = now;
    }
}

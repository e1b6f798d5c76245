namespace Skidfray.Engine.Routines;

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(2);</c></summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null)
    {
        Kind = kind;
        Duration = seconds;
        Subject = subject;
    }

    /// <summary>Until the next frame, whatever the time scale.</summary>
    public static Wait Frame => default;

    /// <summary>Until after the next physics step.</summary>
    public static Wait Step => new(WaitKind.Step);

    /// <summary>Until a frame has next been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs another routine in this one's place and goes on when it ends.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Nested, subject: routine);
}

internal enum WaitKind
{
    Frame,
    Step,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Condition,
    Nested,
}

internal enum ResumePoint
{
    Step,
    Frame,
    EndOfFrame,
}

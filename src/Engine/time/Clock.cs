namespace Skidfray.Engine.Time;

/// <summary>Time in seconds. Game time follows <see cref="Scale"/>; real time counts frames and never stops.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealFrameTime = 1f / FramesPerSecond;
    public const float StepTime = 0.02f;

    /// <summary>The game time that this frame covers; inside a physics step, the step.</summary>
    public static float FrameTime => Timeline.IsInStep ? StepTime : Timeline.FrameTime;

    public static float Time => (float)Timeline.Time;

    public static float RealTime => Timeline.Frame / (float)FramesPerSecond;

    public static int Frame => Timeline.Frame;

    /// <summary>How far, from 0 to 1, this frame lies between the last physics step and the next.</summary>
    public static float StepProgress => Timeline.StepProgress;

    /// <summary>How fast game time runs. At 0, steps and game-time waits stop, from the very call that sets it.</summary>
    public static float Scale
    {
        get => Timeline.Scale;
        set => Timeline.Scale = MathF.Max(0, value);
    }

    /// <summary>The device's local date and time, which the player can move at will.</summary>
    public static DateTime Now => Runtime.Current.Platform.Calendar.GetLocalNow().DateTime;

    public static DateTime UtcNow => Runtime.Current.Platform.Calendar.GetUtcNow().UtcDateTime;

    private static Timeline Timeline => Runtime.Current.Timeline;
}

/*
 * Counts frames over intervals of at least half a second and shows the latest rate beside the
 * average. OnStart, Show and a press on the button all go through FPS, which starts the
 * measurement again from zero.
 */
namespace Skidfray.Devtools.DebugModule;

/// <summary>A second frame-rate meter, as a button in the corner that starts the measurement again.</summary>
public sealed class FPSMetter : Component
{
    private const float Interval = 0.5f;

    public int FramesPerSec;

    /// <summary>The average of every reading so far.</summary>
    public int FramesPerLev;

    private readonly WallFrameTimer timer = new();
    private RunningRoutine? measuring;

    public static FPSMetter instance => Singleton<FPSMetter>.FindOrCreate("_fps metter instance", keepAcrossScenes: true);

    public void Show(bool shown)
    {
        Object.SetActive(shown);
        if (shown)
        {
            FPS();
        }
    }

    public void FPS()
    {
        // Two loops at once would share the timer and overwrite each other's readings.
        measuring?.Stop();
        (FramesPerSec, FramesPerLev) = (0, 0);
        measuring = Run(Measuring());
    }

    public void Destroy() => Object.Destroy();

    protected override void OnStart() => FPS();

    protected override void OnFrame()
    {
        if (Immediate.Button(new Rect(0, 30, 100, 100), $"{FramesPerSec} / {FramesPerLev}"))
        {
            FPS();
        }
    }

    private Routine Measuring()
    {
        var (clock, frames, sum, readings) = (0f, 0, 0, 0);
        // The result is dropped, so that time from before the measurement stays out of the first
        // interval.
        timer.Tick();
        while (true)
        {
            yield return Wait.Frame;
            clock += timer.Tick();
            frames++;
            if (clock >= Interval)
            {
                // 31 frames in 0.52 seconds give 59.6, shown as 60.
                FramesPerSec = (int)Math.Round(frames / clock, MidpointRounding.ToEven);
                sum += FramesPerSec;
                // Whole-number division drops the fraction: readings of 60 and 59 average to 59.
                FramesPerLev = sum / ++readings;
                (clock, frames) = (0, 0);
            }
        }
    }
}

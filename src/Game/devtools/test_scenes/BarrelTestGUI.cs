/*
 * Runs a gauge down from MaxValue by UsageValue a second and logs the real time it took.
 * StartUsage fills the gauge and notes the start, and OnFrame then draws it, drains it and ends
 * the run.
 */
using System.Globalization;

namespace Skidfray.Devtools.TestScenes;

/// <summary>Tells how long a gauge takes to run dry at a given rate.</summary>
public sealed class BarrelTestGUI : Component
{
    public float MaxValue = 100;
    public float UsageValue = 25;
    public float Value;
    public bool isUse;
    public float startedTime;

    private readonly ButtonColumn buttons = new(250, 35, 45);

    public static void Build()
    {
        Camera.CreateMain(12, Brand.Night);
        new SceneObject(nameof(BarrelTestGUI)).Add<BarrelTestGUI>();
    }

    public void StartUsage() => (Value, isUse, startedTime) = (MaxValue, true, Clock.RealTime);

    protected override void OnFrame()
    {
        buttons.Column = 1;
        if (buttons.Button("Start"))
        {
            StartUsage();
        }

        // Back to column 0, so that setting column 1 next frame counts as a change and starts at
        // the top. Otherwise the button would slide down by 45 each frame.
        buttons.Reset();
        // The last drain can take Value below zero, so the label is held at 0.
        Immediate.Label(new Rect(10, 60, 400, 35), string.Create(CultureInfo.InvariantCulture, $"{MathF.Max(0, Value):0.0} / {MaxValue:0}"));
        if (!isUse)
        {
            return;
        }

        // At 100 and 25 a second this lasts about 4 seconds. The end is noticed on the frame after
        // the gauge runs dry, so the logged time includes that extra frame.
        if (Value > 0)
        {
            Value -= Clock.FrameTime * UsageValue;
        }
        else
        {
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Usage finished at {Clock.RealTime - startedTime}"));
            isUse = false;
        }
    }
}

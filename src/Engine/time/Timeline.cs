/*
 * Adds each frame's scaled time to a backlog in BeginFrame, which BeginStep then pays off in steps
 * of 0.02 until it returns false.
 */
namespace Skidfray.Engine.Time;

/// <summary>Counts frames and decides how many physics steps each one owes.</summary>
internal sealed class Timeline
{
    private const double Step = 0.02;
    private const double RoundingSlack = 1e-9;

    private double unstepped;
    private float frameTime;
    private bool isHeld;

    public float Scale { get; set; } = 1;

    public int Frame { get; private set; }

    public double Time { get; private set; }

    public bool IsInStep { get; private set; }

    public float FrameTime => Scale > 0 ? frameTime : 0;

    /// <summary>
    /// The slack can leave the backlog just below zero, hence the clamp.
    /// </summary>
    public float StepProgress => (float)Math.Clamp(unstepped / Step, 0, 1);

    public void BeginFrame(bool held)
    {
        isHeld = held;
        var elapsed = held ? 0 : (double)Scale / Clock.FramesPerSecond;
        Frame++;
        frameTime = (float)elapsed;
        Time += elapsed;
        unstepped += elapsed;
    }

    public bool BeginStep()
    {
        // At scale 1, six frames bring 0.1 seconds, or five steps; the slack keeps rounding from
        // delaying the fifth. A failing call also ends the step for Clock.FrameTime.
        IsInStep = !isHeld && Scale > 0 && unstepped >= Step - RoundingSlack;
        if (IsInStep)
        {
            unstepped -= Step;
        }

        return IsInStep;
    }
}

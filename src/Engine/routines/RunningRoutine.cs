/*
 * Drives one routine from wait to wait. RoutineScheduler calls Advance once to start it and
 * ResumeIfDue at each resume point after that. Nested routines replace body while their callers
 * wait on a stack, so the whole chain shares one wait and one Stop.
 */
namespace Skidfray.Engine.Routines;

/// <summary>A routine or delayed call that has been started.</summary>
public sealed class RunningRoutine
{
    // Sixty frames of 1/60 s must make a second, though floats say otherwise.
    private const double RoundingSlack = 1e-5;

    private Routine body;
    private Stack<Routine>? callers;
    private Wait wait;
    private double secondsLeft;
    private int waitingSinceFrame;

    internal RunningRoutine(Component owner, Routine body, Action? delayedCall)
    {
        Owner = owner;
        DelayedCall = delayedCall;
        this.body = body;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>What it will call, if this is a delayed call rather than a routine.</summary>
    internal Action? DelayedCall { get; }

    public void Stop()
    {
        // Makes a second Stop harmless.
        if (IsRunning)
        {
            IsRunning = false;
            Owner.Forget(this);
        }
    }

    internal void ResumeIfDue(ResumePoint point, Timeline timeline)
    {
        if (IsDue(point, timeline))
        {
            Advance(timeline);
        }
    }

    internal void Advance(Timeline timeline)
    {
        // Entering or leaving a nested routine goes round again at once and costs no frame; only a
        // real wait returns. A body that stops itself ends the loop too.
        while (IsRunning)
        {
            if (!body.MoveNext())
            {
                ReturnToCaller();
            }
            else if (body.Current.Kind == WaitKind.Nested)
            {
                (callers ??= []).Push(body);
                body = (Routine)body.Current.Subject!;
            }
            else
            {
                wait = body.Current;
                secondsLeft = wait.Duration;
                waitingSinceFrame = timeline.Frame;
                return;
            }
        }
    }

    private void ReturnToCaller()
    {
        if (callers?.Count > 0)
        {
            body = callers.Pop();
        }
        else
        {
            Stop();
        }
    }

    /// <summary>
    /// The order of the arms matters: the third turns away the kinds below it outside the Frame
    /// point and in the frame where the wait began. A wait begun in frame 10 can end in frame 11 at
    /// the earliest.
    /// </summary>
    private bool IsDue(ResumePoint point, Timeline timeline) => wait.Kind switch
    {
        WaitKind.Step => point == ResumePoint.Step,
        WaitKind.EndOfFrame => point == ResumePoint.EndOfFrame,
        _ when point != ResumePoint.Frame || timeline.Frame == waitingSinceFrame => false,
        WaitKind.Seconds => CountDown(timeline.FrameTime),
        WaitKind.RealSeconds => CountDown(Clock.RealFrameTime),
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private bool CountDown(float elapsed)
    {
        // A wait of 0.05 s at 0.02 s a frame leaves 0.03, 0.01 and -0.01, so it ends on the third
        // frame. While no time passes, even a wait of 0 s goes on.
        secondsLeft -= elapsed;
        return elapsed > 0 && secondsLeft <= RoundingSlack;
    }
}

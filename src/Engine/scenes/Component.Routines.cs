namespace Skidfray.Engine.Scenes;

public abstract partial class Component
{
    private List<RunningRoutine>? routines;

    /// <summary>
    /// Starts a routine, which runs at once up to its first wait. It ends when the object is deactivated or destroyed, so on
    /// an inactive object it never begins.
    /// </summary>
    public RunningRoutine Run(Routine routine) => Launch(routine, null, Object.IsActive);

    /// <summary>Calls an action after some game time. Calls stack; unlike routines they outlast deactivation.</summary>
    public RunningRoutine After(float seconds, Action action) => Launch(CallLater(seconds, null, action), action, true);

    /// <summary>Like <see cref="After"/>, then again every period until it is cancelled.</summary>
    public RunningRoutine Every(float period, Action action, float firstAfter = 0) =>
        Launch(CallLater(firstAfter, period, action), action, true);

    public void StopRoutines() => StopWhere(null, static (routine, _) => routine.DelayedCall is null);

    /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) =>
        StopWhere(action, static (routine, wanted) => routine.DelayedCall is { } call && (wanted is null || call == wanted));

    internal void Forget(RunningRoutine routine) => routines?.Remove(routine);

    private static Routine CallLater(float seconds, float? period, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
        while (period is { } pause)
        {
            yield return Wait.Seconds(pause);
            Guard.Run(action);
        }
    }

    private RunningRoutine Launch(Routine body, Action? delayedCall, bool mayBegin)
    {
        var routine = new RunningRoutine(this, body, delayedCall);
        if (mayBegin && !IsDestroyed)
        {
            (routines ??= []).Add(routine);
            Runtime.Current.Routines.Start(routine);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    private void StopWhere(Action? argument, Func<RunningRoutine, Action?, bool> matches)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (matches(routines![i], argument))
            {
                routines[i].Stop();
            }
        }
    }
}

/*
 * Keeps running routines in one list, advances each to its first wait on Start, and continues
 * those that are due on Resume. An exception stops only the routine that threw it. Ended routines
 * stay listed until a pass is over, so that indexes hold during the loop.
 */
namespace Skidfray.Engine.Routines;

/// <summary>Resumes routines in the order they started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<RunningRoutine> routines = [];

    public void Start(RunningRoutine routine)
    {
        // Added before it advances, so routines that it starts itself come after it.
        routines.Add(routine);
        try
        {
            routine.Advance(Runtime.Current.Timeline);
        }
        catch (Exception exception)
        {
            Fail(routine, exception);
        }
    }

    public void Resume(ResumePoint point)
    {
        var runtime = Runtime.Current;

        // Those that start during this pass have had their turn.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            try
            {
                // A routine passed over here keeps its wait as it is, and its countdown stands
                // still.
                if (routine.IsRunning && runtime.MayRun(routine.Owner.Object))
                {
                    routine.ResumeIfDue(point, runtime.Timeline);
                }
            }
            catch (Exception exception)
            {
                Fail(routine, exception);
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Fail(RunningRoutine routine, Exception exception)
    {
        routine.Stop();
        Log.Exception(exception);
    }
}

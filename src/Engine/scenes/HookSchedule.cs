/*
 * Keeps a list of listeners for each frequent hook and a queue of components that have not
 * started. Enlist queues a component or, once it has started, lists it under the hooks it
 * overrides. Run empties the queue first, then calls the listeners and lastly drops those that
 * have stopped.
 */
namespace Skidfray.Engine.Scenes;

/// <summary>Runs the start, step, frame and late hooks, in the order the components were enabled.</summary>
internal sealed class HookSchedule
{
    private readonly Queue<Component> newcomers = new();
    private readonly List<Component> step = [];
    private readonly List<Component> frame = [];
    private readonly List<Component> lateFrame = [];

    public void Enlist(Component component)
    {
        if (component.HasStarted)
        {
            Schedule(component, Hook.Step);
            Schedule(component, Hook.Frame);
            Schedule(component, Hook.LateFrame);
        }
        else
        {
            newcomers.Enqueue(component);
        }
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // One that stopped while it waited leaves the queue unstarted and has to be enlisted
            // again.
            if (component.IsRunning && !component.HasStarted)
            {
                // Set before Enlist, which would otherwise queue it again and keep this loop
                // going.
                component.HasStarted = true;
                Enlist(component);
                Guard.Run(component, static newcomer => newcomer.OnStart());
            }
        }
    }

    public void Run(Hook hook)
    {
        StartNewcomers();
        var runtime = Runtime.Current;
        var listeners = ListenersOf(hook);
        Action<Component> call = hook switch
        {
            Hook.Step => static component => component.OnStep(),
            Hook.Frame => static component => component.OnFrame(),
            _ => static component => component.OnLateFrame(),
        };

        // The count is fixed first, so a listener added by a hook waits for the next pass.
        for (int i = 0, count = listeners.Count; i < count; i++)
        {
            if (listeners[i].IsRunning && runtime.MayRun(listeners[i].Object))
            {
                Guard.Run(listeners[i], call);
            }
        }

        DropStopped(listeners, hook);
    }

    private static void DropStopped(List<Component> listeners, Hook hook)
    {
        var kept = 0;
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].IsRunning)
            {
                listeners[kept++] = listeners[i];
            }
            else
            {
                // Clearing the bit lets a later Enlist add it again, at the end.
                listeners[i].Scheduled &= ~hook;
            }
        }

        listeners.RemoveRange(kept, listeners.Count - kept);
    }

    private void Schedule(Component component, Hook hook)
    {
        // With Overrides 6 (Step and Frame) and Scheduled 2 (Step), Frame gives 4 and is added,
        // while Step gives 0 and is not listed twice.
        if ((component.Overrides & ~component.Scheduled & hook) != 0)
        {
            component.Scheduled |= hook;
            ListenersOf(hook).Add(component);
        }
    }

    private List<Component> ListenersOf(Hook hook) => hook switch
    {
        Hook.Step => step,
        Hook.Frame => frame,
        _ => lateFrame,
    };
}

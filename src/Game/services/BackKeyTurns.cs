namespace Skidfray.Services;

/// <summary>
/// The windows that watch the back key themselves, in the order they opened. A press is for the topmost alone, so that two
/// windows over each other close one at a time.
/// </summary>
public static class BackKeyTurns
{
    public static void Opened(Component window)
    {
        var open = RunState.Of<Open>().windows;
        open.Remove(window);
        open.Add(window);
    }

    public static void Closed(Component window) => RunState.Of<Open>().windows.Remove(window);

    /// <summary>True in the frame the back key goes down, for the window that opened last among those still shown.</summary>
    public static bool IsPressedFor(Component window)
    {
        if (!Keyboard.WentDown(Key.Escape))
        {
            return false;
        }

        var open = RunState.Of<Open>().windows;
        open.RemoveAll(shown => !shown.Exists() || !shown.Object.IsActive);
        return open.Count == 0 || open[^1] == window;
    }

    private sealed class Open
    {
        public readonly List<Component> windows = [];
    }
}

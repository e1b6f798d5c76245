namespace Skidfray.Engine.Input;

/// <summary>One key or pointer button, with the changes that are still to be shown to the game.</summary>
internal sealed class ButtonState
{
    private bool latest;
    private int pendingChanges;
    private bool changed;

    public bool IsDown { get; private set; }

    public bool WentDown => changed && IsDown;

    public bool WentUp => changed && !IsDown;

    /// <summary>Returns whether this was a change.</summary>
    public bool Feed(bool down)
    {
        if (down == latest)
        {
            return false;
        }

        latest = down;
        pendingChanges++;
        return true;
    }

    public void BeginFrame()
    {
        changed = pendingChanges > 0;
        if (changed)
        {
            pendingChanges--;
            IsDown = !IsDown;
        }
    }
}

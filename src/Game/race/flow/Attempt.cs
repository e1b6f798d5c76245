namespace Skidfray.Race.Flow;

/// <summary>One run from the start. It ends once, and whatever waits on it asks whether it still goes on.</summary>
public sealed class Attempt
{
    public bool HasEnded { get; private set; }

    /// <summary>False if it had ended already.</summary>
    internal bool TryEnd()
    {
        var wasRunning = !HasEnded;
        HasEnded = true;
        return wasRunning;
    }

    /// <summary>An action for later that does nothing once the attempt has ended.</summary>
    internal Action WhileRunning(Action action) => () =>
    {
        if (!HasEnded)
        {
            action();
        }
    };
}

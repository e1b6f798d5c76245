namespace Skidfray.Devtools.DebugModule;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one frame, in screen pixels with y up.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, TouchPhase phase)
{
    /// <summary>The mouse is the only finger of a desktop.</summary>
    public static IReadOnlyList<Touch> FromPointer()
    {
        if (Pointer.WentDown)
        {
            return [new Touch(0, Pointer.Position, TouchPhase.Began)];
        }

        if (Pointer.WentUp)
        {
            return [new Touch(0, Pointer.Position, TouchPhase.Ended)];
        }

        return Pointer.IsDown ? [new Touch(0, Pointer.Position, Pointer.Movement == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved)] : [];
    }
}

namespace Skidfray.Engine.Input;

/// <summary>The mouse in this frame, which is one finger.</summary>
public static class Pointer
{
    /// <summary>In <see cref="Screen"/> pixels from the bottom-left corner.</summary>
    public static Vector2 Position => Feed.PointerPosition;

    /// <summary>How far it has moved since the last frame.</summary>
    public static Vector2 Movement => Feed.PointerMovement;

    public static bool IsDown => Feed.PointerButton.IsDown;

    public static bool WentDown => Feed.PointerButton.WentDown;

    public static bool WentUp => Feed.PointerButton.WentUp;

    /// <summary>Whether the window has just lost focus, so that a release in this frame is no click.</summary>
    public static bool WasInterrupted => Feed.WasInterrupted;

    public static float Wheel => Feed.Wheel;

    private static InputFeed Feed => Runtime.Current.Input;
}

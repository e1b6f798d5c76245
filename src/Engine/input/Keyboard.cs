namespace Skidfray.Engine.Input;

/// <summary>The keys in this frame. Controls that a player sees are buttons with bound keys instead.</summary>
public static class Keyboard
{
    /// <summary>The characters typed since the last frame.</summary>
    public static string TypedText => Runtime.Current.Input.TypedText;

    public static bool IsDown(Key key) => Runtime.Current.Input.StateOf(key).IsDown;

    public static bool WentDown(Key key) => Runtime.Current.Input.StateOf(key).WentDown;

    public static bool WentUp(Key key) => Runtime.Current.Input.StateOf(key).WentUp;
}

namespace Skidfray.Desktop.Window;

/// <summary>Translates SDL's keys. Scancodes are the USB usage numbers of a key's place on the keyboard.</summary>
internal static class KeyMap
{
    /// <summary>
    /// A Latin letter goes by its cap, as the controls show it. Other keys go by place, so Cyrillic layouts work too.
    /// </summary>
    public static Key? KeyOf(int keycode, int scancode) =>
        keycode is >= 'a' and <= 'z' ? Key.A + (keycode - 'a') : KeyAt(scancode);

    private static Key? KeyAt(int scancode) => scancode switch
    {
        >= 4 and <= 29 => Key.A + (scancode - 4),
        >= 30 and <= 38 => Key.D1 + (scancode - 30),
        39 => Key.D0,
        40 or 88 => Key.Enter,
        41 => Key.Escape,
        42 => Key.Backspace,
        44 => Key.Space,
        69 => Key.F12,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        >= 89 and <= 97 => Key.NumPad1 + (scancode - 89),
        98 => Key.NumPad0,
        _ => null,
    };
}

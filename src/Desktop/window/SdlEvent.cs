/*
 * Mirrors the byte layout of SDL's events, so that WindowInput can copy one whole from SDL's
 * pointer and later read the fields that its type fills.
 */
using System.Runtime.InteropServices;

namespace Skidfray.Desktop.Window;

internal enum SdlEventType
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    MouseMotion = 0x400,
    MouseButtonDown = 0x401,
    MouseButtonUp = 0x402,
    MouseWheel = 0x403,
}

/// <summary>
/// WindowInput takes each defined value but FocusGained as a loss of focus, so a new member here
/// would pause the game.
/// </summary>
internal enum SdlWindowChange : byte
{
    FocusGained = 12,
    FocusLost = 13,
}

/// <summary>The parts of SDL's event union that the game reads. Which of them hold anything depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    public const byte LeftButton = 1;

    [FieldOffset(0)]
    public readonly SdlEventType Type;

    [FieldOffset(12)]
    public readonly SdlWindowChange WindowChange;

    [FieldOffset(16)]
    public readonly int Scancode;

    [FieldOffset(20)]
    public readonly int Keycode;

    [FieldOffset(16)]
    public readonly byte MouseButton;

    [FieldOffset(20)]
    public readonly int MouseX;

    [FieldOffset(24)]
    public readonly int MouseY;

    /// <summary>
    /// A float, so part of a notch is not lost.
    /// </summary>
    [FieldOffset(32)]
    public readonly float WheelNotches;
}

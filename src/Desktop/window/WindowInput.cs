using Skidfray.Desktop.Rendering;

namespace Skidfray.Desktop.Window;

/// <summary>
/// Feeds the window's events to the game one by one. MonoGame only offers the mouse's state at each frame, which would lose a
/// quick click.
/// </summary>
internal sealed unsafe class WindowInput : IDisposable
{
    private readonly Queue<SdlEvent> events = new();
    private readonly InputFeed feed;
    private readonly Action<bool> setFocused;

    // Held here so that the collector does not free it while SDL can still call it.
    private readonly Sdl.EventWatch watch;

    public WindowInput(Xna.GameWindow window, InputFeed feed, Action<bool> setFocused)
    {
        this.feed = feed;
        this.setFocused = setFocused;
        watch = Collect;
        Sdl.AddEventWatch(watch, 0);
        window.TextInput += (_, typed) =>
        {
            if (!char.IsControl(typed.Character))
            {
                feed.Type(typed.Character);
            }
        };
    }

    public void Deliver(Letterbox letterbox)
    {
        while (events.TryDequeue(out var next))
        {
            Deliver(next, letterbox);
        }
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private int Collect(nint userData, SdlEvent* raised)
    {
        // These types are raised on the main thread only; others need not be.
        if (Enum.IsDefined(raised->Type))
        {
            events.Enqueue(*raised);
        }

        return 0;
    }

    private void Deliver(in SdlEvent next, Letterbox letterbox)
    {
        switch (next.Type)
        {
            case SdlEventType.Window when Enum.IsDefined(next.WindowChange):
                setFocused(next.WindowChange == SdlWindowChange.FocusGained);
                break;
            case SdlEventType.KeyDown or SdlEventType.KeyUp when KeyMap.KeyOf(next.Keycode, next.Scancode) is { } key:
                feed.SetKey(key, next.Type == SdlEventType.KeyDown);
                break;
            case SdlEventType.MouseMotion:
                feed.MovePointer(letterbox.ToScreen(next.MouseX, next.MouseY));
                break;
            case SdlEventType.MouseButtonDown or SdlEventType.MouseButtonUp when next.MouseButton == SdlEvent.LeftButton:
                feed.MovePointer(letterbox.ToScreen(next.MouseX, next.MouseY));
                SetButton(next.Type == SdlEventType.MouseButtonDown);
                break;
            case SdlEventType.MouseWheel:
                feed.TurnWheel(next.WheelNotches);
                break;
        }
    }

    private void SetButton(bool down)
    {
        // Not every desktop gives the focus back on a click.
        if (down)
        {
            setFocused(true);
        }

        feed.SetPointerButton(down);
    }
}

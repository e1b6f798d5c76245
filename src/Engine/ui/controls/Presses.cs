namespace Skidfray.Engine.Ui.Controls;

/// <summary>Counts who holds each control, so that the pointer and several keys together make one press.</summary>
internal sealed class Presses
{
    private readonly List<SceneObject> holds = [];

    public static bool Accepts(SceneObject control) => control.Get<Button>() is null or { Interactable: true, Enabled: true };

    /// <summary>Unlike a message, this also reaches an inactive object, which must still learn that it was let go.</summary>
    public static void Tell<TListener, TArgument>(SceneObject control, TArgument argument, Action<TListener, TArgument> deliver)
    {
        using var listeners = ScratchList<TListener>.Borrow();
        control.Collect(listeners.Items);
        foreach (var listener in listeners.Items)
        {
            Guard.Run((deliver, listener, argument), static call => call.deliver(call.listener, call.argument));
        }
    }

    public void Hold(SceneObject control)
    {
        var isFirst = !holds.Contains(control);
        holds.Add(control);
        if (isFirst)
        {
            Tell(control, true, static (IPressListener listener, bool pressed) => listener.OnPress(pressed));
        }
    }

    public void LetGo(SceneObject control, bool clicks)
    {
        holds.Remove(control);
        if (holds.Contains(control))
        {
            return;
        }

        Tell(control, false, static (IPressListener listener, bool pressed) => listener.OnPress(pressed));
        if (clicks && !Pointer.WasInterrupted)
        {
            Tell(control, 0, static (IClickListener listener, int _) => listener.OnClick());
        }
    }
}

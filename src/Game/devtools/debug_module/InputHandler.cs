namespace Skidfray.Devtools.DebugModule;

/// <summary>Hands the presses of the box it sits on to whoever set an action.</summary>
public sealed class InputHandler : Component, IPressListener
{
    public bool pointerDown;

    public Action? pointerDownAction;

    public Action? pointerUpAction;

    /// <summary>Off, the box lets every press through to what lies behind it, and hears none of them.</summary>
    public bool takesPointer = true;

    bool IPointerTarget.TakesPointer => takesPointer;

    public void SetPointerDownAction(Action action) => pointerDownAction = action;

    public void SetPointerUpAction(Action action) => pointerUpAction = action;

    public void OnPointerDown()
    {
        pointerDown = true;
        pointerDownAction?.Invoke();
    }

    public void OnPointerUp()
    {
        if (pointerDown)
        {
            pointerDown = false;
            pointerUpAction?.Invoke();
        }
    }

    void IPressListener.OnPress(bool pressed)
    {
        if (pressed)
        {
            OnPointerDown();
        }
        else
        {
            OnPointerUp();
        }
    }
}

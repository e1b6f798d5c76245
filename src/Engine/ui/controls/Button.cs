namespace Skidfray.Engine.Ui.Controls;

/// <summary>Reports presses and clicks of its object's box. It draws nothing.</summary>
public sealed class Button : Component, IPressListener, IClickListener, IHoverListener
{
    public event Action? Pressed;

    public event Action? Released;

    public event Action? Clicked;

    /// <summary>While false it still covers what lies behind it, but no component of its object gets presses or clicks.</summary>
    public bool Interactable { get; set; } = true;

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    [field: NotCopied]
    public bool IsHovered { get; private set; }

    void IPressListener.OnPress(bool pressed)
    {
        IsPressed = pressed;
        (pressed ? Pressed : Released)?.Invoke();
    }

    void IClickListener.OnClick() => Clicked?.Invoke();

    void IHoverListener.OnHover(bool hovered) => IsHovered = hovered;
}

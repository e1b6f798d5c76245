namespace Skidfray.Engine.Ui.Controls;

/// <summary>A component that makes its object's <see cref="Box"/> take the pointer, even while it is disabled.</summary>
public interface IPointerTarget
{
    bool TakesPointer => true;
}

public interface IPressListener : IPointerTarget
{
    /// <summary>
    /// The pointer or a <see cref="Hotkey"/> has taken hold of the object, or the last of them has let go. A release follows
    /// every press, even if the object was hidden or covered meanwhile, unless it was destroyed.
    /// </summary>
    void OnPress(bool pressed);
}

public interface IClickListener : IPointerTarget
{
    /// <summary>Follows the release, if the press ended on the object and did not become a drag.</summary>
    void OnClick();
}

public interface IHoverListener : IPointerTarget
{
    void OnHover(bool hovered);
}

/// <summary>Takes the drags that begin on its object or on a control below it.</summary>
public interface IDragListener : IPointerTarget
{
    void OnDrag(Drag drag);
}

/// <summary>Takes the wheel while the pointer is over its object or a control below it.</summary>
public interface IWheelListener : IPointerTarget
{
    void OnWheel(float notches);
}

/// <summary>One frame of a drag, in <see cref="Screen"/> pixels.</summary>
/// <param name="Origin">Where the press began.</param>
/// <param name="Movement">How far the pointer has moved since the last report.</param>
public readonly record struct Drag(DragPhase Phase, Vector2 Origin, Vector2 Position, Vector2 Movement);

public enum DragPhase
{
    Began,
    Moved,
    Ended,
}

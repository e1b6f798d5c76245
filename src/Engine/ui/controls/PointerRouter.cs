/*
 * Route does one step of pointer handling: it finds the object under the pointer, then settles
 * hover, wheel, press, drag and release in that order. A press stores two targets, the hit control
 * and the nearest drag listener from it upwards, which may be different objects. Holding and
 * clicking go through the shared Presses, while hover and drag news goes straight to the
 * listeners.
 */
namespace Skidfray.Engine.Ui.Controls;

/// <summary>Turns the pointer into hovers, presses, clicks, drags and wheel turns.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 12;

    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? dragged;
    private bool isDragging;
    private Vector2 origin;
    private Vector2 reported;

    public void Route(HitMap map, Presses presses)
    {
        var hit = map.At(Pointer.Position);
        Hover(hit is not null && Presses.Accepts(hit) ? hit : null);
        if (Pointer.Wheel != 0)
        {
            hit?.GetInParents<IWheelListener>()?.OnWheel(Pointer.Wheel);
        }

        if (Pointer.WentDown && hit is not null)
        {
            Press(hit, presses);
        }

        // This runs before the release below, so that a drag that begins in the same step still
        // cancels the click.
        FollowDrag(map, presses);
        if (pressed is not null && (!Presses.Accepts(pressed) || !map.Reaches(pressed, origin)))
        {
            Release(presses, clicks: false);
        }

        if (!Pointer.IsDown)
        {
            Release(presses, clicks: hit == pressed && !isDragging);
            EndDrag();
        }
    }

    private void Hover(SceneObject? target)
    {
        if (target != hovered)
        {
            TellHover(false);
            hovered = target;
            TellHover(true);
        }
    }

    private void TellHover(bool isOver)
    {
        if (hovered is not null)
        {
            Presses.Tell(hovered, isOver, static (IHoverListener listener, bool over) => listener.OnHover(over));
        }
    }

    private void Press(SceneObject hit, Presses presses)
    {
        origin = reported = Pointer.Position;
        // Set even when the hit control does not accept presses, so a list can be dragged by a
        // disabled button.
        dragged = (hit.GetInParents<IDragListener>() as Component)?.Object;
        if (Presses.Accepts(hit))
        {
            pressed = hit;
            presses.Hold(hit);
        }
    }

    private void Release(Presses presses, bool clicks)
    {
        if (pressed is { } control)
        {
            pressed = null;
            presses.LetGo(control, clicks);
        }
    }

    private void FollowDrag(HitMap map, Presses presses)
    {
        if (dragged is null || !dragged.IsActive || (pressed == dragged && !map.Reaches(dragged, origin)))
        {
            EndDrag();
        }
        else if (isDragging)
        {
            Report(dragged, DragPhase.Moved);
        }
        else if (Vector2.Distance(origin, Pointer.Position) > DragThreshold)
        {
            isDragging = true;
            // A button inside a scroll view is let go without a click once the drag begins; a
            // control that is its own drag target, such as a slider, stays pressed.
            if (pressed != dragged)
            {
                Release(presses, clicks: false);
            }

            Report(dragged, DragPhase.Began);
        }
    }

    private void EndDrag()
    {
        if (isDragging && dragged is not null)
        {
            Report(dragged, DragPhase.Ended);
        }

        (dragged, isDragging) = (null, false);
    }

    private void Report(SceneObject target, DragPhase phase)
    {
        // Movement counts from the last report. Pressed at x 100, then moved to 105 and 115, Began
        // carries 15.
        var drag = new Drag(phase, origin, Pointer.Position, Pointer.Position - reported);
        reported = Pointer.Position;
        Presses.Tell(target, drag, static (IDragListener listener, Drag state) => listener.OnDrag(state));
    }
}

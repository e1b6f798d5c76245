/*
 * Keeps a scroll offset and a speed in pixels per frame, and turns them into the content's
 * position. Drag reports move the offset directly and update the speed; wheel turns only add
 * speed. Each late frame coasts unless a drag is under way, then places the content. The offset
 * may pass either end while dragged or coasting, and Coast pulls it back.
 */
namespace Skidfray.Engine.Ui.Controls;

/// <summary>Moves a content box behind its own clipping box, by drag and wheel, with inertia and springy ends.</summary>
public sealed class ScrollView : Component, IDragListener, IWheelListener, IPressListener
{
    private const float PixelsPerNotch = 70;
    private const float SpeedKeptPerFrame = 0.93f;
    private const float SpeedSmoothing = 0.5f;
    private const float RestSpeed = 0.05f;
    private const float OverscrollGrip = 0.35f;
    private const float SpringBackPerFrame = 0.25f;

    private float offset;
    private float speed;
    private bool isDragged;

    /// <summary>A child of this object.</summary>
    public Box Content { get; set; } = null!;

    public bool IsHorizontal { get; set; }

    public Box Box => field ??= Object.GetOrAdd<Box>();

    /// <summary>How many pixels of the content do not fit.</summary>
    public float Range => MathF.Max(0, Along(Content.Size) - Along(Box.Size));

    /// <summary>Pixels scrolled from the top or the left. Setting it stops the motion.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            // Runs first because Range, the upper limit below, is worked out from the content's
            // size.
            Content.Object.Get<Flow>()?.Arrange();
            (offset, speed) = (Math.Clamp(value, 0, Range), 0);
            PlaceContent();
        }
    }

    /// <summary>From 0 at the bottom or the left to 1 at the top or the right.</summary>
    public float Position
    {
        get => Flipped(Maths.InverseLerp(0, Range, offset));
        set
        {
            // Needed here as well, since Range is read before the Offset setter does its own
            // arranging.
            Content.Object.Get<Flow>()?.Arrange();
            Offset = Flipped(value) * Range;
        }
    }

    void IPressListener.OnPress(bool pressed) => speed = pressed ? 0 : speed;

    /// <summary>
    /// The speeds of a decaying coast add up to the first one divided by 0.07, so one notch starts
    /// at 4.9 and travels about 70 pixels.
    /// </summary>
    void IWheelListener.OnWheel(float notches) => speed -= notches * PixelsPerNotch * (1 - SpeedKeptPerFrame);

    void IDragListener.OnDrag(Drag drag)
    {
        isDragged = drag.Phase != DragPhase.Ended;
        if (isDragged)
        {
            var moved = Box.FromScreen(drag.Position) - Box.FromScreen(drag.Position - drag.Movement);
            var travel = IsHorizontal ? -moved.X : moved.Y;
            offset += offset < 0 || offset > Range ? travel * OverscrollGrip : travel;
            // A pointer held still during a drag reports no travel, which halves the speed each
            // time, so a pause before letting go leaves little or no coasting.
            speed = Maths.Lerp(speed, travel, SpeedSmoothing);
        }
    }

    protected internal override void OnCreate() => Box.Clips = true;

    protected internal override void OnLateFrame()
    {
        if (!isDragged)
        {
            Coast();
        }

        PlaceContent();
    }

    private void Coast()
    {
        offset += speed;
        var inside = Math.Clamp(offset, 0, Range);
        // Past an end the speed drops to 35% a frame instead of 93%, and the offset closes a
        // quarter of the gap: from -20 to -15 when at rest.
        speed *= inside == offset ? SpeedKeptPerFrame : OverscrollGrip;
        speed = MathF.Abs(speed) < RestSpeed ? 0 : speed;
        offset = MathF.Abs(offset - inside) < RestSpeed ? inside : Maths.Lerp(offset, inside, SpringBackPerFrame);
    }

    private void PlaceContent()
    {
        var position = Content.Object.LocalPosition;
        // At offset 0 the left or top edges meet; a larger offset moves the content left or up.
        Content.Object.LocalPosition = IsHorizontal
            ? position with { X = Box.Rect.X - Content.Rect.X - offset }
            : position with { Y = Box.Rect.Top - Content.Rect.Top + offset };
    }

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    private float Flipped(float share) => IsHorizontal ? share : 1 - share;
}

namespace Skidfray.Engine.Ui.Controls;

/// <summary>A value in a range, shown by a filled image and a handle. Unless it is interactable, it is a plain bar.</summary>
public sealed class Slider : Component, IPressListener, IDragListener
{
    private float value;

    /// <summary>Raised by every change, also one made from code.</summary>
    public event Action<float>? Changed;

    private float Min { get; }

    public float Max { get; set; } = 1;

    public bool Interactable { get; set; }

    /// <summary>Its box is the track along which the handle runs.</summary>
    public Image Fill { get; set; } = null!;

    public SceneObject? Handle { get; set; }

    /// <summary>Held between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Value
    {
        get => Held(value);
        set
        {
            var before = Value;
            this.value = Held(value);
            Show();
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float Share
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    bool IPointerTarget.TakesPointer => Interactable;

    void IPressListener.OnPress(bool pressed)
    {
        if (pressed)
        {
            MoveTo(Pointer.Position);
        }
    }

    void IDragListener.OnDrag(Drag drag) => MoveTo(drag.Position);

    protected internal override void OnLateFrame() => Show();

    private float Held(float wanted) => float.IsNaN(wanted) ? Min : MathF.Max(Min, MathF.Min(Max, wanted));

    private void MoveTo(Vector2 pixel)
    {
        if (Interactable)
        {
            Share = Maths.InverseLerp(Fill.Box.Rect.X, Fill.Box.Rect.Right, Fill.Box.FromScreen(pixel).X);
        }
    }

    private void Show()
    {
        Fill.Fill = Share;
        Handle?.Position = Fill.Object.ToWorld(Fill.Box.PointAt(new Vector2(Share, 0.5f)));
    }
}

namespace Skidfray.Engine.Drawing;

/// <summary>One layer of the frame's picture: a camera's view of the world, or an interface canvas.</summary>
public abstract class DrawPass : Component
{
    /// <summary>Passes are drawn from the lowest depth to the highest; equal ones in the order they were enabled.</summary>
    public float Depth { get; set; }

    /// <summary>Whether it draws the <see cref="Drawable"/>s below it itself, hiding them from every camera.</summary>
    internal virtual bool OwnsDescendants => false;

    internal abstract void Paint(DrawList list);

    protected internal override void OnEnable() => Runtime.Current.Painter.Passes.Add(this);

    protected internal override void OnDisable() => Runtime.Current.Painter.Passes.Remove(this);
}

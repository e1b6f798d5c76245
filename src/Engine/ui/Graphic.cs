namespace Skidfray.Engine.Ui;

/// <summary>Something drawn in its object's <see cref="Ui.Box"/>. Outside a canvas, cameras draw it in the world.</summary>
public abstract class Graphic : Drawable
{
    public Box Box => field ??= Object.GetOrAdd<Box>();

    public override Rect Bounds => Box.Rect.Transformed(Object.DrawnMatrix);
}

namespace Skidfray.Engine.Drawing;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteView : Drawable
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The size to stretch the sprite's frame to, in the object's units; null keeps the sprite's own.</summary>
    public Vector2? Size { get; set; }

    public override Rect Bounds => Sprite?.Frame.Transformed(MatrixFor(Sprite)) ?? Rect.Around(Object.Position, Vector2.Zero);

    protected internal override void Draw(DrawList list, Color tint)
    {
        if (Sprite is not null)
        {
            list.AddSprite(Sprite, MatrixFor(Sprite), tint, Blend);
        }
    }

    private Matrix3x2 MatrixFor(Sprite sprite)
    {
        var scale = Size / sprite.Size ?? new Vector2(1 / sprite.PixelsPerUnit);
        return Matrix3x2.CreateScale(FlipX ? -scale.X : scale.X, FlipY ? -scale.Y : scale.Y) * Object.DrawnMatrix;
    }
}

public static class SpriteLayout
{
    /// <summary>Draws a sprite on this very object.</summary>
    public static SpriteView ShowSprite(this SceneObject target, Sprite? sprite, int order = 0, string layer = Drawable.DefaultSortingLayer)
    {
        var view = target.Add<SpriteView>();
        (view.Sprite, view.Order, view.SortingLayer) = (sprite, order, layer);
        return view;
    }

    /// <summary>Adds a child that draws a sprite.</summary>
    public static SpriteView AddSprite(
        this SceneObject parent, string name, Sprite? sprite, float x = 0, float y = 0, int order = 0, string layer = Drawable.DefaultSortingLayer) =>
        parent.AddChild(name, x, y).ShowSprite(sprite, order, layer);
}

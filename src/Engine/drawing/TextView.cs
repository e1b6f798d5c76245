namespace Skidfray.Engine.Drawing;

/// <summary>Draws one line of text in the world, centred on the object. Of the tint, only the alpha counts.</summary>
public sealed class TextView : Drawable
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(FontFace.Title, 30, Color.White);

    /// <summary>How many of the style's pixels make a world unit.</summary>
    public float PixelsPerUnit { get; set; } = 30;

    public override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(Style.Measure(Text), Style.Size)).Transformed(PixelsToWorld);

    private Matrix3x2 PixelsToWorld => Matrix3x2.CreateScale(1 / PixelsPerUnit) * Object.DrawnMatrix;

    protected internal override void Draw(DrawList list, Color tint) =>
        list.AddText(Text, Style, Matrix3x2.CreateTranslation(-Style.Measure(Text) / 2, -Style.CapHeight / 2) * PixelsToWorld, tint.A);
}

namespace Skidfray.Engine.Ui;

/// <summary>Stretches a sprite over its box. A sprite with slice borders keeps them; no sprite is a solid rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the box without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The scale of slice borders.</summary>
    public float DetailScale { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>Gives the box the sprite's own size and pivot.</summary>
    public void FitToSprite()
    {
        if (Sprite is not null)
        {
            Box.Pivot = -Sprite.Frame.Min / Sprite.Size;
            Box.Size = Sprite.Size;
        }
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        var sprite = Sprite ?? Sprite.White;
        var area = KeepsAspect ? Fitted(sprite.Size) : Box.Rect;
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        var brush = new SpriteBrush(list, sprite, Object.DrawnMatrix, tint, Blend, FilledPart(area));
        if (FillMode is FillMode.Clockwise or FillMode.CounterClockwise && Fill < 1)
        {
            brush.Sector(area, FillMode == FillMode.Clockwise ? -Fill : Fill);
        }
        else
        {
            brush.Slice(area, DetailScale);
        }
    }

    private Rect Fitted(Vector2 picture) =>
        Rect.Around(Box.Rect.Center, picture * MathF.Min(Box.Width / picture.X, Box.Height / picture.Y));

    private Rect FilledPart(Rect area) => FillMode switch
    {
        FillMode.FromLeft => area with { Width = area.Width * Fill },
        FillMode.FromRight => area with { X = area.Right - (area.Width * Fill), Width = area.Width * Fill },
        FillMode.FromBottom => area with { Height = area.Height * Fill },
        FillMode.FromTop => area with { Y = area.Top - (area.Height * Fill), Height = area.Height * Fill },
        _ => area,
    };
}

/// <summary>Which part of an image its fill shows. The two round modes begin at twelve o'clock.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}

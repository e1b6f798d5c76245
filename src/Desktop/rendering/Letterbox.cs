namespace Skidfray.Desktop.Rendering;

/// <summary>
/// Where the game's <see cref="Screen"/> lies in a window of any shape. Window pixels run down from the top left.
/// </summary>
internal readonly struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
    {
        Target = new Xna.Rectangle(0, 0, windowWidth, windowHeight);
        Zoom = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * Zoom));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * Zoom));
        Area = new Xna.Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    private Letterbox(Xna.Rectangle area, float zoom) => (Target, Area, Zoom) = (area, area, zoom);

    public Xna.Rectangle Target { get; }

    public Xna.Rectangle Area { get; }

    public bool HasBars => Area != Target;

    /// <summary>Window pixels per screen pixel.</summary>
    public float Zoom { get; }

    /// <summary>The same screen in a target of just its size.</summary>
    public Letterbox Alone => new(new Xna.Rectangle(0, 0, Area.Width, Area.Height), Zoom);

    public Vector2 ToScreen(int x, int y) => new Vector2(x - Area.Left, Area.Bottom - y) / Zoom;

    public Xna.Rectangle ToWindow(Rect rect)
    {
        var (left, right) = (Area.Left + Scaled(rect.X), Area.Left + Scaled(rect.Right));
        var (top, bottom) = (Area.Bottom - Scaled(rect.Top), Area.Bottom - Scaled(rect.Y));
        return Xna.Rectangle.Intersect(new Xna.Rectangle(left, top, right - left, bottom - top), Area);
    }

    private int Scaled(float length) => (int)MathF.Round(length * Zoom);
}

namespace Skidfray.Look;

public static partial class Ui
{
    private const float PillHeight = 48;

    /// <summary>A sprite at its own size, with its pivot on the position.</summary>
    public static Image Image(Sprite sprite)
    {
        var image = Image(sprite, 0, 0);
        image.FitToSprite();
        return image;
    }

    /// <summary>A sprite fitted into a square: the way to show an <see cref="Icon"/>.</summary>
    public static Image Image(Sprite sprite, float size)
    {
        var image = Image(sprite, size, size);
        image.KeepsAspect = true;
        return image;
    }

    /// <summary>A sprite stretched to a size, keeping its slice borders if it has any.</summary>
    public static Image Image(Sprite sprite, float width, float height) =>
        Group(Path.GetFileName(sprite.Name), width, height).Object.Add<Image>(image => image.Sprite = sprite);

    /// <summary>A sprite stretched over the whole screen.</summary>
    public static Image Backdrop(Sprite sprite) => Image(sprite, Canvas.Area.Width, Canvas.Area.Height);

    public static Image Solid(Color color, float width, float height) =>
        Group("Solid", width, height).Object.Add<Image>().Tinted(color);

    public static Image Rounded(Color color, float width, float height, float cornerRadius = 14) =>
        Detailed(Image("ui/rounded", width, height), cornerRadius / 14).Tinted(color);

    /// <summary>The dark, cream-rimmed capsule behind counters and timers.</summary>
    public static Image Pill(float width, float height = PillHeight) =>
        Detailed(Image("ui/pill", width, height), height / PillHeight);

    /// <summary>A dark slab: plain on paper, rimmed over a picture.</summary>
    public static Image Plate(float width, float height, bool rimmed = false) =>
        Image(rimmed ? "ui/plate_rimmed" : "ui/plate", width, height);

    /// <summary>A sheet of paper without a frame.</summary>
    public static Image Paper(float width, float height) => Image("ui/paper", width, height);

    /// <summary>Paper in a thin coloured frame, for an offer, a car or a map.</summary>
    public static Image Card(float width, float height, Hue hue = Hue.Teal) => Image(hue.Of("ui/card"), width, height);

    /// <summary>The darker stripe behind a line of a list on paper.</summary>
    public static Image Stripe(float width, float height = 44) => Image("ui/row", width, height);

    private static Image Detailed(Image image, float scale)
    {
        image.DetailScale = scale;
        return image;
    }
}

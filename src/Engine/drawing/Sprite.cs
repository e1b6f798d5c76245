namespace Skidfray.Engine.Drawing;

/// <summary>A named picture in an atlas. Lengths are the pixels of its source, y up, measured from its pivot.</summary>
/// <param name="Frame">The whole picture, with its transparent margins.</param>
/// <param name="Quad">The part of the frame that is drawn.</param>
/// <param name="Uv">The texture coordinates of the quad.</param>
/// <param name="PixelsPerUnit">How many of its pixels make a world unit.</param>
/// <param name="Slice">The borders that keep their size when it is stretched.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Frame, Rect Quad, UvRect Uv, float PixelsPerUnit, Borders Slice = default)
{
    private const string WhiteName = "base/white";

    /// <summary>Solid white, to tint and stretch.</summary>
    public static Sprite White => SpriteIndex.Current.Find(WhiteName) ?? SpriteIndex.Blank;

    public Vector2 Size => Frame.Size;

    public Vector2 SizeInUnits => Frame.Size / PixelsPerUnit;

    /// <summary>Lets a layout name a sprite where one is wanted.</summary>
    public static implicit operator Sprite([ContentName(ContentKind.Sprite)] string name) => Named(name);

    /// <summary>The sprite "ATLAS/NAME". A wrong name logs an error and gives a white square.</summary>
    public static Sprite Named([ContentName(ContentKind.Sprite)] string name)
    {
        var sprite = Find(name);
        if (sprite is null)
        {
            Log.Error($"There is no sprite \"{name}\".");
        }

        return sprite ?? White;
    }

    public static Sprite? Find(string name) => SpriteIndex.Current.Find(name);

    /// <summary>The frames "prefix0", "prefix1"… as far as they go; the numbering may also begin at 1.</summary>
    public static Sprite[] Sequence([ContentName(ContentKind.SpriteFrames)] string prefix)
    {
        var first = Find(prefix + "0") is null ? 1 : 0;
        List<Sprite> frames = [Named($"{prefix}{first}")];
        while (Find($"{prefix}{first + frames.Count}") is { } frame)
        {
            frames.Add(frame);
        }

        return [.. frames];
    }

    /// <summary>A part of a picture that the game made, in pixels from its top-left corner.</summary>
    public static Sprite Of(Texture texture, int left, int top, int width, int height)
    {
        var frame = Rect.Around(Vector2.Zero, new Vector2(width, height));
        var (across, down) = ((float)texture.Width, (float)texture.Height);
        var uv = new UvRect(left / across, top / down, (left + width) / across, (top + height) / down);
        return new Sprite("", texture, frame, frame, uv, width);
    }
}

/// <summary>Texture coordinates; v grows downwards.</summary>
public readonly record struct UvRect(float Left, float Top, float Right, float Bottom)
{
    public static UvRect Whole => new(0, 0, 1, 1);

    /// <summary>The coordinate at a share of its width and height, from the bottom-left corner.</summary>
    public Vector2 At(Vector2 share) => new(Left + ((Right - Left) * share.X), Bottom + ((Top - Bottom) * share.Y));
}

public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

namespace Skidfray.Services.Social.Avatars;

/// <summary>One packed texture and where each picture sits in it.</summary>
public sealed class Atlas
{
    public Texture texture { get; } = new(AtlasCreator.AtlasSize, AtlasCreator.AtlasSize);

    public AtlasNode root { get; } = new() { rc = new Rect(0, 0, AtlasCreator.AtlasSize, AtlasCreator.AtlasSize) };

    /// <summary>In the order in which the pictures were packed.</summary>
    public AtlasDescriptor[] uvRects { get; private set; } = [];

    /// <summary>The user's avatar, the last match winning, or null.</summary>
    public static Sprite? Find(IEnumerable<Atlas>? atlases, string? userId)
    {
        Sprite? found = null;
        foreach (var atlas in atlases ?? [])
        {
            foreach (var descriptor in atlas.uvRects.Where(descriptor => descriptor.name == userId))
            {
                found = descriptor.ToSprite(atlas.texture);
            }
        }

        return found;
    }

    internal void Finish()
    {
        root.Build(texture);
        var (width, height) = (root.rc.Width, root.rc.Height);
        uvRects =
        [
            .. root.GetBounds().OrderBy(static node => node.sortIndex).Select(node => new AtlasDescriptor(
                node.name,
                new Rect(
                    (node.rc.X / width) + (0.5f / width),
                    (node.rc.Y / height) + (0.5f / height),
                    (node.rc.Width / width) - (1 / width),
                    (node.rc.Height / height) - (1 / height)),
                (int)node.rc.Width,
                (int)node.rc.Height)),
        ];
        root.Clear();
        texture.Apply();
    }
}

/// <param name="uvRect">The picture's area in texture coordinates from the top-left corner, half a texel inside its edges.</param>
public sealed record AtlasDescriptor(string name, Rect uvRect, int width, int height)
{
    public Sprite ToSprite(Texture texture)
    {
        var frame = Rect.Around(Vector2.Zero, new Vector2(width, height));
        var uv = new UvRect(uvRect.X, uvRect.Y, uvRect.X + uvRect.Width, uvRect.Y + uvRect.Height);
        return new Sprite(name, texture, frame, frame, uv, width);
    }
}

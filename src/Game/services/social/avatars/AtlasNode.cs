namespace Skidfray.Services.Social.Avatars;

/// <summary>
/// An area of an atlas. A picture takes a leaf of exactly its size; a larger leaf is cut in two along its longer spare side.
/// </summary>
public sealed class AtlasNode
{
    /// <summary>Pixels left between neighbours; none, so pictures lie edge to edge.</summary>
    public const int TEXTURE_PADDING = 0;

    public AtlasNode[]? child;

    /// <summary>In pixels from the atlas's top-left corner.</summary>
    public Rect rc;
    public NamedPicture? imageRef;
    public bool hasImage;
    public int sortIndex;
    public string name = "Unknown";

    public bool Contains(string pictureName) =>
        name == pictureName || (child is { } halves && (halves[0].Contains(pictureName) || halves[1].Contains(pictureName)));

    /// <summary>The node that now holds the picture, or null where there is no room.</summary>
    public AtlasNode? Insert(NamedPicture image, int index)
    {
        if (child is { } halves)
        {
            return halves[0].Insert(image, index) ?? halves[1].Insert(image, index);
        }

        var (width, height) = (image.Picture.Width, image.Picture.Height);
        if (hasImage || rc.Width < width || rc.Height < height)
        {
            return null;
        }

        if (rc.Width == width && rc.Height == height)
        {
            (hasImage, imageRef, name, sortIndex) = (true, image, image.Name, index);
            return this;
        }

        var (spareWidth, spareHeight) = (rc.Width - width, rc.Height - height);
        child = spareWidth > spareHeight
            ?
            [
                new AtlasNode { rc = rc with { Width = width } },
                new AtlasNode { rc = rc with { X = rc.X + width + TEXTURE_PADDING, Width = rc.Width - width - TEXTURE_PADDING } },
            ]
            :
            [
                new AtlasNode { rc = rc with { Height = height } },
                new AtlasNode { rc = rc with { Y = rc.Y + height + TEXTURE_PADDING, Height = rc.Height - height - TEXTURE_PADDING } },
            ];
        return child[0].Insert(image, index);
    }

    /// <summary>Copies every picture below into the atlas's pixels.</summary>
    public void Build(Texture target)
    {
        foreach (var half in child ?? [])
        {
            half.Build(target);
        }

        if (imageRef is not { Picture: var picture })
        {
            return;
        }

        var (left, top) = ((int)rc.X, (int)rc.Y);
        for (var row = 0; row < picture.Height; row++)
        {
            picture.Pixels.AsSpan(row * picture.Width, picture.Width).CopyTo(target.Pixels.AsSpan(((top + row) * target.Width) + left));
        }
    }

    /// <summary>The nodes that hold a picture: this one, then those below the first half, then the second's.</summary>
    public IEnumerable<AtlasNode> GetBounds()
    {
        if (hasImage)
        {
            yield return this;
        }

        foreach (var node in (child ?? []).SelectMany(static half => half.GetBounds()))
        {
            yield return node;
        }
    }

    /// <summary>Lets the pictures go once they are copied.</summary>
    public void Clear()
    {
        imageRef = null;
        foreach (var half in child ?? [])
        {
            half.Clear();
        }
    }
}

namespace Skidfray.Services.Social.Avatars;

/// <summary>Packs pictures into square textures, and crops pictures to discs.</summary>
public static partial class AtlasCreator
{
    public const int AtlasSize = 1024;

    /// <summary>
    /// Packs the pictures in their order, filling <paramref name="startWith"/> first and opening new atlases as they fill. A
    /// picture whose name is packed already is skipped, and so is one that no atlas could hold.
    /// </summary>
    /// <param name="name">Not used: each picture has its own name.</param>
    public static Atlas[] CreateAtlas(string name, NamedPicture[] textures, Atlas? startWith = null)
    {
        List<Atlas> atlases = [];
        var current = startWith;
        var index = startWith?.root.sortIndex ?? 0;
        foreach (var picture in textures.Where(static picture => picture.Fits))
        {
            current ??= new Atlas();
            if (current.root.Contains(picture.Name))
            {
                continue;
            }

            var placed = current.root.Insert(picture, index++);
            if (placed is null)
            {
                Close(current, index, atlases);
                (current, index) = (new Atlas(), 0);
                current.root.Insert(picture, index++);
            }
        }

        if (current is not null)
        {
            Close(current, index, atlases);
        }

        atlases.ForEach(static atlas => atlas.Finish());
        return [.. atlases];
    }

    /// <summary>
    /// A picture <paramref name="h"/> wide and <paramref name="w"/> high that shows the disc of radius <paramref name="r"/> round
    /// (<paramref name="cx"/>, <paramref name="cy"/>) and is clear elsewhere, also where the disc leaves the source.
    /// </summary>
    public static Texture CalculateTexture(int h, int w, float r, float cx, float cy, Texture sourceTex)
    {
        var crop = new Texture(h, w);
        var (left, top) = ((int)(cx - r), (int)(cy - r));
        for (var x = left; x < cx + r; x++)
        {
            for (var y = top; y < cy + r; y++)
            {
                var (toX, toY) = (x - left, y - top);
                var inside = MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy))) <= r;
                if (inside && toX < h && toY < w && x >= 0 && y >= 0 && x < sourceTex.Width && y < sourceTex.Height)
                {
                    crop.Pixels![(toY * h) + toX] = sourceTex.Pixels![(y * sourceTex.Width) + x];
                }
            }
        }

        crop.Apply();
        return crop;
    }

    /// <summary>
    /// Writes the atlas as "Debug/NAME.png" among the game's files, for looking at it. A name that is not a plain file name is
    /// refused.
    /// </summary>
    public static bool SaveAtlas(Atlas? atlas, string name)
    {
        if (atlas is null)
        {
            return false;
        }

        if (!FileNames.IsPlain(name) || name.StartsWith('.'))
        {
            Log.Warning("An atlas is only saved under a plain file name.");
            return false;
        }

        return Device.Files.Write($"Debug/{name}.png", Pictures.PngWriter.Encode(atlas.texture));
    }

    private static void Close(Atlas atlas, int reached, List<Atlas> atlases)
    {
        atlas.root.sortIndex = reached;
        atlases.Add(atlas);
    }
}

/// <summary>A picture with the name under which it is packed, for the friends a user id.</summary>
public sealed record NamedPicture(string Name, Texture Picture)
{
    /// <summary>A larger picture could never be packed.</summary>
    public bool Fits => Picture.Pixels is not null
        && Picture.Width <= AtlasCreator.AtlasSize && Picture.Height <= AtlasCreator.AtlasSize;
}

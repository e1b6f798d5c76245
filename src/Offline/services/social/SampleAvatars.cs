using Skidfray.Services.Social.Pictures;

namespace Skidfray.Offline.Services.Social;

/// <summary>
/// The pictures that the stand-in network serves: the drawn avatars, read back from the built atlas as a download would be read.
/// </summary>
internal sealed class SampleAvatars
{
    private const string Folder = "social/avatars/";
    private const int LargestPage = 4096;

    private readonly Dictionary<string, Texture?> pages = [];

    /// <summary>The picture, or null for a user without one.</summary>
    public Texture? PictureOf(string userId)
    {
        var avatar = SampleFriends.AvatarOf(userId);
        if (avatar.Length == 0 || Sprite.Find(Folder + avatar) is not { Texture.Path: { } path } sprite)
        {
            return null;
        }

        if (!pages.TryGetValue(path, out var page))
        {
            page = pages[path] = Runtime.Current.Platform.Content.Files.Read(path) is { } file
                ? PictureFile.Decode(file, LargestPage)
                : null;
        }

        return page is null ? null : Cut(page, sprite);
    }

    private static Texture Cut(Texture page, Sprite sprite)
    {
        var left = (int)MathF.Round(sprite.Uv.Left * page.Width);
        var top = (int)MathF.Round(sprite.Uv.Top * page.Height);
        var width = (int)MathF.Round((sprite.Uv.Right - sprite.Uv.Left) * page.Width);
        var height = (int)MathF.Round((sprite.Uv.Bottom - sprite.Uv.Top) * page.Height);
        var picture = new Texture(width, height);
        for (var row = 0; row < height; row++)
        {
            page.Pixels.AsSpan(((top + row) * page.Width) + left, width).CopyTo(picture.Pixels.AsSpan(row * width));
        }

        picture.Apply();
        return picture;
    }
}

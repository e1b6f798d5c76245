namespace Skidfray.Services.Social.Pictures;

/// <summary>
/// The picture of a friend who does not play yet, fetched from the address that the network gives. What comes may be anything:
/// only a plain PNG of an avatar's size is taken.
/// </summary>
public sealed class FBuserImage
{
    private readonly Dictionary<ProfileImageSize, Texture> pictures = [];

    public FBuserImage(FBUser user, string url) => (this.user, this.url) = (user, url);

    public event Action<FBuserImage> OnProfileImageLoaded = static _ => { };

    public FBUser user { get; }

    public string url { get; }

    public string GetProfileUrl(ProfileImageSize size) => url;

    public Texture? GetProfileImage(ProfileImageSize size) => pictures.GetValueOrDefault(size);

    public void LoadProfileImage(ProfileImageSize size)
    {
        if (pictures.ContainsKey(size))
        {
            Log.Warning($"Profile image already loaded, size: {size}");
            OnProfileImageLoaded(this);
        }

        Singleton<PictureDownloads>.FindOrCreate("_pictures", keepAcrossScenes: true).Fetch(url, picture =>
        {
            if (picture is not null)
            {
                pictures.TryAdd(size, picture);
            }

            OnProfileImageLoaded(this);
        });
    }

    /// <summary>Gives the user the large picture, once it has come.</summary>
    public void LoadedImage(FBuserImage holder)
    {
        OnProfileImageLoaded -= LoadedImage;
        if (GetProfileImage(ProfileImageSize.square) is { } square)
        {
            user.imageSquare = square;
        }

        user.image = GetProfileImage(ProfileImageSize.large);
    }
}

/// <summary>Fetches pictures over the network in routines of its own.</summary>
public sealed class PictureDownloads : Component
{
    public void Fetch(string address, Action<Texture?> arrived) => Run(Download(address, arrived));

    private static Routine Download(string address, Action<Texture?> arrived)
    {
        var request = WebRequest.Get(address);
        yield return request.Done;
        arrived(request.Reply.Succeeded ? PictureFile.Decode(request.Reply.Bytes, ProfilePictures.LargestSide) : null);
    }
}

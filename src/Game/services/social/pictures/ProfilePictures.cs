using System.Runtime.CompilerServices;

namespace Skidfray.Services.Social.Pictures;

/// <summary>
/// The downloaded pictures of the users in the friends' list. They are not saved: a record read back from the save has none until
/// the next query.
/// </summary>
public static class ProfilePictures
{
    /// <summary>Pictures wider or taller than an avatar atlas could never be packed, so they are not taken.</summary>
    public const int LargestSide = 1024;

    private static ConditionalWeakTable<FriendScore, Held> Table => RunState.Of<Store>().held;

    public static Texture? GetProfileImage(this FriendScore user, ProfileImageSize size) =>
        Table.TryGetValue(user, out var held) ? held.pictures.GetValueOrDefault(size) : null;

    /// <summary>
    /// Whether the download of the user's large picture has ended in this run, with or without a picture. The saved
    /// <see cref="FriendScore.loadImage"/> alone may tell of a download made before the last restart.
    /// </summary>
    public static bool LargePictureEnded(this FriendScore user) =>
        user.loadImage && Table.TryGetValue(user, out var held) && held.largeEnded;

    /// <summary>Runs whenever a download of one of the user's pictures has ended, with or without a picture.</summary>
    public static void AddImageListener(this FriendScore user, Action<FriendScore> listener) => Of(user).loaded += listener;

    public static void RemoveImageListener(this FriendScore user, Action<FriendScore> listener) => Of(user).loaded -= listener;

    /// <summary>Downloads the user's picture of that size. One that is held already is announced at once, and fetched again all the same.</summary>
    public static void LoadProfileImage(this FriendScore user, ProfileImageSize size)
    {
        if (user.GetProfileImage(size) is not null)
        {
            Log.Warning($"Profile image already loaded, size: {size}");
            Of(user).loaded?.Invoke(user);
        }

        RunState.Get<ISocialNetwork>().DownloadPicture(user.UserId ?? "", size, picture => Arrived(user, size, picture));
    }

    private static void Arrived(FriendScore user, ProfileImageSize size, Texture? picture)
    {
        var held = Of(user);
        if (picture is { Width: <= LargestSide, Height: <= LargestSide })
        {
            held.pictures.TryAdd(size, picture);
        }

        if (size == ProfileImageSize.large)
        {
            user.loadImage = held.largeEnded = true;
        }

        held.loaded?.Invoke(user);
    }

    private static Held Of(FriendScore user) => Table.GetOrCreateValue(user);

    private sealed class Store
    {
        public readonly ConditionalWeakTable<FriendScore, Held> held = [];
    }

    private sealed class Held
    {
        public readonly Dictionary<ProfileImageSize, Texture> pictures = [];
        public Action<FriendScore>? loaded;
        public bool largeEnded;
    }
}

using Skidfray.Services.Social.Pictures;

namespace Skidfray.Services.Social.Avatars;

/// <summary>
/// The friends' pictures, packed once a run as soon as every picture of the friends' list has come: as they are, and cropped to
/// discs. A friend whose picture did not come is left out.
/// </summary>
public sealed class FriendsAtlas : Component
{
    public Atlas[]? atlasesSquare { get; private set; }

    public Atlas[]? atlasesCircle { get; private set; }

    public Atlas[]? atlasesNoFriens { get; private set; }

    public static FriendsAtlas instance => Singleton<FriendsAtlas>.FindOrCreate("_atlas", keepAcrossScenes: true);

    public event Action loadAtlass = static () => { };

    /// <summary>Packs the discs of other users' pictures.</summary>
    public void SetatlasesNoFriens(List<FriendScore> users) => Run(Build(users, circlesOnly: true));

    /// <summary>Once every record of the list has its picture, or has given up on it, in this run. An empty list never is.</summary>
    public static bool AllPicturesEnded(List<FriendScore>? users) =>
        users is { Count: > 0 } && users.TrueForAll(static user => user.LargePictureEnded());

    protected override void OnCreate() => Run(Build(null, circlesOnly: false));

    private static NamedPicture[] Pictures(List<FriendScore> users, bool cropped) =>
    [
        .. users.Select(user => (user, picture: user.GetProfileImage(ProfileImageSize.large)))
            .Where(static pair => pair.picture is not null)
            .Select(pair => new NamedPicture(pair.user.UserId ?? "", cropped ? Disc(pair.picture!) : pair.picture!)),
    ];

    private static Texture Disc(Texture picture) =>
        AtlasCreator.CalculateTexture(picture.Width, picture.Height, picture.Width / 2, picture.Width / 2, picture.Height / 2, picture);

    private Routine Build(List<FriendScore>? users, bool circlesOnly)
    {
        yield return Wait.Until(() => AllPicturesEnded(users ?? Progress.settings.AllFriendsinFB));
        var friends = users ?? Progress.settings.AllFriendsinFB;
        if (circlesOnly)
        {
            atlasesNoFriens = AtlasCreator.CreateAtlas("", Pictures(friends, cropped: true));
            yield break;
        }

        atlasesCircle = AtlasCreator.CreateAtlas("", Pictures(friends, cropped: true));
        atlasesSquare = AtlasCreator.CreateAtlas("", Pictures(friends, cropped: false));
        loadAtlass();
    }
}

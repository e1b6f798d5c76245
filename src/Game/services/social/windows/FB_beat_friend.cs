using Skidfray.Services.Social.Avatars;

namespace Skidfray.Services.Social.Windows;

/// <summary>The window that shows the player beside a friend who is now one level behind.</summary>
public sealed class FB_beat_friend : SocialWindow
{
    public const string SceneName = "beatFriend";

    public Image friendAvatar = null!;
    public Image MeAvatar = null!;
    public Label friendName = null!;
    public Label friendLevel = null!;
    public Label meLevel = null!;
    public Button fbShare = null!;
    public Button Close = null!;

    public Atlas[]? atlases { get; private set; }

    public List<Sprite?> friendsTextures { get; } = [];

    public List<Sprite?> MeTextures { get; } = [];

    public FriendScore? me { get; private set; }

    public FriendScore? user { get; private set; }

    protected override Button[] Buttons => [Close, fbShare];

    protected override Action[] Actions => [Closes, Share];

    /// <summary>The player's own record: the last whose id contains the player's.</summary>
    public static FriendScore? Me() => FBLeaderboard.CurrentUser is { } player
        ? Progress.settings.AllFriendsinFB.FindLast(record => (record.UserId ?? "").Contains(player.userID, StringComparison.Ordinal))
        : null;

    /// <summary>The friends exactly one level behind the player.</summary>
    public static List<FriendScore> Beaten(FriendScore me) =>
        Progress.settings.AllFriendsinFB.FindAll(record => record.UserId != me.UserId && record.value == me.value - 1);

    /// <summary>
    /// Opens the window over the open scene. Closing only hides it, so a window loaded earlier is opened again rather than
    /// loaded anew. A gallery calls this for a friend just overtaken.
    /// </summary>
    public static void Open()
    {
        if (Made.Find<FB_beat_friend>() is { } made)
        {
            made.window.Open();
        }
        else
        {
            Stage.LoadAdditive(SceneName);
        }
    }

    public void Setup(FriendScore friend, FriendScore userMe, Atlas[]? packed)
    {
        Object.SetActive(true);
        ShowNames(friend, userMe);
        var friendPicture = Atlas.Find(packed, friend.UserId);
        friendsTextures.Add(friendPicture);
        friendAvatar.Sprite = friendPicture ?? Sprite.Find(FBLeaderboardSettings.Instance.DefaultUserSprite);
        var myPicture = Atlas.Find(packed, userMe.UserId);
        MeTextures.Add(myPicture);
        MeAvatar.Sprite = myPicture ?? Sprite.Find(FBLeaderboardSettings.Instance.DefaultPlayerSprite);
    }

    public void ShowNames(FriendScore friend, FriendScore userMe)
    {
        friendName.Text = new FBUser(friend.UserName ?? "").username;
        (friendLevel.Number, meLevel.Number) = (friend.value, userMe.value);
    }

    public void Closes() => CloseWindow();

    /// <summary>Posts nothing: it closes the window.</summary>
    public void Share() => CloseWindow();

    protected override void OnBackKey() => Closes();

    protected override void OnEnable()
    {
        base.OnEnable();
        Run(ShowAvatars());
    }

    private Routine ShowAvatars()
    {
        me = Me();
        if (me is null)
        {
            yield break;
        }

        Beaten(me).ForEach(friend => ShowNames(friend, me));
        yield return Wait.Until(() => FBLeaderboard.users is { Count: > 0 } entries && entries.TrueForAll(static entry => entry.loadImage));

        // The avatars are only shown once they are packed.
        var holder = FriendsAtlas.instance;
        yield return Wait.Until(() => holder.atlasesSquare is not null);
        atlases = holder.atlasesSquare;
        foreach (var friend in Beaten(me))
        {
            Setup(friend, me, atlases);
            user = friend;
        }
    }
}

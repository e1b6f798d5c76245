using Skidfray.Services.Social.Avatars;

namespace Skidfray.Services.Social.Map;

/// <summary>
/// The avatars of one level cell. It stays hidden until an avatar is added, then shows one after the other, five seconds each.
/// </summary>
public sealed class MapFriendContainer : Component
{
    private const float FirstShowSeconds = 1;
    private const float ShowSeconds = 5;
    private const float IconDrop = 30;

    public Image friendAvatar = null!;

    /// <summary>The avatar with its ring, hidden until the first avatar is shown.</summary>
    public SceneObject? face;

    /// <summary>The cell's box badges; the social icon sits lower when none of them is shown.</summary>
    public SceneObject?[] Boxes = [];
    public SceneObject? IcoFB;

    private bool iconLowered;

    public List<FriendTexture> friendsTextures { get; } = [];

    /// <summary>
    /// Puts a container into a cell's avatar holder, which it fills. Hand the containers of all 36 cells, in the order of the
    /// levels, to <see cref="FacebookFriendsLevelLogic.AttachTo"/>.
    /// </summary>
    public static MapFriendContainer AttachTo(Box holder, SceneObject? socialIcon = null, params SceneObject?[] boxBadges) =>
        MapFriendContainerLayout.Build(holder, socialIcon, boxBadges);

    /// <summary>Adds the user's avatar and shows it. Before the atlas is ready, nothing is added.</summary>
    public void Setup(FriendScore user, Atlas[]? atlases)
    {
        Object.SetActive(true);
        if (atlases is null)
        {
            return;
        }

        var avatar = new FriendTexture(Atlas.Find(atlases, user.UserId));
        friendsTextures.Add(avatar);
        Show(avatar);
    }

    /// <summary>Hides the cell's avatars.</summary>
    public void Off() => Object.SetActive(false);

    protected override void OnEnable()
    {
        // Only once: the cell may be shown again and again as the pages scroll.
        if (IcoFB is not null && !iconLowered && !Array.Exists(Boxes, static box => box?.IsActive == true))
        {
            IcoFB.LocalPosition -= new Vector2(0, IconDrop);
            iconLowered = true;
        }

        Run(Cycle());
    }

    private Routine Cycle()
    {
        yield return Wait.Seconds(FirstShowSeconds);
        if (friendsTextures.Count == 0)
        {
            yield break;
        }

        for (var shown = 0; ; shown = (shown + 1) % friendsTextures.Count)
        {
            Show(friendsTextures[shown]);
            yield return Wait.Seconds(ShowSeconds);
        }
    }

    private void Show(FriendTexture avatar)
    {
        face?.SetActive(true);
        friendAvatar.Sprite = avatar.Picture ?? Sprite.Find(FBLeaderboardSettings.Instance.DefaultUserSprite);
        friendAvatar.Object.Punch(0.15f);
    }
}

/// <summary>One avatar of a cell: a part of an atlas, or null for a friend whose picture is not there.</summary>
public sealed record FriendTexture(Sprite? Picture);

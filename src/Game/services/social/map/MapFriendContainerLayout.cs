namespace Skidfray.Services.Social.Map;

internal static class MapFriendContainerLayout
{
    public static MapFriendContainer Build(Box holder, SceneObject? socialIcon, SceneObject?[] boxBadges)
    {
        var side = MathF.Min(holder.Width, holder.Height);
        var friends = Ui.Group("Friends", side, side).At(holder);
        Ui.Image("social/avatar_ring", side * 1.1f).At(friends);
        var avatar = Ui.Image(Sprite.White, side * 0.9f).Named("Avatar").At(friends);
        var container = friends.Object.Add<MapFriendContainer>(added =>
            (added.friendAvatar, added.IcoFB, added.Boxes) = (avatar, socialIcon, boxBadges));
        friends.Object.SetActive(false);
        return container;
    }
}

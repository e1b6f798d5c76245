namespace Skidfray.Services.Social.Map;

internal static class MapFriendContainerLayout
{
    public static MapFriendContainer Build(Box holder, SceneObject? socialIcon, SceneObject?[] boxBadges)
    {
        var side = MathF.Min(holder.Width, holder.Height);
        var friends = Ui.Group("Friends", side, side).At(holder);

        // The face waits hidden for its first avatar: a cell may be shown a few frames before the pictures are packed.
        var face = Ui.Group("Face", side, side).At(friends).Hidden();
        Ui.Image("social/avatar_ring", side * 1.1f).At(face);
        var avatar = Ui.Image(Sprite.White, side * 0.9f).Named("Avatar").At(face);
        var container = friends.Object.Add<MapFriendContainer>(added =>
            (added.friendAvatar, added.face, added.IcoFB, added.Boxes) = (avatar, face.Object, socialIcon, boxBadges));
        friends.Object.SetActive(false);
        return container;
    }
}

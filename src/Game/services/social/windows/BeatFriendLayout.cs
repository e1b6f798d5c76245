/*
 * Builds the window that sets the player beside a beaten friend and hands its parts to
 * FB_beat_friend. Avatar lays out one side and returns the pieces that FB_beat_friend fills in
 * later, so the default pictures stand until the packed avatars are ready.
 */
namespace Skidfray.Services.Social.Windows;

internal static class BeatFriendLayout
{
    private const float AvatarSide = 150;

    public static SceneObject Build()
    {
        var window = Ui.Window("BeatFriendWindow", "FRIEND BEATEN!", 700, 420, Hue.Purple);
        window.Behind(Ui.Rays(1500, Color.White.WithAlpha(0.1f)), 0, 40).Spinning(8);
        var beat = window.Add<FB_beat_friend>(added => added.window = window);

        (beat.MeAvatar, _, beat.meLevel) = Avatar(window, -180, "YOU", Hue.Yellow, FBLeaderboardSettings.Instance.DefaultPlayerSprite);
        (beat.friendAvatar, beat.friendName, beat.friendLevel) = Avatar(window, 180, "", Hue.Blue, FBLeaderboardSettings.Instance.DefaultUserSprite);
        Ui.Image("social/burst", 130).At(window, 0, 62).PopIn(Window.OpenSeconds).Pulsing(0.06f, 1.2f);
        Ui.Paragraph("You have passed a friend on the map. Keep going!", 520, 60, 22).At(window, 0, -96);

        // No click handler is given here, because SocialWindow pairs Buttons with Actions in
        // OnEnable; both buttons must be assigned before that runs.
        beat.fbShare = Ui.WideButton("Share", Icon.Like, null, "NICE!");
        window.Row(beat.fbShare);
        beat.Close = window.CloseButton(static () => { });
        return window.Root;
    }

    private static (Image Avatar, Label Name, Label Level) Avatar(Window window, float x, Wording name, Hue hue, string picture)
    {
        // The ring is sized 150 * 1.12 = 168, so it reaches 9 units past the picture on each side.
        Ui.Image("social/avatar_ring", AvatarSide * 1.12f).At(window, x, 62);
        var avatar = Ui.Image(picture, AvatarSide).Named("Avatar").At(window, x, 62);
        var label = Ui.Title(name, 28, 200).Named("Name").At(window, x, -36);
        var level = Ui.Tag("LEVEL *", 130, hue).At(window, x, 150);
        return (avatar, label, level);
    }
}

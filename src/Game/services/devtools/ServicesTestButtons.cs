/*
 * Lays out a developer's two-column grid whose buttons open the services' windows or call their
 * requests directly, with the cross-promotion panel in the corner below. ServicesTestScene calls
 * Build last, after it has initialised the leaderboard and placed its map.
 */
using Skidfray.Services.Achievements;
using Skidfray.Services.Ads;
using Skidfray.Services.CrossPromo;
using Skidfray.Services.OnlineGames;
using Skidfray.Services.Promo;
using Skidfray.Services.Rating;
using Skidfray.Services.Social;
using Skidfray.Services.Social.Windows;

namespace Skidfray.Services.Devtools;

internal static class ServicesTestButtons
{
    public static void Build(Box screen)
    {
        Ui.Grid(
            2,
            10,
            Button("Connect", Icon.People, () => FB_connect_Bonus.Open()),
            Button("Beat", Icon.Cup, FB_beat_friend.Open),
            Button("Log out", Icon.Exit, FBLeaderboard.LogOut),
            Button("Rate", Icon.Star, RateUsWindow.ShowWindow),
            Button("Video", Icon.Video, RefreshByVideo),
            Button("Promo", Icon.Gamepad, () => Video_ShowOnCanvas.Open().Show(true, null, null)),
            Button("Awards", Icon.Medal, GameCenter.ShowAchievements),
            Button("Scores", Icon.Crown, GameCenter.ShowLeaderBoards),
            Button("Cloud", Icon.Cloud, () => CloudGameSave.ShowWithText(GameCenterWrapper.loadedLevelNum, GameCenterWrapper.loadedLevelCoins)),
            Button("No video", Icon.Alert, NoVideoAvailable.Show)).At(screen, Anchor.Right, -250, 60);
        CrosspromoGUI.Build().Scaled(0.8f).At(screen, Anchor.BottomRight, -250, 130);
    }

    /// <summary>
    /// The outcome picks the callback: a watched video calls the first with true, a skipped one the
    /// last. When none is available, the no-video panel opens and the null callback adds nothing.
    /// </summary>
    private static void RefreshByVideo() => AdvertWrapper.instance.ShowVexoVideo(
        true, "Cheats", watched => Ui.Toast(Ui.Raw(watched ? "Watched" : "Not watched")), null, () => Ui.Toast(Ui.Raw("Skipped")));

    /// <summary>
    /// The caption is the name in capitals, so "No video" reads "NO VIDEO".
    /// </summary>
    private static Button Button(string name, Sprite icon, Action onClick) =>
        Ui.WideButton(name, icon, onClick, Ui.Raw(name.ToUpperInvariant()), Hue.Blue, 200, 58);
}

/*
 * Builds the leaderboard window from two numbers kept on this computer, the best rubies in
 * Progress and the last reported score in the prefs. Both are read once, in Build; OnlineScreens
 * destroys the old window and builds another at each opening, which refreshes them.
 */
using Skidfray.Services;

namespace Skidfray.Offline.Services.Online;

internal static class LeaderboardLayout
{
    public static Window Build()
    {
        var window = Ui.Window(OnlineScreens.Leaderboard, "STAND-IN LEADERBOARD", 700, 460, Hue.Blue);
        Ui.Image(Icon.Cup, 120).At(window, 0, 130).PopIn(0.15f).Pulsing(0.05f, 1.6f);
        Ui.Text("Only you play on this computer", 22).At(window, 0, 52);
        Ui.TallyRow("Best rubies", Icon.Crown, Icon.Ruby).At(window, 0, -8).Number = Progress.achievements.rubiesHighscore;
        Ui.TallyRow("Last score reported", Icon.Medal, null).At(window, 0, -60).Number = LocalOnlineGames.ReportedScore;
        window.Row(Ui.WideButton("Close", null, window.Close, "OK", Hue.Green, 200, 72));
        window.CloseButton(window.Close);
        ClosesOnBackKey.Add(window.Root, window.Close);
        return window;
    }
}

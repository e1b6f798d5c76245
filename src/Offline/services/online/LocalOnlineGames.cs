using Skidfray.Services.OnlineGames;

namespace Skidfray.Offline.Services.Online;

/// <summary>Stands in for the online-games service with the one player at this machine, and screens of its own.</summary>
public sealed class LocalOnlineGames : IOnlineGames
{
    private const string ScoresKey = "Offline+Leaderboard";

    /// <summary>The last score reported, which the leaderboard shows beside the rubies earned.</summary>
    public static int ReportedScore => Prefs.GetInt(ScoresKey);

    public void SignIn(Action<bool> answer) => Runtime.Current.Post(() => answer(true));

    public void ShowAchievements() => Runtime.Current.Post(() => OnlineScreens.Open(OnlineScreens.Achievements));

    public void ShowLeaderboards() => Runtime.Current.Post(() => OnlineScreens.Open(OnlineScreens.Leaderboard));

    public void ReportScore(string leaderboard, long score)
    {
        Log.Info($"Stand-in online games: {score} on the leaderboard \"{leaderboard}\".");
        Prefs.SetInt(ScoresKey, (int)Math.Clamp(score, 0, int.MaxValue));
    }
}

namespace Skidfray.Services.OnlineGames;

/// <summary>The platform's online-games service.</summary>
public interface IOnlineGames
{
    /// <summary>Signs the local player in, and answers on a later frame whether that worked.</summary>
    void SignIn(Action<bool> answer);

    /// <summary>Opens the service's screen of the achievements.</summary>
    void ShowAchievements();

    /// <summary>Opens the service's screen of the leaderboards.</summary>
    void ShowLeaderboards();

    void ReportScore(string leaderboard, long score);
}

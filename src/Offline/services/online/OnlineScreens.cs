namespace Skidfray.Offline.Services.Online;

/// <summary>The stand-in service's own screens, shown over whatever scene is open.</summary>
internal static class OnlineScreens
{
    public const string Achievements = "OnlineAchievements";
    public const string Leaderboard = "OnlineLeaderboard";

    public static void Open(string screen)
    {
        Stage.Find(screen)?.Destroy();
        SceneObject.Assemble(() => screen == Achievements ? AchievementsLayout.Build() : LeaderboardLayout.Build());
    }
}

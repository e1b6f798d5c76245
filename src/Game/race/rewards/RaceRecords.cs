using Skidfray.Services.Achievements;
using Skidfray.Services.Analytics;
using Skidfray.Services.Social;

namespace Skidfray.Race.Rewards;

/// <summary>Tells the achievements, analytics and the social network how an attempt ended.</summary>
internal static class RaceRecords
{
    private const int LevelCount = GameConstants.WORLDS_COUNT * GameConstants.LEVELS_PER_WORLD;

    public static void Write(RaceLogic logic, EventAction result)
    {
        GameCenter.SubmitScore(Progress.achievements.rubiesHighscore += logic.race.TotalRubies);
        GameCenter.OnRubiesEarned(logic.race.Rubins);
        GameCenter.CheckAllAchievements();
        AnalyticsManager.LogEvent(EventCategoty.results_level, result, $"{logic.pack}_{logic.level}", -1);

        // Many races may pass without a change of scene, which is when the progress is otherwise stored; and the rubies and
        // the level just won must outlive a kill on the result window.
        Progress.Save(Progress.SaveType.Levels);
    }

    public static void PublishFurthestLevel()
    {
        if (FBLeaderboard.IsUserLoggedIn && FBLeaderboard.CurrentUser is { } player)
        {
            var furthest = Utilities.LevelNumberGlobal(Progress.levels.Max_Active_Level, Progress.levels.Max_Active_Pack);
            var score = (int)Math.Clamp(FBLeaderboard.FBScore(furthest), 0, LevelCount);
            player.SetScore(score);
            Log.Info($"Published the score {score}.");
        }
    }
}

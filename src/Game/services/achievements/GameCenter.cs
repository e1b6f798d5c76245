using Skidfray.Services.OnlineGames;

namespace Skidfray.Services.Achievements;

/// <summary>The hooks that the race, the garage and the fuel tank call when something countable happens.</summary>
public static partial class GameCenter
{
    public static bool isInited => RunState.Of<Connection>().isInited;

    private static Progress.Achievements Counters => Progress.achievements;

    /// <summary>The setting that names the rubies' leaderboard at the service.</summary>
    public const string RubiesLeaderboardSetting = "rubiesLeaderboard";

    private static IOnlineGames Service => RunState.Get<IOnlineGames>();

    public static void Init()
    {
        RunState.Of<Connection>().isInited = true;
        _ = ScoreManager.Instance;
        AchievementsManager.Connect();
    }

    public static void ShowAchievements()
    {
        InitOnce();
        Service.ShowAchievements();
    }

    public static void ShowLeaderBoards()
    {
        InitOnce();
        Service.ShowLeaderboards();
    }

    public static void ResetAllAchievements() => AchievementsManager.ResetAllAchievements();

    /// <summary>Reports a zero to the rubies' leaderboard; for the developer's cheats.</summary>
    public static void ResetAllLeaderboards() => Service.ReportScore(Device.Setting(RubiesLeaderboardSetting), 0);

    public static void OnObstacleDestroy()
    {
        Counters.obstaclesDestroyed++;
        Check(Ach.CRUSHER, Ach.DESTROYER, Ach.TORNADO);
    }

    /// <param name="bossNumber">The number of the boss's world.</param>
    public static void OnBossDestroy(int bossNumber)
    {
        if (bossNumber >= 1 && bossNumber <= Counters.bossesDestroyed.Length)
        {
            Counters.bossesDestroyed[bossNumber - 1]++;
        }

        Check(Ach.STRONGMAN, Ach.VALIANT, Ach.UNSTOPPABLE, Ach.DECUMAN);
    }

    public static void OnDestroyEnemy()
    {
        Counters.enemiesDestroyed++;
        Check(Ach.ROADROLLER, Ach.BULLDOZER, Ach.EXTERMINATOR);
    }

    public static void OnRubiesEarned(int toAdd)
    {
        Counters.earnedRubies += toAdd;
        Check(Ach.MAGNAT, Ach.TYCOON, Ach.RICHMAN);
    }

    public static void OnBoxCollect() => Check(Ach.EXPLORER);

    public static void OnUseBooster()
    {
        Counters.usedBoosters++;
        Check(Ach.PRUDENT);
    }

    public static void OnFlip()
    {
        Counters.flipsDone++;
        Check(Ach.NIMBLE, Ach.FLIPPER, Ach.ACE);
    }

    public static void OnSpendFuel(int amount)
    {
        Counters.fuelSpend += amount;
        Check(Ach.SPRINTER, Ach.DRIVER, Ach.MARATHONER);
    }

    public static void OnStartLevel()
    {
        Counters.levelStarts++;
        Check(Ach.IMPREGNABLE);
    }

    public static void OnPurchaseUpgrade() => Check(Ach.MECHANIC1, Ach.MECHANIC2, Ach.MECHANIC3);

    public static void CheckTimeKiller() => Check(Ach.TIMEKILLER);

    /// <summary>Also records today as a day played.</summary>
    public static void CheckAllAchievements() => Check(Enum.GetValues<Ach>());

    /// <summary>Where a count would go to an online service. None is told: the counts stay in the saved progress.</summary>
    public static void CheckAchievement(Ach ach, int value)
    {
    }

    /// <summary>Where a score would go to an online leaderboard. None is told.</summary>
    public static void SubmitScore(int score)
    {
    }

    private static void InitOnce()
    {
        if (!isInited)
        {
            Init();
        }
    }

    private static void Check(params ReadOnlySpan<Ach> fed)
    {
        foreach (var ach in fed)
        {
            CheckAchievement(ach, achievements[(int)ach].Count);
        }
    }

    private sealed class Connection
    {
        public bool isInited;
    }
}

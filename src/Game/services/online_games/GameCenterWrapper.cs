namespace Skidfray.Services.OnlineGames;

/// <summary>The connection through which cloud saves would come. No cloud is connected, so it never counts as logged in.</summary>
public static class GameCenterWrapper
{
    public static event Action OnAvailableSaveFound
    {
        add => Connection.saveFound += value;
        remove => Connection.saveFound -= value;
    }

    public static bool isInited => Connection.isInited;

    /// <summary>Stays false whatever the platform's sign-in answers.</summary>
    public static bool isLoggedIn
    {
        get => false;
        set { }
    }

    public static bool isAchievementsLoaded => false;

    public static bool isLeaderboardsLoaded => false;

    /// <summary>The level and rubies of a cloud save, as the dialog shows them; none is ever loaded.</summary>
    public static string loadedLevelNum => "Not loaded";

    public static int loadedLevelCoins => -1;

    private static State Connection => RunState.Of<State>();

    /// <summary>Once. A player who once turned the connection off ("GP_CONNENTED" 0) is not connected.</summary>
    public static void Init()
    {
        if (Connection.isInited)
        {
            return;
        }

        Connection.isInited = true;
        if (Prefs.GetInt("GP_CONNENTED", 1) > 0)
        {
            Connect();
        }
    }

    public static void Connect()
    {
    }

    public static void LoadGameSaves()
    {
        if (isLoggedIn)
        {
            Log.Info("Loading the cloud saves.");
        }
    }

    /// <summary>The cloud save that was found; none ever is.</summary>
    public static CloudProgress? loadedCloudProgress => null;

    /// <summary>Builds the save that would be uploaded; nothing is uploaded, and nothing is built unless signed in.</summary>
    public static byte[]? SaveGameSave()
    {
        if (!isLoggedIn)
        {
            return null;
        }

        Log.Info("SaveGameSave");
        return CloudProgress.OfCurrent().ToBytes();
    }

    /// <summary>Without a cloud save loaded, this replaces nothing.</summary>
    public static void ReplaceLocalSaveFromCloud()
    {
        if (loadedCloudProgress is not { } cloud)
        {
            return;
        }

        Log.Info("REPLACING");
        (Progress.levels, Progress.review, Progress.settings, Progress.packInfo) = (cloud.levels, cloud.review, cloud.settings, cloud.packInfo);
        (Progress.shop, Progress.notification, Progress.gameEnergy, Progress.notifications) = (cloud.shop, cloud.notification, cloud.gameEnergy, cloud.notifications);
        Progress.shop.currency = cloud.shop.currency;
    }

    public static void ShowCloudProgress()
    {
        if (Progress.shop.foundProgress)
        {
            CloudGameSave.ShowWithText(loadedLevelNum, loadedLevelCoins);
        }
    }

    private sealed class State
    {
        public bool isInited;
        public Action? saveFound;
    }
}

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

    private static State Connection => RunState.Of<State>();

    public static void Init() => Connection.isInited = true;

    public static void LoadGameSaves()
    {
        if (isLoggedIn)
        {
            Log.Info("Loading the cloud saves.");
        }
    }

    public static void ShowCloudProgress()
    {
        if (Progress.shop.foundProgress)
        {
            Stage.LoadAdditive("foundProgress");
        }
    }

    private sealed class State
    {
        public bool isInited;
        public Action? saveFound;
    }
}

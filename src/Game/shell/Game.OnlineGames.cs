using Skidfray.Services.OnlineGames;

namespace Skidfray.Shell;

public partial class Game
{
    private const string ConnectedKey = "gp_connect";
    private const float CloudOfferDelay = 1;

    private RunningRoutine? loginWait;

    /// <summary>1 if the leaderboard service was connected when last heard of, 0 if not, -1 if it was never heard of.</summary>
    public static int GPWasConnected() => Prefs.GetInt(ConnectedKey, -1);

    /// <summary>Starts the online-games service, and loads the cloud saves once the player is signed in.</summary>
    public static void InitGameCenter()
    {
        GameCenterWrapper.Init();

        // The menu calls this at every visit and the wait has no time limit, so there is only ever one.
        var game = instance;
        game.loginWait?.Stop();
        game.loginWait = game.Run(LoadSavesOnceLoggedIn());
    }

    /// <summary>A cloud save was found: it is offered when the player is next in the main menu.</summary>
    public static void OnSavesLoaded()
    {
        Log.Info($"Going to Show Cloud Progress Change on SCENE ->{currentState}");
        instance.Run(OfferCloudSave());
    }

    private static void ListenToOnlineGames()
    {
        GameCenterWrapper.OnAvailableSaveFound += OnSavesLoaded;
        ScoreManager.OnConnection += connected => Prefs.SetInt(ConnectedKey, connected ? 1 : 0);
    }

    private static Routine LoadSavesOnceLoggedIn()
    {
        while (!GameCenterWrapper.isLoggedIn)
        {
            yield return Wait.Frame;
        }

        GameCenterWrapper.LoadGameSaves();
    }

    private static Routine OfferCloudSave()
    {
        while (currentState != gameState.Menu)
        {
            Log.Info($"currentState{currentState}");
            yield return Wait.Frame;
        }

        Log.Info("CLOUD_SAVE_SHOW");
        yield return Wait.Seconds(CloudOfferDelay);
        GameCenterWrapper.ShowCloudProgress();
    }
}

using Skidfray.Services.Analytics;
using Skidfray.Services.Notifications;
using Skidfray.Services.Social;

namespace Skidfray.Shell;

/// <summary>The car game's application object: its state, the stack of open windows, and scene loading.</summary>
public sealed partial class Game : GameBase
{
    /// <summary>While this window is topmost, the back key closes nothing.</summary>
    public const string LoadingShopWindow = "shop_load";

    private readonly Stack<InnerState> innerStates = [];

    public static Game instance => Singleton<Game>.FindOrCreate("_gameManager", keepAcrossScenes: true);

    /// <summary>Writing it has none of the effects of <see cref="OnStateChange(gameState)"/>.</summary>
    public static gameState currentState
    {
        get => States.p_currentState;
        set => States.p_currentState = value;
    }

    public static gameState previousState => States.p_previousState;

    /// <summary>While a mission window is open, the back key does not quit from the menu.</summary>
    public static bool OpennedWindMission
    {
        get => States.missionWindowOpen;
        set => States.missionWindowOpen = value;
    }

    /// <summary>The last scene given to <see cref="LoadLevel"/>.</summary>
    public string nextLev { get; private set; } = "";

    private static StateRecord States => RunState.Of<StateRecord>();

    /// <summary>
    /// Changes the state and makes sound and time follow. Every change forgets the open windows without closing them, so change
    /// the state first and push a window afterwards.
    /// </summary>
    public static void OnStateChange(gameState gs)
    {
        var game = instance;
        (States.p_previousState, currentState) = (currentState, gs == gameState.PrevState ? previousState : gs);
        game.Enter(currentState);
        game.innerStates.Clear();
    }

    /// <summary>Puts a window on the stack, so that the back key closes it first.</summary>
    public static void PushInnerState(string inner_id, Action? onClose) => instance.innerStates.Push(new(inner_id, onClose));

    /// <summary>
    /// Takes the topmost window off the stack if it has that id, or whichever it is when no id is given. Returns whether any
    /// window was open, not whether one was taken.
    /// </summary>
    public static bool PopInnerState(string? inner_id, bool executeClose)
    {
        var windows = instance.innerStates;
        if (!windows.TryPeek(out var top))
        {
            return false;
        }

        if (string.IsNullOrEmpty(inner_id) ? top.inner_id != LoadingShopWindow : top.inner_id == inner_id)
        {
            windows.Pop();
            if (executeClose)
            {
                top.onClose?.Invoke();
            }
        }

        return true;
    }

    /// <summary>Loads a scene by way of the preloader.</summary>
    public static void LoadLevel(string nextScene)
    {
        var game = instance;
        game.p_LoadLevel(nextScene);
        game.nextLev = nextScene;
        if (!nextScene.Contains('_'))
        {
            game.OnStateChange(nextScene);
        }
    }

    /// <summary>The player goes back to the hub: the car game falls silent and no longer answers the back key.</summary>
    public static void Leave()
    {
        OnStateChange(gameState.None);
        Singleton<AudioManager>.Current?.Object.Destroy();
    }

    public static void PauseAudio()
    {
        Audio.Pause();
        Audio.PauseBackgroundMusic();
    }

    public static void ResumeAudio()
    {
        Audio.Resume();
        Audio.ResumeBackgroundMusic();
    }

    protected override void OnCreate()
    {
        AnalyticsManager.StartSession();
        ListenToOnlineGames();
        FBLeaderboard.Init();
    }

    protected override void OnStart()
    {
        preloaderSceneName = SceneNames.Preloader;
        Singleton<QuitGame>.FindOrCreate("_quitChecker", keepAcrossScenes: true);
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            NotificationsWrapper.HideAllNotifications();
        }
    }

    /// <summary>An open window, and what closes it.</summary>
    public sealed record InnerState(string inner_id, Action? onClose);

    private sealed class StateRecord
    {
        public gameState p_currentState = gameState.None;
        public gameState p_previousState = gameState.Menu;
        public bool missionWindowOpen;
    }
}

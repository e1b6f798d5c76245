namespace Skidfray.Services.Social;

/// <summary>
/// The game's one way to the social network: the login, the player's own entry, the application's scores and the friends' list of
/// the save. The network's answers come later and are passed on through the events.
/// </summary>
public sealed partial class FBLeaderboard
{
    private static readonly string[] Permissions = ["publish_actions", "public_profile", "email", "user_friends"];

    private readonly List<FBUser> entries = [];
    private FBUser? currentUser;
    private bool wasInitialized;
    private string lastInvited = "";

    private Action<bool>? userLoggedIn;
    private Action? userLoginError;
    private Action<List<FBUser>>? scoresLoaded;
    private Action<List<FBRequest>>? requestsLoaded;
    private Action<List<string>?>? requestComplete;
    private Action<bool, string>? friendInvited;
    private Action<List<FBUser>>? friendsNotFromGameLoaded;

    public static event Action<bool> OnUserLoggedIn { add => State.userLoggedIn += value; remove => State.userLoggedIn -= value; }

    public static event Action OnUserLoginError { add => State.userLoginError += value; remove => State.userLoginError -= value; }

    public static event Action<List<FBUser>> OnScoresLoaded { add => State.scoresLoaded += value; remove => State.scoresLoaded -= value; }

    public static event Action<List<FBRequest>> OnRequestsLoaded
    {
        add => State.requestsLoaded += value;
        remove => State.requestsLoaded -= value;
    }

    /// <summary>The ids that a gift reached, or null when it failed.</summary>
    public static event Action<List<string>?> OnRequestComplete
    {
        add => State.requestComplete += value;
        remove => State.requestComplete -= value;
    }

    public static event Action<bool, string> OnFriendInvitedAct
    {
        add => State.friendInvited += value;
        remove => State.friendInvited -= value;
    }

    public static event Action<List<FBUser>> OnFriendsNotFromGameLoadedAct
    {
        add => State.friendsNotFromGameLoaded += value;
        remove => State.friendsNotFromGameLoaded -= value;
    }

    public static bool IsFBInited => Network.IsInitialized;

    public static bool IsUserLoggedIn => Network.IsLoggedIn;

    /// <summary>The player's own entry, known once the network has told who the player is. A log-out keeps it.</summary>
    public static FBUser? CurrentUser => State.currentUser;

    /// <summary>The application's score entries, in the order of the last sort.</summary>
    public static List<FBUser> users => State.entries;

    public static bool initCalled => State.wasInitialized;

    /// <summary>The last friend invited.</summary>
    public static string idInvite => State.lastInvited;

    private static FBLeaderboard State => RunState.Of<FBLeaderboard>();

    private static ISocialNetwork Network => RunState.Get<ISocialNetwork>();

    private static List<FriendScore> Friends => Progress.settings.AllFriendsinFB;

    /// <summary>Once a run. When the network knows the player already, the scores and friends are asked for.</summary>
    public static void Init()
    {
        if (State.wasInitialized)
        {
            return;
        }

        State.wasInitialized = true;
        Network.Initialize(() =>
        {
            if (Network.IsLoggedIn)
            {
                LoadAppScores();
            }
        });
    }

    /// <summary>Asks the player to log in. Whatever the answer, the scores and friends are asked for again.</summary>
    public static void LogIn() => Network.LogIn(Permissions, OnLoggedIn);

    public static void LogOut()
    {
        if (Network.IsInitialized && Network.IsLoggedIn)
        {
            Network.LogOut();
        }

        State.entries.Clear();
    }

    /// <summary>The score that the game publishes for a level number: the number itself.</summary>
    public static long FBScore(int realLastLevel) => realLastLevel;

    private static void OnLoggedIn(LoginAnswer answer)
    {
        Log.Info($"FB User logged In ---> {answer.Succeeded} {answer.Cancelled} {answer.Failed}");
        if (answer.Failed)
        {
            State.userLoginError?.Invoke();
        }

        if (!answer.Failed && !answer.Cancelled)
        {
            State.userLoggedIn?.Invoke(answer.Succeeded);
        }
        else if (answer.Cancelled)
        {
            State.userLoggedIn?.Invoke(false);
        }

        if (!Network.IsLoggedIn)
        {
            Network.LogOut();
        }

        LoadAppScores();
    }
}

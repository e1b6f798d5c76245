/*
 * Draws the social board anew each frame in immediate mode, one step at a time: initialise, then
 * log in, then the service buttons and score rows. Loading is asynchronous to the drawing: a
 * button starts a request, and the service's event later refills allScores, which the next frames
 * show. Pictures are the exception to immediate drawing, since FriendPictures keeps scene objects
 * that OnLateFrame must tidy after each frame.
 */
using System.Globalization;
using Skidfray.Services.Social;

namespace Skidfray.Devtools.ServiceExamples;

/// <summary>The social network's scores, requests and gifts, one button each, with the last score list below.</summary>
public sealed class FBLeaderboardExample : Component
{
    /// <summary>The application's id at the social network, which gifts are sent for.</summary>
    public const string AppIdSetting = "socialAppId";

    private FriendPictures pictures = null!;

    public List<FBUser> allScores { get; } = [];

    public static void Build()
    {
        Camera.CreateMain(5, Brand.Night);
        new SceneObject(nameof(FBLeaderboardExample)).Add<FBLeaderboardExample>();
    }

    /// <summary>
    /// Refills the one list instead of replacing it, because allScores has no setter. Each load
    /// discards the scores of the one before.
    /// </summary>
    public void OnScoresLoaded(List<FBUser> scores)
    {
        lock (allScores)
        {
            allScores.Clear();
            allScores.AddRange(scores);
        }
    }

    public void OnRequestsLoaded(List<FBRequest> requests)
    {
        foreach (var _ in requests)
        {
        }
    }

    protected override void OnCreate() => pictures = new FriendPictures();

    /// <summary>
    /// Paired with OnDisable. The events are reached through the type and outlive this component,
    /// so a handler left on would keep it alive and be called after it was disabled, and enabling
    /// it again would add a second one.
    /// </summary>
    protected override void OnEnable()
    {
        FBLeaderboard.OnScoresLoaded += OnScoresLoaded;
        FBLeaderboard.OnRequestsLoaded += OnRequestsLoaded;
    }

    protected override void OnDisable()
    {
        FBLeaderboard.OnScoresLoaded -= OnScoresLoaded;
        FBLeaderboard.OnRequestsLoaded -= OnRequestsLoaded;
    }

    /// <summary>
    /// Closes the frame's count of pictures. Without it Show would take fresh slots each frame and
    /// old pictures would stay up. On a frame that returned early at the init or login step none
    /// were shown, so all are hidden.
    /// </summary>
    protected override void OnLateFrame() => pictures.EndFrame();

    protected override void OnFrame()
    {
        // One cell is an eighth of the screen each way, and everything below is placed in cells: a
        // 1280 by 720 screen gives 160 by 90.
        var (w, h) = (Screen.Width * 0.125f, Screen.Height * 0.125f);
        if (Immediate.Button(new Rect(0, Screen.Height - h, w, h), "<-- Back"))
        {
            Stage.Load(GameCatalog.StartScene);
        }

        // The two checks run in this order and each returns, so no button below can reach the
        // service before it is initialised and a user is logged in.
        if (!FBLeaderboard.IsFBInited)
        {
            Button(0, "Init first", FBLeaderboard.Init);
            return;
        }

        if (!FBLeaderboard.IsUserLoggedIn)
        {
            Button(0, "Login first", LogIn);
            return;
        }

        // Gifts go to everyone in the loaded score list, so this is empty until scores have
        // arrived.
        var ids = allScores.Select(user => user.userID).ToArray();
        var appId = Device.Setting(AppIdSetting);
        Button(0, "Load Scores", FBLeaderboard.LoadAppScores);
        Button(4 * w, "Load Requests", FBLeaderboard.LoadAppRequests);
        Button(5 * w, "Ask Gift", () => FBLeaderboard.AskGift("Ask title", "ask message", appId, "", ids));
        Button(6 * w, "Send Gift", () => FBLeaderboard.SendGift("Send title", "send message", appId, "", ids));
        Button(Screen.Width - w, "Log Out", FBLeaderboard.LogOut);
        if (FBLeaderboard.CurrentUser is not null)
        {
            // Drawn as it always was; it does nothing.
            Immediate.Button(new Rect(2 * w, 0, w, h), "Set Score");
        }

        for (var i = 0; i < allScores.Count; i++)
        {
            // Row i sits one cell lower than its index because the buttons fill the top cell: with
            // h at 90, the first score is at y 90 and the second at 180.
            var (user, y) = (allScores[i], h * (i + 1));
            if (user.image is { } picture)
            {
                pictures.Show(picture, new Rect(w, y, h, h));
            }

            Immediate.Label(new Rect(3 * w, y, 2 * w, h), user.score.ToString(CultureInfo.InvariantCulture));
            Immediate.Label(new Rect(5 * w, y, 2 * w, h), user.username);
            // Compares ids as well as references, since the score list may hold a different object
            // for the same user.
            if (FBLeaderboard.CurrentUser is { } me && (user == me || user.userID == me.userID))
            {
                Immediate.Label(new Rect(0, y, 2 * w, h), "Me:");
            }
        }

        void Button(float x, string label, Action action)
        {
            if (Immediate.Button(new Rect(x, 0, w, h), label))
            {
                action();
            }
        }
    }

    private static void LogIn()
    {
        // Takes itself off at the first login event, whatever its argument. It is added before
        // LogIn is called, so that an event raised during the call is not missed.
        void Once(bool _) => FBLeaderboard.OnUserLoggedIn -= Once;
        FBLeaderboard.OnUserLoggedIn += Once;
        FBLeaderboard.LogIn();
    }
}

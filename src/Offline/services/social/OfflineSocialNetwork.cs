/*
 * Answers the game's social calls from SampleFriends, SampleAvatars and two prefs, one for the
 * login and one for the score. Answers go through Later, or through the login dialog, which posts
 * its own, so a callback does not run inside the call that asked. Logged out, the queries for
 * scores, requests and the graph answer null, while Share, DownloadPicture and Post do not look at
 * the login.
 */
using System.Globalization;
using System.Text.Json;
using Skidfray.Services.Social;
using Skidfray.Services.Social.Scores;

namespace Skidfray.Offline.Services.Social;

/// <summary>
/// Stands in for the social network and our score service with a local profile and drawn friends. The login is asked once in a
/// dialog and then remembered; queries answer on the next frame and pictures a frame after that.
/// </summary>
public sealed class OfflineSocialNetwork : ISocialNetwork, ILocalScoreService
{
    private const string LoginKey = "Offline+SocialLogin";
    private const string ScoreKey = "Offline+SocialScore";

    private readonly SampleAvatars avatars = new();
    private int posts;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Read from the prefs at each use, so a logout also changes the queued queries, which test
    /// this when they run.
    /// </summary>
    public bool IsLoggedIn => Prefs.GetInt(LoginKey) == 1;

    public string UserId => IsLoggedIn ? SampleFriends.PlayerId : "";

    /// <summary>The score the player last submitted.</summary>
    public static int SubmittedScore => Prefs.GetInt(ScoreKey);

    public void Initialize(Action ready) => Later(() =>
    {
        IsInitialized = true;
        ready();
    });

    public void LogIn(IReadOnlyList<string> permissions, Action<LoginAnswer> answer)
    {
        if (IsLoggedIn)
        {
            Later(() => answer(new LoginAnswer(true, false, false)));
            return;
        }

        // Declining stores nothing, so the next LogIn asks again.
        LoginDialogLayout.Open(accepted =>
        {
            if (accepted)
            {
                Prefs.SetInt(LoginKey, 1);
            }

            answer(new LoginAnswer(accepted, !accepted, false));
        });
    }

    /// <summary>
    /// The submitted score has its own key and outlives a logout.
    /// </summary>
    public void LogOut() => Prefs.Delete(LoginKey);

    /// <summary>
    /// The player comes first and the friends follow in list order, not ranked; a friend's level
    /// serves as the score.
    /// </summary>
    public void LoadScores(Action<IReadOnlyList<FriendScore>?> answer) => Later(() => answer(IsLoggedIn
        ?
        [
            new FriendScore { UserId = SampleFriends.PlayerId, UserName = SampleFriends.PlayerName, value = SubmittedScore },
            .. SampleFriends.All.Select(friend => new FriendScore { UserId = friend.Id, UserName = friend.Name, value = friend.Level }),
        ]
        : null));

    public void SubmitScore(int score)
    {
        Log.Info($"Stand-in network: the player's score is now {score}.");
        Prefs.SetInt(ScoreKey, score);
    }

    public void Share(string recipientId, string description, Action<string> answer) => Later(() =>
    {
        Ui.Toast("Posted on your stand-in page");
        answer($"post{++posts}");
    });

    public void SendRequest(AppRequest request, Action<IReadOnlyList<string>?> answer) =>
        Later(() => answer(IsLoggedIn ? request.To : null));

    /// <summary>
    /// An empty list means that there are no requests, null that nobody is logged in.
    /// </summary>
    public void LoadRequests(Action<IReadOnlyList<FBRequest>?> answer) => Later(() => answer(IsLoggedIn ? [] : null));

    public void Graph(string path, Action<string?> answer) => Later(() => answer(IsLoggedIn ? GraphAnswer(path) : null));

    /// <summary>
    /// The inner call is queued when the outer one runs, which is what makes a picture later than a
    /// query.
    /// </summary>
    public void DownloadPicture(string userId, ProfileImageSize size, Action<Texture?> answer) =>
        Later(() => Later(() => answer(avatars.PictureOf(userId))));

    public void Post(IReadOnlyList<(string Name, string Value)> form, Action<WebReply> answer)
    {
        // With no "id" field, FirstOrDefault gives a tuple whose Value is null, so the id becomes
        // empty. An id that no friend has scores 0.
        var id = form.FirstOrDefault(field => field.Name == "id").Value ?? "";
        var level = id == SampleFriends.PlayerId ? SubmittedScore : SampleFriends.All.FirstOrDefault(friend => friend.Id == id)?.Level ?? 0;
        // Made before Later, so it holds the score as of the call. Hop Frog's is
        // {id:5550100003,score:5}, without quotes.
        var reply = $"{{id:{id},score:{level.ToString(CultureInfo.InvariantCulture)}}}";
        Later(() => answer(new WebReply(System.Text.Encoding.UTF8.GetBytes(reply))));
    }

    /// <summary>
    /// Knows three paths by their beginnings: the player's friends, the player's own profile and
    /// the friends to invite. The last has no leading slash. Any other path gives null.
    /// </summary>
    private static string? GraphAnswer(string path)
    {
        var player = $"/{SampleFriends.PlayerId}/";
        if (path.StartsWith(player + "friends?", StringComparison.Ordinal))
        {
            return JsonSerializer.Serialize(new { data = SampleFriends.All.Select(friend => new { id = friend.Id, name = friend.Name }) });
        }

        if (path.StartsWith(player + "?", StringComparison.Ordinal))
        {
            return JsonSerializer.Serialize(new { id = SampleFriends.PlayerId, name = SampleFriends.PlayerName });
        }

        return path.StartsWith("me/invitable_friends", StringComparison.Ordinal)
            ? JsonSerializer.Serialize(new { data = SampleFriends.Strangers.Select(name => new { id = name.Id, name = name.Name }) })
            : null;
    }

    private static void Later(Action answer) => Runtime.Current.Post(answer);
}

/*
 * Tests the login, friends and score handling of FBLeaderboard without any real network.
 * ScriptedNetwork records each request and keeps its callback; the test later calls that callback
 * with an answer of its choice. Since nothing is answered by itself, the order of answers is
 * entirely the test's, and no frames need to be played. A request must have been made before its
 * answer can be given.
 */
using Skidfray.Services.Social;
using Skidfray.Tests.Shell;

namespace Skidfray.Tests.Services;

/// <summary>The facade over a network whose answers each test gives by hand, in the order it likes.</summary>
public class SocialFacadeTests : ShellTest
{
    /// <summary>
    /// These two serve as keys into the recorded graph requests, so they must equal the facade's
    /// path letter for letter; any difference fails the lookup.
    /// </summary>
    private const string FriendsPath = "/me/friends?fields=picture,name";
    private const string SelfPath = "/me/?fields=id,name,picture";

    private readonly ScriptedNetwork network = new();

    /// <summary>
    /// The network is put in place before a test body first touches the facade. A new instance of
    /// the class is made for each test, so no recorded request carries over.
    /// </summary>
    public SocialFacadeTests() => RunState.Provide<ISocialNetwork>(network);

    private static List<FriendScore> Friends => Progress.settings.AllFriendsinFB;

    /// <summary>
    /// The last row is both cancelled and failed: it raises both events, the error first.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "logged in True")]
    [InlineData(false, true, false, "logged in False")]
    [InlineData(false, false, true, "error")]
    [InlineData(false, true, true, "error, logged in False")]
    public void EveryLoginAnswerRaisesItsEventsAndAsksForTheScoresAndFriendsAgain(
        bool succeeded, bool cancelled, bool failed, string raised)
    {
        List<string> events = [];
        FBLeaderboard.OnUserLoggedIn += loggedIn => events.Add($"logged in {loggedIn}");
        FBLeaderboard.OnUserLoginError += () => events.Add("error");
        // A friend left over from an earlier run must be gone after any login answer, refused ones
        // included.
        Friends.Add(new FriendScore { UserId = "kept from the last run" });

        FBLeaderboard.LogIn();
        // The state is set before the answer is given, because the facade reads the user id while
        // handling the answer to build its paths.
        network.IsLoggedIn = succeeded;
        network.login!(new LoginAnswer(succeeded, cancelled, failed));

        Assert.Equal(raised, string.Join(", ", events));
        Assert.Contains($"FB User logged In ---> {succeeded} {cancelled} {failed}", LogTexts);
        // Without a login the id is empty, so the path asked for becomes
        // "//friends?fields=picture,name".
        var player = succeeded ? "me" : "";
        string[] asked =
        [
            "login publish_actions,public_profile,email,user_friends",
            .. succeeded ? Array.Empty<string>() : ["logout"],
            "scores",
            $"/{player}/friends?fields=picture,name",
            $"/{player}/?fields=id,name,picture",
        ];
        Assert.Equal(asked, network.asked);
        Assert.Empty(Friends);
    }

    /// <summary>
    /// Each row is an order of answers and the ids expected after it. The player goes in where the
    /// self answer fell, and a missing or unreadable friends answer does not keep the player out.
    /// </summary>
    [Theory]
    [InlineData("friends, self", "f1 f2 me")]
    [InlineData("self, friends", "me f1 f2")]
    [InlineData("self, no friends", "me")]
    [InlineData("garbage, self", "me")]
    public void TheFriendsListHoldsThePlayerWhereverTheSelfAnswerCame(string answers, string ids)
    {
        LogIn();
        foreach (var answer in answers.Split(", "))
        {
            switch (answer)
            {
                case "friends":
                    network.graph[FriendsPath]("""{"data":[{"id":"f1","name":"Ann Lee"},{"id":"f2","name":"Bo"}]}""");
                    break;
                case "no friends":
                    // Null is how the network reports a request that failed.
                    network.graph[FriendsPath](null);
                    break;
                case "garbage":
                    network.graph[FriendsPath]("<html>Bad gateway</html>");
                    break;
                default:
                    network.graph[SelfPath]("""{"id":"me","name":"Me Myself","picture":{}}""");
                    break;
            }
        }

        Assert.Equal(ids, string.Join(" ", Friends.Select(friend => friend.UserId)));
        // The user name is "Me" from "Me Myself", as the first word is the one kept.
        Assert.Equal(("me", "Me", true), (FBLeaderboard.CurrentUser?.userID, FBLeaderboard.CurrentUser?.username, FBLeaderboard.CurrentUser?.userIsPlayer));
    }

    [Fact]
    public void ALaterScoreListMovesAKnownUserWithItsNewScoreAndAddsNoTwin()
    {
        LogIn();
        List<int> loaded = [];
        FBLeaderboard.OnScoresLoaded += users => loaded.Add(users.Count);
        network.scores!([Score("a", 1), Score("b", 2)]);
        // The entry itself is kept, so that the later check can tell an updated entry from a new
        // one with the same id.
        var known = FBLeaderboard.users.Single(user => user.userID == "b");

        // A failed answer changes nothing; the next one is merged into the same entries.
        network.scores!(null);
        network.scores!([Score("b", 5), Score("c", 3)]);

        // The failed answer raised no event. The second list holds two users, but the count is 3
        // because "a" stays from the first.
        Assert.Equal([2, 3], loaded);
        Assert.Equal(["a", "b", "c"], FBLeaderboard.users.Select(user => user.userID).Order());
        Assert.Same(known, FBLeaderboard.users.Single(user => user.userID == "b"));
        Assert.Equal(5, known.score);

        // A log-out forgets the scores but not who the player is.
        network.graph[SelfPath]("""{"id":"me","name":"Me"}""");
        FBLeaderboard.LogOut();
        Assert.Empty(FBLeaderboard.users);
        Assert.Equal("me", FBLeaderboard.CurrentUser?.userID);
    }

    [Fact]
    public void OnlyThePlayersOwnEntryTakesAScoreAndSendsIt()
    {
        LogIn();
        network.graph[SelfPath]("""{"id":"me","name":"Me"}""");
        // The entry takes its id and its score of 4 from the friend's record.
        var friend = new FBUser(new FriendScore { UserId = "f1", value = 4 });

        // This is not the player's entry, so the call neither changes the 4 nor sends anything.
        friend.SetScore(9);
        FBLeaderboard.CurrentUser!.SetScore(7);

        Assert.Equal((4, 7), (friend.score, FBLeaderboard.CurrentUser.score));
        Assert.Equal(["submit 7"], network.asked.Where(asked => asked.StartsWith("submit", StringComparison.Ordinal)));
    }

    private void LogIn()
    {
        FBLeaderboard.LogIn();
        network.IsLoggedIn = true;
        // The callback exists only once the facade has asked, so LogIn must come first. Handling
        // this answer makes the facade ask for scores, friends and the player, which fills the
        // callbacks the tests use next.
        network.login!(new LoginAnswer(true, false, false));
    }

    private static FriendScore Score(string id, int value) => new() { UserId = id, UserName = id, value = value };

    /// <summary>Keeps each request's answer for the test to give; pictures never come.</summary>
    private sealed class ScriptedNetwork : ISocialNetwork
    {
        public readonly List<string> asked = [];
        /// <summary>
        /// A later request for the same path replaces the earlier callback, so a test answers the
        /// latest one.
        /// </summary>
        public readonly Dictionary<string, Action<string?>> graph = [];
        public Action<LoginAnswer>? login;
        public Action<IReadOnlyList<FriendScore>?>? scores;

        public bool IsInitialized => true;

        public bool IsLoggedIn { get; set; }

        /// <summary>
        /// The id follows the login state, so requests made after a log-out carry an empty id.
        /// </summary>
        public string UserId => IsLoggedIn ? "me" : "";

        /// <summary>
        /// Ready is called at once, so logging in through the facade needs no frames in between.
        /// </summary>
        public void Initialize(Action ready) => ready();

        public void LogIn(IReadOnlyList<string> permissions, Action<LoginAnswer> answer)
        {
            asked.Add($"login {string.Join(",", permissions)}");
            login = answer;
        }

        public void LogOut()
        {
            asked.Add("logout");
            IsLoggedIn = false;
        }

        public void LoadScores(Action<IReadOnlyList<FriendScore>?> answer)
        {
            asked.Add("scores");
            scores = answer;
        }

        public void SubmitScore(int score) => asked.Add($"submit {score}");

        /// <summary>
        /// Sharing and the two request calls are noted but their callbacks are dropped, so they
        /// stay unanswered.
        /// </summary>
        public void Share(string recipientId, string description, Action<string> answer) => asked.Add("share");

        public void SendRequest(AppRequest request, Action<IReadOnlyList<string>?> answer) => asked.Add("request");

        public void LoadRequests(Action<IReadOnlyList<FBRequest>?> answer) => asked.Add("requests");

        public void Graph(string path, Action<string?> answer)
        {
            asked.Add(path);
            graph[path] = answer;
        }

        /// <summary>
        /// Nothing is recorded here, which keeps picture downloads out of the exact list of
        /// requests that the login test compares.
        /// </summary>
        public void DownloadPicture(string userId, ProfileImageSize size, Action<Texture?> answer)
        {
        }
    }
}

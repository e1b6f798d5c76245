/*
 * Runs the score client and the profile picture loader against a small HTTP server on this
 * machine, so real requests, time limits and threads take part. Each test sets the server's
 * answer, asks through MRN3Score or FBuserImage, then plays frames until the answer has had its
 * chance to reach Progress.settings or the user. The answer arrives on other threads while the
 * test thread drives the game, so the helpers at the end play frames against real time. Tests that
 * need other settings build a second driver over the same web client.
 */
using System.Text;
using Skidfray.Desktop.Web;
using Skidfray.Services.Social.Scores;

namespace Skidfray.Tests.Services;

public sealed class ScoreServiceTests : IDisposable
{
    private const string Salt = "pepper123";

    private readonly ScoreServer server = new();
    /// <summary>
    /// The one-second limit is what the late case outlasts: it holds its answer for 1.5 seconds.
    /// </summary>
    private readonly HttpWebClient web = new(TimeSpan.FromSeconds(1));
    private readonly GameDriver game;

    public ScoreServiceTests()
    {
        // The other tests hold many of the pool's threads at once, and the pool grows slowly; the server and the client
        // each need a thread of it at once for an answer to come within the client's second.
        ThreadPool.GetMinThreads(out var workers, out var waits);
        // Math.Max leaves a minimum that is already above 64 as it is.
        ThreadPool.SetMinThreads(Math.Max(workers, 64), Math.Max(waits, 64));
        var settings = new Dictionary<string, string>
        {
            [MRN3Score.AddressSetting] = server.Address,
            [MRN3Score.SaltSetting] = Salt,
        };
        game = new GameDriver(GameDriver.EmptyScene, new DriverOptions { Settings = settings, Web = web });
        // The friends are added after the driver is built, because a new driver starts with an
        // empty list: a later test adds one friend to a second driver and finds it at index 0. The
        // ids are chosen for matching by containment: "12" and "512" contain "12", "77" does not.
        Progress.settings.AllFriendsinFB.AddRange([new FriendScore { UserId = "12" }, new FriendScore { UserId = "512" }, new FriendScore { UserId = "77" }]);
    }

    /// <summary>
    /// The query is evaluated again at each read, so a condition that uses it sees the present
    /// values.
    /// </summary>
    private IEnumerable<int> Levels => Progress.settings.AllFriendsinFB.Select(friend => friend.value);

    /// <summary>
    /// The game goes first, while the server and the web client it may still be using exist.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
        web.Dispose();
    }

    /// <summary>
    /// The second digest begins with 02, so a hash that dropped the leading zero of a small byte
    /// would come out one digit short.
    /// </summary>
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("27", "02e74f10e0327ad868d138f2b4fdd6f0")]
    [InlineData("The quick brown fox jumps over the lazy dog", "9e107d9d372bb6826bd81d3542a419d6")]
    public void TheHashIsLowerCaseHexOfThirtyTwoDigits(string text, string digest) => Assert.Equal(digest, MRN3Score.Md5Sum(text));

    [Fact]
    public void AScoreIsAskedWithTheExactFormAndGivenToEveryIdThatContainsTheAnswersId()
    {
        server.Answer = (200, Encoding.UTF8.GetBytes("{id:12,score:7}"));
        // A held answer lets the test look at the game while the request is still open.
        server.HoldsAnswers = true;

        MRN3Score.instance.GetScore("12");
        game.Frames(30);
        Assert.Equal([0, 0, 0], Levels);

        server.Release();
        PlayUntil(() => Levels.First() == 7);
        // The answer's id 12 is contained in "12" and "512", so both take the 7, while "77" keeps
        // its 0.
        Assert.Equal([7, 7, 0], Levels);
        var (contentType, body) = Assert.Single(server.Received);
        Assert.StartsWith("application/x-www-form-urlencoded", contentType, StringComparison.Ordinal);
        // The hash covers the id followed directly by the salt, here "12pepper123".
        Assert.Equal($"id=12&hash={MRN3Score.Md5Sum("12" + Salt)}", body);
        Assert.DoesNotContain(game.LogLines, line => line.Text.Contains(Salt, StringComparison.Ordinal));
    }

    [Fact]
    public void APostedScoreSendsItsThreeFields()
    {
        // The id is larger than a 32-bit integer can hold. For the hash, id, score and salt are
        // joined without separators, so 1234567890123 and 36 become 123456789012336 before the
        // salt.
        MRN3Score.instance.PostScore(1234567890123, 36);
        PlayUntil(() => server.Received.Count == 1);
        Assert.Equal($"id=1234567890123&score=36&hash={MRN3Score.Md5Sum("123456789012336" + Salt)}", server.Received[0].Body);
    }

    /// <summary>
    /// Each body has one defect, such as quoted keys, a score that is no number or an id given
    /// twice. The last row is a good answer that comes too late, and its 9 would show in the levels
    /// if it were taken.
    /// </summary>
    [Theory]
    [InlineData(503, "{id:12,score:7}", false)]
    [InlineData(200, "", false)]
    [InlineData(200, "\"id\":12,\"score\":7", false)]
    [InlineData(200, "{id:12,score:seven}", false)]
    [InlineData(200, "{id:12,id:13,score:7}", false)]
    [InlineData(200, "<html>Bad gateway</html>", false)]
    [InlineData(200, "{id:12,score:9}", true)]
    public void ARefusalATimeOutAnEmptyReplyOrGarbageChangeNothingAndTheGameGoesOn(int status, string body, bool late)
    {
        server.Answer = (status, Encoding.UTF8.GetBytes(body));
        server.HoldsAnswers = true;

        // A late answer is held past the client's time limit of a second; asking, or a frame, that waited for the server would
        // wait that long.
        var asking = System.Diagnostics.Stopwatch.StartNew();
        MRN3Score.instance.GetScore("12");
        asking.Stop();
        var started = Clock.Frame;
        // A late answer stays held for 1.5 seconds, past the client's limit of one second; the
        // others are released after 0.3 seconds, well within it.
        var longest = PlayFor(game, late ? 1.5 : 0.3);
        Assert.True(Clock.Frame - started > 10);
        Assert.True(asking.Elapsed < TimeSpan.FromSeconds(0.5), $"Asking took {asking.ElapsedMilliseconds} ms.");
        Assert.True(longest < TimeSpan.FromSeconds(0.5), $"A frame took {longest.TotalMilliseconds} ms.");

        server.Release();
        // The released answer gets 0.8 seconds to arrive, so unchanged levels mean it was refused
        // and not merely still on its way.
        PlayFor(game, 0.8);
        Assert.Equal([0, 0, 0], Levels);
        Assert.DoesNotContain(game.LogLines, line => line.Level == LogLevel.Error);

        // The client is none the worse: the next good answer is taken.
        (server.HoldsAnswers, server.Answer) = (false, (200, Encoding.UTF8.GetBytes("{id:12,score:7}")));
        PlayUntil(() => Levels.First() == 7, askAgain: () => MRN3Score.instance.GetScore("12"));
        Assert.Equal([7, 7, 0], Levels);
    }

    [Fact]
    public void NoServerAtTheAddressIsARefusalToo()
    {
        using var closed = new GameDriver(GameDriver.EmptyScene, new DriverOptions
        {
            Settings = new() { [MRN3Score.AddressSetting] = $"http://127.0.0.1:{ScoreServer.FreePort()}/", [MRN3Score.SaltSetting] = Salt },
            Web = web,
        });
        // The friend starts at 4 because a failure that reset the level to 0 would go unseen from
        // a start of 0.
        Progress.settings.AllFriendsinFB.Add(new FriendScore { UserId = "12", value = 4 });

        MRN3Score.instance.GetScore("12");
        PlayFor(closed, 0.5);
        Assert.Equal(4, Progress.settings.AllFriendsinFB[0].value);
    }

    [Fact]
    public void WithoutAProperSaltNothingIsSent()
    {
        using var unsalted = new GameDriver(GameDriver.EmptyScene, new DriverOptions
        {
            Settings = new() { [MRN3Score.AddressSetting] = server.Address, [MRN3Score.SaltSetting] = "short" },
            Web = web,
        });

        MRN3Score.instance.GetScore("12");
        PlayFor(unsalted, 0.3);
        // An empty list alone could mean a slow request; the warning about the salt shows that the
        // client declined to send.
        Assert.Empty(server.Received);
        Assert.Contains(unsalted.LogLines, line => line.Level == LogLevel.Warning && line.Text.Contains("salt", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(200, 64, true)]
    [InlineData(200, 1500, false)]
    [InlineData(200, 0, false)]
    [InlineData(404, 64, false)]
    public void APictureFromAnAddressIsTakenOnlyWhenItIsAPlainPngOfAnAvatarsSize(int status, int side, bool taken)
    {
        // A side of 0 selects the HTML body. The texture is still built then, with a side of 1,
        // but its pixels are not used.
        var picture = new Texture(Math.Max(side, 1), Math.Max(side, 1));
        var bytes = side == 0 ? Encoding.UTF8.GetBytes("<html>garbage</html>") : Skidfray.Services.Social.Pictures.PngWriter.Encode(picture);
        server.Answer = (status, bytes);
        var user = new Skidfray.Services.Social.FBUser();
        var holder = new Skidfray.Services.Social.Pictures.FBuserImage(user, server.Address);
        holder.OnProfileImageLoaded += holder.LoadedImage;

        holder.LoadProfileImage(Skidfray.Services.Social.ProfileImageSize.large);
        // The flag loadImage is raised for a refused picture too, so it marks the end of the
        // attempt and the image itself tells the outcome.
        PlayUntil(() => user.loadImage);
        Assert.Equal(taken, user.image is not null);
    }

    /// <summary>
    /// Plays until the condition holds. With <paramref name="askAgain"/>, it asks at once and again every few seconds: while
    /// the other tests keep every core busy, the server may not get a thread of the pool within the client's time limit, and
    /// a single refused question would prove nothing about the client.
    /// </summary>
    private void PlayUntil(Func<bool> condition, Action? askAgain = null)
    {
        var sinceAsked = System.Diagnostics.Stopwatch.StartNew();
        askAgain?.Invoke();
        // The condition is tested before each frame, so one that already holds costs no frame. The
        // frames are those of the fixture's own game, which makes this unfit for a test that plays
        // a second driver.
        for (var real = System.Diagnostics.Stopwatch.StartNew(); !condition(); game.Frames())
        {
            Assert.True(real.Elapsed < TimeSpan.FromSeconds(30), "The answer did not come.");
            // Four seconds is longer than the client's limit, so the earlier question has ended
            // before the next is asked.
            if (askAgain is not null && sinceAsked.Elapsed > TimeSpan.FromSeconds(4))
            {
                askAgain();
                sinceAsked.Restart();
            }

            // The pause gives the server's and the client's threads time to run between frames.
            Thread.Sleep(1);
        }
    }

    /// <summary>Returns the longest frame.</summary>
    private static TimeSpan PlayFor(GameDriver game, double seconds)
    {
        // The driver is a parameter that hides nothing but the need to choose: tests pass either
        // the fixture's game or their own second one.
        var longest = TimeSpan.Zero;
        for (var real = System.Diagnostics.Stopwatch.StartNew(); real.Elapsed < TimeSpan.FromSeconds(seconds);)
        {
            // The watch covers the frame alone; the sleep below is left out of the measured time.
            var frame = System.Diagnostics.Stopwatch.StartNew();
            game.Frames();
            longest = frame.Elapsed > longest ? frame.Elapsed : longest;
            Thread.Sleep(1);
        }

        return longest;
    }
}

/*
 * Follows the way into the game: the consent question, the splash scene, what falls due there, and
 * the hub that leads to the games. Tests set the stage through DriverOptions and a prepare
 * callback, then click and wait as a player would. Where a question must not appear, the test
 * clicks nothing and expects the next scene within a short time.
 */
using System.Text;
using Skidfray.Shell.Consent;

namespace Skidfray.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void AGermanPlayerIsAskedOnceOnTheWayToTheMenu()
    {
        using var game = new GameDriver(options: new() { Region = "DE" }, prepare: ShellTest.AddMissingScenes);
        game.UntilScene(SceneNames.Hub);
        game.Click("CarGame");
        game.Click("No");
        game.UntilScene(SceneNames.Splash);
        game.UntilScene(SceneNames.Menu);

        // Nothing is clicked after this restart. Reaching the splash scene within half a second
        // shows that the stored answer keeps the question away.
        game.Restart(SceneNames.PreSplash);
        game.UntilScene(SceneNames.Splash, seconds: 0.5f);

        Assert.Equal("0", Progress.settings.GDPRads);
    }

    /// <summary>
    /// The region is DE throughout, which by itself leads to the question. The rows expecting false
    /// therefore show that the service overrules the region, even when its reply is a number, lacks
    /// the field, is not JSON or fails outright.
    /// </summary>
    [Theory]
    [InlineData("{\"countryCode\":\"FR\",\"city\":\"Lyon\"}", true)]
    [InlineData("{\"countryCode\":\"GR\"}", false)]
    [InlineData("{\"countryCode\":7}", false)]
    [InlineData("{}", false)]
    [InlineData("<html>", false)]
    [InlineData(null, false)]
    public void AGeolocationServiceDecidesWhereOneIsSet(string? reply, bool asks)
    {
        var web = new CannedWeb(reply);
        var options = new DriverOptions
        {
            Region = "DE",
            Web = web,
            Settings = { [RegionCheck.AddressSetting] = "https://geo.example" },
        };
        using var game = new GameDriver(SceneNames.PreSplash, options);

        game.Wait(0.5f);

        // An open question holds the game in the pre-splash scene; without one it has already
        // moved on.
        Assert.Equal(asks ? SceneNames.PreSplash : SceneNames.Splash, Stage.SceneName);
        Assert.Equal(asks, Eyes.CanClick("Yes"));
        Assert.Equal("GET https://geo.example/json", web.Asked);
    }

    [Fact]
    public void AskingAgainLeavesTheSceneBeneathAlone()
    {
        using var game = new GameDriver(GameDriver.EmptyScene, prepare: () => Progress.settings.showGDPRads = true);
        var menu = new SceneObject("Menu").Add<GDPR_Controller>();
        Game.OnStateChange(Game.gameState.Menu);

        menu.ShowWindow();
        game.Click("No");
        game.Wait(1);
        // Opened a second time and left with Escape, the window must keep the earlier answer of 0.
        // It must also leave no second PreSplash, no button and no camera in the scene beneath.
        menu.ShowWindow();
        game.Wait(1);
        game.Press(Key.Escape);
        game.Wait(1);

        Assert.Equal((GameDriver.EmptyScene, "0"), (Stage.SceneName, Progress.settings.GDPRads));
        Assert.Single(Stage.FindAll<PreSplash>());
        Assert.Empty(UiQuery.Clickables());
        Assert.Empty(Stage.FindAll<Camera>());
    }

    [Fact]
    public void APlayerWhoWasUnderWaySeesTheNoticeOnceAndCanReadThePages()
    {
        // Only the terms get an address, so they open outside the game, while the privacy page is
        // shown as text and closed with Escape. The open level set below marks the player as
        // already under way, which brings a notice with OK instead of a choice.
        var options = new DriverOptions { Settings = { [LegalPage.Terms.AddressSetting] = "https://example.org/terms" } };
        using var game = new GameDriver(SceneNames.PreSplash, options, () => Progress.levels.Pack(1).Level(3).isOpen = true);

        game.Click("TERMS OF USE");
        game.Click("PRIVACY POLICY");
        game.UntilText(LegalPage.Privacy.Paragraphs[0].Text);
        game.Press(Key.Escape);
        game.Click("OK");
        game.UntilScene(SceneNames.Splash);
        game.Restart(SceneNames.PreSplash);
        game.UntilScene(SceneNames.Splash, seconds: 0.5f);

        Assert.Equal("https://example.org/terms", Assert.Single(game.OpenedAddresses).AbsoluteUri);
    }

    /// <summary>
    /// A day has 86,400 seconds and the limit is inclusive: one second less is not yet due. At
    /// exactly two days the bonus is due, but the series falls from 3 back to 0.
    /// </summary>
    [Theory]
    [InlineData(86_399, false, 3)]
    [InlineData(86_400, true, 3)]
    [InlineData(172_800, true, 0)]
    public void TheDailyBonusFallsDueAfterADayAndItsSeriesEndsAfterTwo(int secondsAgo, bool due, int day)
    {
        // The values are set in prepare because the splash scene works out the bonus as it opens,
        // and the result is read straight afterwards.
        using var game = new GameDriver(SceneNames.Splash, prepare: () =>
        {
            (Progress.shop.NeedForDB, Progress.levels.dayEnded) = (false, 3);
            Progress.levels.TakeDate = Clock.Now.AddSeconds(-secondsAgo);
        });

        Assert.Equal((due, day), (Progress.shop.NeedForDB, Progress.levels.dayEnded));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("the day before", false)]
    [InlineData("2027-03-10T11:00:00", false)]
    [InlineData("2027-02-01T11:00:00", true)]
    public void TheLimitedOfferFallsDueAfterItsDelay(string? delayStart, bool due)
    {
        using var game = new GameDriver(
            SceneNames.Splash, prepare: () => (Progress.shop.NeedForLO, Progress.shop.timeForDelay) = (false, delayStart));

        // When the offer falls due, the start of the delay moves to now. A missing, unreadable or
        // too recent start leaves both values as they were.
        Assert.Equal((due, due ? TextDate.Now : delayStart), (Progress.shop.NeedForLO, Progress.shop.timeForDelay));
    }

    [Theory]
    [InlineData(1, "Layout1")]
    [InlineData(2, "Layout2")]
    public void EitherLayoutOfTheHubLeadsEverywhere(int layout, string shown)
    {
        using var game = new GameDriver(GameDriver.EmptyScene, prepare: ShellTest.AddMissingScenes);
        // Each choice leaves the hub, so it is opened afresh. The layout is set after opening, and
        // the frames let it appear before the click.
        void Choose(string button)
        {
            game.Open(SceneNames.Hub);
            GlobalValue.UITpyeAppear = layout;
            game.Frames();
            game.Click($"{shown}/{button}");
        }

        Choose("DrivingGame");
        Assert.Equal(SceneNames.DrivingHome, Stage.SceneName);
        Choose("Party");
        // Entering the party game also has to change the second gravity.
        Assert.Equal((SceneNames.PartyIntro, -1), (Stage.SceneName, PhysicsSettings.SecondGravity.Y));
        Choose("Exit");
        Assert.True(game.Runtime.WantsToQuit);
    }

    /// <summary>
    /// Answers with an already completed task, so no real waiting is involved. A null reply becomes
    /// a failure, and Asked keeps the latest query for the test to check.
    /// </summary>
    private sealed class CannedWeb(string? reply) : IWebClient
    {
        public string Asked { get; private set; } = "";

        public Task<WebReply> Send(WebQuery query)
        {
            Asked = $"{query.Method} {query.Address}";
            return Task.FromResult(reply == null ? WebReply.Failure("Refused.") : new WebReply(Encoding.UTF8.GetBytes(reply)));
        }
    }
}

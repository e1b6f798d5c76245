/*
 * Drives the party menu by clicks and keys: starting a game from the list, choosing players and
 * bots for a cup, unlocking a game by video and leaving for the hub. Every test starts in the menu
 * scene with leftovers of an earlier cup in the preferences, and most results are read back from
 * the preferences or from which panels are active.
 */
using Skidfray.Party;
using Skidfray.Party.Host;
using Skidfray.Party.Menu;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Tests.Party;

public class MenuTests : IDisposable
{
    /// <summary>
    /// The cup flag and Red's count are planted here so that the first test can see the menu remove
    /// them on opening.
    /// </summary>
    private readonly GameDriver game = new(PartyScenes.Menu, prepare: () =>
    {
        Prefs.SetInt(CheckRate.RateKey, 3);
        GlobalValue.VideoAppear = 0;
        Prefs.SetInt(CupKeys.IsCups, 1);
        Prefs.SetInt("RedNewCount", 3);
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachVisitForgetsTheLastCupAndAGameFromTheListHasOnePlayer()
    {
        Assert.False(Prefs.Has(CupKeys.IsCups) || Prefs.Has("RedNewCount"));

        game.Click("RacingCar");
        game.Wait(0.5f);
        Assert.Equal(1, Prefs.GetInt(Seating.PlayersKey));
        game.Click("Mode2");
        // The stored mode counts from zero, so the button Mode2 gives 1.
        Assert.Equal(1, Prefs.GetInt(MenuController.GameModeKey));
        game.Click("RaceButton3");
        game.UntilScene("RaceMap3");

        // The race's menu button opens its maps again.
        game.Wait(2);
        Camera.Main!.Object.Get<RoundController>()!.MainMenuButton();
        game.UntilScene(PartyScenes.Menu);
        game.Wait(0.5f);
        Assert.True(Stage.Find("RaceMaps")?.IsActive);
    }

    /// <summary>
    /// Only the two-player choice stops at the question about bots, which must be answered before
    /// the cup choice appears. One and four players go straight there, and the team cup can be
    /// clicked with four only.
    /// </summary>
    [Theory]
    [InlineData("Player1", false)]
    [InlineData("Player2", true)]
    [InlineData("Player4", false)]
    public void TheCupsAskForPlayersAndTheTeamCupWantsFour(string players, bool asksForBots)
    {
        game.Click("TournamentButton");
        game.Click(players);
        game.Wait(0.3f);
        // Comparing with true makes a panel that is not found count as not shown.
        Assert.Equal(asksForBots, Stage.Find("BotsPanel")?.IsActive == true);
        if (asksForBots)
        {
            game.Click("NeedBotYes");
            Assert.Equal(1, Prefs.GetInt(Seating.BotsKey));
        }

        game.Wait(0.3f);
        Assert.True(Stage.Find("CupChoice")?.IsActive);
        Assert.Equal(players == "Player4", Eyes.CanClick("TournamentVSButton"));
    }

    [Fact]
    public void AWatchedVideoUnlocksOnlyAGameOfTheList()
    {
        var menu = MenuController.instance!;
        // The item to unlock is static, so it is set before each reward. A known game is stored
        // under its own name as key, an unknown one leaves no key, and the item is null
        // afterwards.
        MenuController.itemToUnlock = new SceneObject("Mora");
        menu.VideoRewarded();
        MenuController.itemToUnlock = new SceneObject("NotAGame");
        menu.VideoRewarded();

        Assert.Equal(("Mora", false), (Prefs.GetString("Mora"), Prefs.Has("NotAGame")));
        Assert.Null(MenuController.itemToUnlock);
    }

    [Fact]
    public void EscapeLeavesForTheHubWithTheOtherGamesSettingsBack()
    {
        // Entering through the options, not straight into the menu, takes the route from the car
        // game that Escape must undo. Sound is switched off on the way so that the volume has to
        // climb from 0 back to 1.
        Options.InMoreGame();
        game.UntilScene(PartyScenes.Intro);
        game.UntilScene(PartyScenes.Menu);
        OptionsIntro.Instance!.OffAllSound();
        Assert.Equal(0, Speakers.MasterVolume);

        game.Press(Key.Escape);
        game.UntilScene(SceneNames.Hub);
        Assert.Equal((1f, PhysicsSettings.DefaultGravity, true), (Speakers.MasterVolume, PhysicsSettings.SecondGravity, PhysicsSettings.QueriesHitTriggers));
        Assert.Null(AdsControl.Instance);
        Assert.Equal("ChinaS", Prefs.GetString("Language"));
    }
}

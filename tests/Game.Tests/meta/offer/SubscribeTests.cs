/*
 * Tests the window that pays rubies for visiting a channel. The constructor gives the driver an
 * address for YouTube alone, so Facebook takes the other path and shows a page inside the game.
 * Both paths pay 300 once, however often the button is pressed.
 */
using Skidfray.Meta.Subscribe;
using Skidfray.Tests.Shell;

namespace Skidfray.Tests.Meta.Offer;

public class SubscribeTests() : ShellTest(new DriverOptions { Settings = { ["youTubeAddress"] = "https://video.example/skidfray" } })
{
    [Fact]
    public void AChannelPaysOnceAndOpensEachTime()
    {
        var window = Open();
        game.Click("YouTube");
        game.Wait(2);
        game.Click("YouTube");
        game.Wait(2);

        // Two visits but one payment; the flag in the settings is what remains of the first.
        Assert.Equal(300, Progress.shop.currency);
        Assert.True(Progress.settings.SubsYouTube);
        Assert.Equal(2, game.OpenedAddresses.Count(address => address.Host == "video.example"));
        Assert.True(window._checks[0].IsActive);
    }

    [Fact]
    public void AChannelWithoutAnAddressPaysOnceAndShowsTheGamesOwnPageInItsPlace()
    {
        var window = Open();
        for (var tap = 0; tap < 2; tap++)
        {
            game.Click("Facebook");
            game.Wait(2);
            Assert.True(Eyes.SeesText("STAND-IN CHANNEL"), Eyes.Describe());
            // Escape closes just the channel page; the window beneath must still be active at the
            // end.
            game.Press(Key.Escape);
            game.Wait(1);
            Assert.False(Eyes.SeesText("STAND-IN CHANNEL"));
        }

        Assert.Equal((300, true), (Progress.shop.currency, Progress.settings.SubsFaceBook));
        Assert.Empty(game.OpenedAddresses);
        Assert.True(window._checks[1].IsActive);
        Assert.True(window._gameObj.IsActive);
    }

    [Fact]
    public void EscapeClosesTheWindowAndNotTheGame()
    {
        Game.OnStateChange(Game.gameState.Menu);
        var window = Open();
        game.Press(Key.Escape);
        // A second press, with the window already gone, must not be enough to quit.
        game.Press(Key.Escape);

        Assert.False(window._gameObj.IsActive);
        Assert.False(Runtime.Current.WantsToQuit);
    }

    // Makes the window from its template, without going through the menu.
    private SubscribeController Open()
    {
        var window = Template.Named(SubscribeController.TemplateName).Make().Require<SubscribeController>();
        game.Wait(0.5f);
        return window;
    }
}

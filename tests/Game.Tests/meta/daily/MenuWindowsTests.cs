/*
 * Runs the menu scene as a whole to see its windows queue up, close and open again. On a new save
 * the limited offer opens by itself, and the daily bonus follows once the offer is closed.
 * Game.currentState is OpenWindow while the bonus is up and Menu once no window is left, which the
 * tests check along with what can be clicked.
 */
using Skidfray.Meta.Daily;
using Skidfray.Meta.Map;
using Skidfray.Meta.Offer;
using Skidfray.Tests.Meta.Gallery;

namespace Skidfray.Tests.Meta.Daily;

/// <summary>The windows and the map as the real menu opens them.</summary>
public class MenuWindowsTests
{
    [Fact]
    public void ANewSaveFindsTheOfferThenTheDailyBonusOverTheMenuOnceADay()
    {
        using var game = new GameDriver("Menu", prepare: GalleryGame.AddBareRace);
        game.Wait(1);
        // The bonus has to hold back until the offer is closed.
        Assert.True(Eyes.SeesText("LIMITED OFFER") && !Eyes.SeesText("CLAIM"));

        game.Click("Close");
        game.Wait(1.5f);
        Assert.True(Eyes.CanClick("CLAIM") && !Eyes.SeesText("LIMITED OFFER"));
        game.Click("CLAIM");
        game.Wait(1);
        Assert.Equal((100, Game.gameState.Menu), (Progress.shop.currency, Game.currentState));

        // The claim must outlast the restart, so that the bonus does not open a second time and
        // Play is within reach.
        game.Restart("Menu");
        game.Wait(1);
        Assert.False(Eyes.SeesText("DAILY BONUS") && Eyes.CanClick("CLAIM"));
        Assert.True(Eyes.CanClick("Play"));
    }

    [Fact]
    public void EachPressOfTheBackKeyClosesTheTopmostWindowOnly()
    {
        using var game = new GameDriver("Menu", prepare: GalleryGame.AddBareRace);
        game.Wait(1);

        game.Press(Key.Escape);
        game.Wait(1.5f);
        Assert.False(Eyes.SeesText("LIMITED OFFER"));
        Assert.True(Eyes.CanClick("CLAIM"));
        Assert.Equal(Game.gameState.OpenWindow, Game.currentState);

        // The first press closed the offer alone and let the bonus open. This one closes the bonus
        // without paying, so the rubies stay at 0.
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(Eyes.SeesText("DAILY BONUS") && Eyes.CanClick("CLAIM"));
        Assert.Equal((Game.gameState.Menu, 0), (Game.currentState, Progress.shop.currency));
        Assert.True(Eyes.CanClick("Play"));

        // The press that closed the last window is not the first of the two that quit.
        game.Press(Key.Escape);
        game.Frames(2);
        Assert.False(Runtime.Current.WantsToQuit);
    }

    [Fact]
    public void TheMenusButtonsShowTheirWindowsAgainRatherThanMakeMore()
    {
        using var game = new GameDriver("Menu", prepare: () =>
        {
            // With both flags off no window opens by itself and covers the buttons.
            GalleryGame.AddBareRace();
            (Progress.shop.NeedForDB, Progress.shop.NeedForLO) = (false, false);
        });
        game.Wait(1);

        foreach (var (button, title) in new[] { ("LimitedOffer", "LIMITED OFFER"), ("DailyBonus", "DAILY BONUS"), ("Subscribe", "FOLLOW US") })
        {
            // The second round shows whether a closed window is used again: closed views stay on
            // the stage, so another copy would break the single counts below.
            for (var time = 0; time < 2; time++)
            {
                game.Click(button);
                game.Wait(1);
                Assert.True(Eyes.CanClick("Close"), title);
                game.Click("Close");
                game.Wait(1);
            }
        }

        Assert.Single(Stage.Objects, shown => shown.Get<LimitedOfferView>() is not null);
        Assert.Single(Stage.Objects, shown => shown.Get<DailyView>() is not null);
        Assert.Equal(Game.gameState.Menu, Game.currentState);
    }

    [Fact]
    public void TheMenuLeadsToTheMapAndTheMapBack()
    {
        // The tutorial preference is written in the preparation, before the menu looks at the
        // save.
        using var game = GalleryGame.Open(() => Prefs.SetInt(TutorialLevels.PrefsKey, 1), scene: "Menu");
        game.Click("WorldMap");
        game.UntilScene(WorldMapScreen.SceneName);
        game.Wait(1);

        game.Click("Menu");
        game.UntilScene(SceneNames.Menu);
    }
}

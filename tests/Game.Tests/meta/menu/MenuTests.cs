/*
 * Walks through the main menu by its buttons and checks the scene, the settings and the save that
 * result. Tests open the menu through GalleryGame, with an optional action that arranges the save
 * first. Buttons of the settings panel can be clicked only after Settings has opened it. Each test
 * disposes of its own game, so they share no driver.
 */
using Skidfray.Meta.Fuel;
using Skidfray.Meta.Gallery;
using Skidfray.Meta.Menu;
using Skidfray.Services.Rating;
using Skidfray.Tests.Meta.Gallery;

namespace Skidfray.Tests.Meta.Menu;

public class MenuTests
{
    /// <summary>
    /// The same button leads to the comics while showComics is set and straight to the levels once
    /// it is cleared.
    /// </summary>
    [Theory]
    [InlineData(true, "Comics")]
    [InlineData(false, "Levels")]
    public void PlayLeadsThroughTheComicsUntilTheyAreSeen(bool comicsDue, string next)
    {
        using var game = GalleryGame.Open(() => Progress.settings.showComics = comicsDue, scene: "Menu");
        game.Frames(2);

        game.Click("Play");

        game.UntilScene(next);
    }

    [Fact]
    public void TheSwitchesMuteWhenTheyAreOn()
    {
        using var game = GalleryGame.Open(scene: "Menu");
        game.Click("Settings");

        game.Click("Music");

        // One click turns the music off and leaves the sound alone.
        Assert.Equal((false, true), (Progress.settings.isMusic, Progress.settings.isSound));
        Assert.False(Audio.musicEnabled);
        game.Restart("Menu");
        game.Frames(2);
        // The switch means mute: it is on when isMusic is false, and it must still show that after
        // a restart.
        Assert.True(Stage.Find<Skidfray.Meta.Menu.MenuViewCanvas>()!.toggleMusic.IsOn);
    }

    [Fact]
    public void AResetAsksFirstAndThenStartsTheCarGameAnew()
    {
        using var game = GalleryGame.Open(() =>
        {
            // Each value differs from what a fresh save holds, so the checks below can tell a
            // reset from no change.
            GalleryGame.OpenLevels(1, 5);
            (Progress.settings.showComics, Progress.settings.isMusic, Progress.shop.currency) = (false, false, 900);
            Progress.gameEnergy.energy = 20;
        }, scene: "Menu");
        game.Click("Settings");
        game.Click("ResetProgress");
        // Refusing closes the question with the save untouched, so the rubies are still 900.
        game.Click("NO");
        Assert.Equal(900, Progress.shop.currency);

        game.Click("ResetProgress");
        game.Click("YES");
        game.Frames(3);

        // Rubies drop from 900 to 0, fuel is full again at 100, and the comics and music are back
        // on.
        Assert.Equal((0, true, true, 100), (Progress.shop.currency, Progress.settings.showComics, Progress.settings.isMusic, GameEnergyLogic.GetEnergy));
        Assert.True(LevelGalleryTutorial.needTutorial);
        Assert.Equal("Menu", Stage.SceneName);
    }

    [Fact]
    public void TheLanguageButtonsSwitchTheWordsOfTheMenu()
    {
        using var game = GalleryGame.Open(scene: "Menu");
        game.Frames(2);

        game.Click("Language");
        // The menu's button steps to the next language in the list, whereas the settings have a
        // button for each language.
        Assert.Equal(Texts.Languages[1], Texts.Language);
        game.Click("Settings");
        game.Click("ja-JP");
        Assert.Equal("ja-JP", Texts.Language);
        // The flag's sprite name is built from the language code, so a language needs a sprite
        // under that name.
        Assert.Equal("flags/ja-JP", Stage.Find<Skidfray.Meta.Menu.MenuViewCanvas>()!.iconLanguage.Sprite!.Name);
    }

    /// <summary>
    /// The first four open over the menu and leave the scene as it is; only the world map loads
    /// another one.
    /// </summary>
    [Theory]
    [InlineData("DailyBonus", "Menu")]
    [InlineData("LimitedOffer", "Menu")]
    [InlineData("Subscribe", "Menu")]
    [InlineData("Garage", "Menu")]
    [InlineData("WorldMap", "WorldMap")]
    public void TheMenuLeadsToTheOtherScreens(string button, string scene)
    {
        using var game = GalleryGame.Open(scene: "Menu");
        game.Frames(2);

        game.Click(button);

        game.UntilScene(scene);
    }

    [Fact]
    public void TheHubButtonLeavesTheCarGame()
    {
        using var game = GalleryGame.Open(scene: "Menu");
        game.Click("Hub");
        game.UntilScene(SceneNames.Hub);
        // Leaving for the hub must also clear the state, or the car game would still count as
        // being in its menu.
        Assert.Equal(Game.gameState.None, Game.currentState);
    }

    [Fact]
    public void TheFifteenthTapOnTheHiddenButtonInstallsTheDeveloperPanel()
    {
        using var game = GalleryGame.Open(scene: "Menu");
        game.Click("Settings");

        // Fourteen taps have to do nothing, so that the next one is exactly the fifteenth.
        for (var tap = 1; tap <= 14; tap++)
        {
            game.Click("Secret");
        }

        Assert.Null(Stage.Find(Skidfray.Devtools.DebugModule.DebugFacade.ObjectName));
        game.Click("Secret");
        Assert.NotNull(Stage.Find(Skidfray.Devtools.DebugModule.DebugFacade.ObjectName));
        game.Wait(0.5f);
        // Once the panel is there, the hidden button takes no more clicks.
        Assert.False(Eyes.CanClick("Secret"));
    }

    [Fact]
    public void ThePrivacyButtonAsksForConsentAgainOverTheMenu()
    {
        using var game = GalleryGame.Open(() => Progress.settings.showGDPRads = true, scene: "Menu");
        game.Click("Settings");

        game.Click("Privacy");
        game.Frames(3);

        // The question appears over the menu without a change of scene.
        Assert.Equal("Menu", Stage.SceneName);
        Assert.True(Eyes.CanClick("Yes"));
    }

    [Fact]
    public void TheMenuOpensTheAchievementsWithTheirCountsAndTheScores()
    {
        using var game = GalleryGame.Open(() => (Progress.achievements.flipsDone, Progress.achievements.enemiesDestroyed) = (7, 3), scene: "Menu");
        game.Frames(2);

        game.Click("Achievements");
        game.UntilText("STAND-IN ACHIEVEMENTS");
        // The counts come from the save as done / needed, here 7 flips of 50 and 3 enemies of 10.
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "7 / 50");
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "3 / 10");
        // Escape has to close the achievements first, leaving the menu ready for the next button.
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.Equal("Menu", Stage.SceneName);

        game.Click("Leaderboards");
        game.UntilText("STAND-IN LEADERBOARD");
    }

    [Fact]
    public void TheRatingIsOfferedInTheSettingsUntilThePlayerSaysNever()
    {
        using var game = GalleryGame.Open(scene: "Menu");
        game.Click("Settings");
        game.Click("RateUs");
        game.Wait(0.5f);
        game.Click("Close");
        // Closing the window without a rating brings up the choice that holds Never.
        game.Click("Never");
        game.Wait(0.5f);
        Assert.False(RateUsWindow.IsOffered);

        // The settings stay open behind the window and withdraw the rating at once.
        Assert.False(Eyes.CanClick("RateUs"));
        Assert.True(Eyes.CanClick("SecondGame"));

        // Opening the menu afresh shows that the refusal lasts beyond the panel that was open at
        // the time.
        game.Open("Menu");
        game.Click("Settings");
        Assert.False(Eyes.CanClick("RateUs"));
        Assert.True(Eyes.CanClick("SecondGame"));
    }
}

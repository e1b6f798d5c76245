/*
 * Drives the windows and overlays of the advert, promotion, rating, cloud save and achievement
 * services as a player would, by clicks, touches and the back key. Most tests open a window
 * through its static or singleton entry point, play some frames so that it is built, act on it,
 * and then check callbacks, visible texts and objects on the stage. Closing takes time as well, so
 * checks that a window has gone come after a wait. ShellTest supplies the game and the log texts.
 */
using Skidfray.Services.Ads;
using Skidfray.Services.CrossPromo;
using Skidfray.Services.OnlineGames;
using Skidfray.Services.Promo;
using Skidfray.Services.Rating;
using Skidfray.Tests.Shell;

namespace Skidfray.Tests.Services;

public class ServiceWindowsTests : ShellTest
{
    /// <summary>
    /// Callbacks write here in the order they run, so comparing the whole list catches a missing,
    /// doubled or misplaced call.
    /// </summary>
    private readonly List<string> happened = [];

    /// <summary>
    /// The rows are a video left to run to its end, one cancelled by its button, and no video at
    /// all. Each must lead to exactly one of the three callbacks.
    /// </summary>
    [Theory]
    [InlineData(1, "", "watched True")]
    [InlineData(1, "Cancel", "skipped")]
    [InlineData(0, "", "no video")]
    public void AVideoOfTheFacadeEndsItsOverlayAndSilenceWhateverItsAnswer(int videos, string button, string outcome)
    {
        Audio.PlayBackgroundMusic("music_interface");
        GlobalValue.VideoAppear = videos;
        AdvertWrapper.instance.ShowVexoVideo(
            true, "MissionRefresh", watched => happened.Add($"watched {watched}"), () => happened.Add("no video"), () => happened.Add("skipped"));
        game.Frames(3);
        // The music is silenced just when a video really plays; with no video it goes on.
        Assert.Equal(videos == 1, Audio.pausedBackground);

        if (button.Length > 0)
        {
            game.Click(button);
        }

        // Five seconds let the uncancelled video run out by itself.
        game.Wait(5);
        Assert.Equal([outcome], happened);
        Assert.False(Audio.pausedBackground);
        Assert.Null(Stage.Find(AdvertWrapper.LoaderName));
        Assert.Equal(videos == 0, Stage.Find(NoVideoAvailable.PanelName) is not null);
    }

    [Fact]
    public void TheNoVideoPanelIsLoadedOnceAndClosedByItsButton()
    {
        NoVideoAvailable.Show();
        game.Frames(2);
        // The second call comes while the panel is already up and must reuse it.
        NoVideoAvailable.Show();
        game.Frames(2);

        Assert.Single(Stage.Objects, sceneObject => sceneObject.Name == NoVideoAvailable.PanelName);
        game.Click("Close");
        game.Wait(0.5f);
        Assert.False(NoVideoAvailable.IsActive);
        // Find gives null for a hidden panel, so this shows that it was closed and not that it was
        // destroyed.
        Assert.Null(Stage.Find(NoVideoAvailable.PanelName));

        // The closed panel is only hidden: shown again, it comes back rather than a second copy.
        NoVideoAvailable.Show();
        game.UntilText("NO VIDEO");
        Assert.True(NoVideoAvailable.IsActive);
        Assert.Single(Stage.Objects, sceneObject => sceneObject.Name == NoVideoAvailable.PanelName);
        game.Click("Close");
        game.Wait(0.5f);
        Assert.Null(Stage.Find(NoVideoAvailable.PanelName));
    }

    [Fact]
    public void ThePromotionIsGrantedEveryThirdTimeAtARateOfTwoAndItsCompletionRunsOnce()
    {
        var promo = Video_Controller.instance;
        game.Frames(2);
        // A rate of 2 means two refusals before each grant: false, false, true.
        promo.ShowRate = 2;

        Assert.Equal([false, false, true], [.. Enumerable.Range(0, 3).Select(_ => promo.Show(true, () => happened.Add("done"), null))]);
        game.Wait(0.5f);
        Assert.True(Eyes.SeesText("LONG HAUL"));
        Assert.NotNull(Video_ShowOnCanvas.instance);

        game.Click("Download");
        game.Wait(0.3f);
        Assert.True(Eyes.SeesText("This game's store page is not set yet."));
        game.Press(Key.Escape);
        // The key closes the promotion as well as the store notice, and the completion runs on
        // that closing, not on the click.
        game.Frames(2);
        Assert.Equal(["done"], happened);
        Assert.Null(Video_ShowOnCanvas.instance);
    }

    [Fact]
    public void AnInterstitialThatIsNotDueRunsItsActionAtOnce()
    {
        var facade = AdvertWrapper.instance;
        game.Frames(2);

        facade.ShowInterstitial(() => happened.Add("first"));
        // The first call had no advert due and ran its action at once. This one shows an advert,
        // so its action waits until the advert is closed, and the sound is paused until then.
        facade.ShowInterstitial(() => happened.Add("second"));
        Assert.Equal(["first"], happened);
        Assert.True(Audio.paused);

        game.Wait(0.5f);
        game.Click("Close");
        Assert.Equal(["first", "second"], happened);
        Assert.False(Audio.paused);
    }

    [Fact]
    public void ThePromotionsRateIsSetByEveryElementAndWeightsComeByDigit()
    {
        var promo = Video_Controller.instance;
        // The digit after the underscore becomes the video's id and the value its weight, so
        // IdVideo_3 with 7 gives (3, 7).
        Assert.True(VideoConfig_Loader.ReadPercents("""{"Percents":[{"IdVideo_0":5,"IdVideo_3":7,"ShowRate":4},{"IdVideo_9":1}]}""", promo));
        Assert.False(VideoConfig_Loader.ReadPercents("not json", promo));

        // These checks follow the failed read on purpose: text that is not JSON must leave the
        // weights already read in place.
        Assert.Contains(new PercentInfo(0, 5), promo.VideosPercentList);
        Assert.Contains(new PercentInfo(3, 7), promo.VideosPercentList);
        // The first element sets the rate to 4, but the second has no ShowRate and brings it back
        // to 0.
        Assert.Equal(0, promo.ShowRate);
    }

    [Fact]
    public void ACrossPromotionPanelShownTwiceOpensOnePagePerClick()
    {
        var panel = SceneObject.Assemble(() => CrosspromoGUI.Build().At(Ui.Screen("Screen")));
        panel.Object.SetActive(false);
        // Switching the panel off and on runs its showing twice. A click handler attached at each
        // showing would then write two result lines for one click.
        panel.Object.SetActive(true);
        game.Frames(2);

        game.Click("LongHaul");
        Assert.Single(LogTexts, line => line.Contains("crosspromo result", StringComparison.Ordinal));
        Assert.True(Eyes.SeesText("PLAY"));
    }

    /// <summary>
    /// The labels count from zero over five equal parts of the area: 0.1 of the width is 0.5 of a
    /// star, giving 0; 0.99 is 4.95, giving 4; 0.5 is 2.5, giving 2.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "0")]
    [InlineData(0.99f, "4")]
    [InlineData(0.5f, "2")]
    public void TheStarUnderThePointerIsTheRatingSent(float share, string label)
    {
        RateUsWindow.ShowWindow();
        game.Wait(0.5f);
        // No star has been chosen yet, so there is no rating to send.
        Assert.False(Eyes.CanClick("Rate"));
        var area = Stage.Find<RateUsWindow>()!.starArea.ScreenRect;

        Touch(new Vector2(area.X + (share * area.Width), area.Center.Y));
        // A touch 20 pixels left of the stars must leave the chosen star as it is.
        Touch(new Vector2(area.X - 20, area.Center.Y));
        game.Click("Rate");
        game.Wait(0.5f);

        Assert.Contains($"Analytics: rate rate {label} -1", LogTexts);
        Assert.False(RateUsWindow.IsOpened);
    }

    [Fact]
    public void ADeclineOffersMailAndNeverAgain()
    {
        RateUsWindow.ShowWindow();
        game.Wait(0.5f);
        game.Click("Close");
        // Closing the rating window does not end the matter: it leads to the offer of feedback,
        // whose "Never" is the lasting refusal.
        game.Click("Feedback");
        var mail = Assert.Single(game.OpenedAddresses).OriginalString;
        Assert.StartsWith("mailto:?subject=Skidfray%202%2FSuggestion&body=Please%20Enter", mail, StringComparison.Ordinal);

        game.Click("Never");
        game.Wait(0.5f);
        // With the refusal stored in ForRateUs, asking for the window again shows nothing.
        RateUsWindow.ShowWindow();
        game.Wait(0.5f);
        Assert.True(Progress.shop.ForRateUs);
        Assert.False(Eyes.SeesText("ENJOYING SKIDFRAY?"));
    }

    [Theory]
    [InlineData("ENJOYING SKIDFRAY?")]
    [InlineData("FROM OUR STUDIO")]
    public void TheBackKeyClosesAServiceWindowAndNothingBehindIt(string window)
    {
        Game.OnStateChange(Game.gameState.Menu);
        // The settings state lies beneath the service window. If one key press reached both, its
        // close action would be recorded.
        Game.PushInnerState("settings", () => happened.Add("settings closed"));
        game.Frames(2);
        if (window == "FROM OUR STUDIO")
        {
            Video_ShowOnCanvas.Open().Show(true, () => happened.Add("promotion over"), null);
        }
        else
        {
            RateUsWindow.ShowWindow();
        }

        game.Wait(0.5f);
        Assert.True(Eyes.SeesText(window));

        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(Eyes.SeesText(window));
        Assert.DoesNotContain("settings closed", happened);
        // The pop succeeds only if the state is still there; its close action is left out so that
        // this check does not run it.
        Assert.True(Game.PopInnerState("settings", executeClose: false));
    }

    [Fact]
    public void ACloudSaveIsAskedForTwiceAndNoAfterTheFirstYesKeepsTheProgress()
    {
        GameCenterWrapper.ShowCloudProgress();
        game.Frames(2);
        // The question is already on the stage, so the second call must not add another.
        GameCenterWrapper.ShowCloudProgress();
        game.Frames(2);
        Assert.Single(Stage.Objects, sceneObject => sceneObject.Name == CloudGameSave.RootName);

        // The first yes only leads to a warning. The no that follows must leave both the flag and
        // the scene untouched.
        game.Click("Yes");
        Assert.True(Eyes.SeesText("Your progress on this device will be lost!"));
        game.Click("No");
        game.Wait(0.5f);
        Assert.False(Progress.shop.foundProgress);
        Assert.Equal(GameDriver.EmptyScene, Stage.SceneName);
    }

    [Fact]
    public void TheAchievementsScreenShowsTheCountsAsTheyStand()
    {
        // Seven flips pass a goal of 5 and fall short of one of 50. The finished row stops at "5 /
        // 5" while the other reads "7 / 50", which makes one achievement reached.
        for (var flip = 0; flip < 7; flip++)
        {
            Skidfray.Services.Achievements.GameCenter.OnFlip();
        }

        Skidfray.Services.Achievements.GameCenter.ShowAchievements();
        game.Wait(0.5f);
        Assert.True(Eyes.SeesText("These stay on this computer: 1 reached"));
        Assert.True(Eyes.SeesText("STAND-IN ACHIEVEMENTS"));
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "5 / 5");
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "7 / 50");
    }

    [Fact]
    public void TheCloudCopyOfTheProgressReadsBackAsItWas()
    {
        Progress.shop.currency = 1234;
        Progress.levels.Max_Active_Level = 7;

        // The copy goes through its real byte form and back, so both the encoding and the XML are
        // covered. A failed read gives null together with the problem, which the assertion then
        // prints.
        var text = System.Text.Encoding.UTF8.GetString(CloudProgress.OfCurrent().ToBytes());
        var back = XML.TryDeserialize<CloudProgress>(text, out string problem);

        Assert.True(back is not null, problem);
        Assert.Equal((1234, (byte)7), (back.shop.currency, back.levels.Max_Active_Level));
    }

    private void Touch(Vector2 pixel)
    {
        game.Runtime.Input.MovePointer(pixel);
        game.Runtime.Input.SetPointerButton(true);
        // The button stays down for three frames and is released in a frame of its own, so the
        // game sees the press and the release separately.
        game.Frames(3);
        game.Runtime.Input.SetPointerButton(false);
        game.Frames();
    }
}

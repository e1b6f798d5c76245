/*
 * The audio, social, achievement and promotion examples are walked through here in the order a
 * user would meet their buttons. Many buttons change their label or appear only after an earlier
 * step, so being able to click a label is itself the check that the step worked. Where a service
 * would supply data, the tests hand it to the example directly, as with the loaded scores.
 */
using Skidfray.Devtools.ServiceExamples;
using Skidfray.Services.Promo;
using Skidfray.Services.Social;

namespace Skidfray.Tests.Devtools;

public sealed class ServiceExampleTests
{
    [Fact]
    public void WithoutAnAudioIndexOnlyTheNoticeIsShown()
    {
        using var game = new GameDriver(GameDriver.EmptyScene);
        // The index name is set while the component is being added, so that it is in place before
        // the example looks for its files.
        new SceneObject("Audio").Add<AudioManagerExample>(example => example.indexResource = "no-such-index");
        game.Frames(3);
        Assert.True(Eyes.SeesText("No audio files found."));
        Assert.False(Eyes.CanClick("Stop all sounds"));
    }

    [Fact]
    public void APlayedSoundIsNamedOnTheFirstButtonUntilItIsStopped()
    {
        using var game = new GameDriver(nameof(AudioManagerExample));
        game.Frames(2);
        var example = Stage.Find<AudioManagerExample>()!;
        Assert.NotEmpty(example.fileNames);

        game.Click("Play random sound");
        Assert.False(string.IsNullOrEmpty(example.id));
        // The first button carries the id of the playing sound, so the label to press is built
        // from it; stopping clears the id.
        game.Click("Stop " + example.id);
        Assert.Null(example.id);

        game.Click("Play random sound");
        game.Click("Stop all sounds");
        Assert.Null(example.id);
        game.Frames();
        Assert.True(Eyes.CanClick("Play random sound"));

        // Each pair is the label to press and the label to expect a frame later. The order
        // matters: a resume label exists only after its pause, and background music has to play
        // before it can be paused.
        foreach (var (label, then) in new[]
                 {
                     ("PlayAsync random sound", "PlayAsync random sound"), ("PlayBackgroundMusic", "PlayBackgroundMusic"),
                     ("PauseBackgoundMusic", "ResumeBackground"), ("ResumeBackground", "PauseBackgoundMusic"),
                     ("Pause all sounds", "Resume all sounds"), ("Resume all sounds", "Pause all sounds"),
                     ("StopBackgroundMusic", "StopBackgroundMusic"),
                 })
        {
            game.Click(label);
            game.Frames();
            Assert.True(Eyes.CanClick(then), then);
        }
    }

    [Fact]
    public void TheSocialBoardLeadsThroughInitAndLoginAndGiftsGoToTheListedPlayers()
    {
        using var game = new GameDriver(nameof(FBLeaderboardExample));
        game.Frames(2);
        var example = Stage.Find<FBLeaderboardExample>()!;
        // Each step opens the next: login is offered after init, and scores and logout only after
        // login.
        game.Click("Init first");
        game.Wait(1);
        game.Click("Login first");
        game.Click("LogIn");
        game.Wait(1);

        Assert.True(Eyes.CanClick("Load Scores") && Eyes.CanClick("Log Out"));
        // With no players loaded, the gift and request buttons must still work without an error.
        example.OnScoresLoaded([]);
        game.Click("Ask Gift");
        game.Click("Send Gift");
        game.Click("Load Requests");
        Assert.Empty(example.allScores);

        example.OnScoresLoaded([new FBUser("Ada") { userID = "7", score = 12 }]);
        game.Frames(2);
        Assert.True(Eyes.SeesText("Ada") && Eyes.SeesText("12"));
        game.Click("Ask Gift");
        // Gifts are addressed by user id, so the line logged is Ada's 7.
        Assert.Contains(game.LogLines, line => line.Text == "7");

        game.Click("Load Scores");
        game.Wait(1);
        game.Click("Log Out");
        game.Frames(2);
        Assert.True(Eyes.CanClick("Login first"));
    }

    [Fact]
    public void TheAchievementsBoardNamesEveryAchievementAndRaisesTheScoreByAHundred()
    {
        using var game = new GameDriver(nameof(TestAch));
        game.Frames(2);
        var board = Stage.Find<TestAch>()!;
        Assert.Equal(26, TestAch.achievements.Count);
        // The buttons follow the order of the achievements list, so the 26 entries run from index
        // 0 to 25.
        Assert.Equal("CRUSHER", board.AchButtons[0].Face().Label.Text);
        Assert.Equal("TIMEKILLER", board.AchButtons[25].Face().Label.Text);
        foreach (var button in new[] { "CONNECT", "EXIT", "RESET", "Ach0", "Ach25" })
        {
            game.Click(button);
        }

        game.Click("SHOW");
        game.Frames(2);
        // The overlay opened by SHOW is removed by hand before the board's own buttons are pressed
        // again.
        Stage.Find("OnlineAchievements")!.Destroy();
        game.Frames(2);

        game.Click("LEADERBOARD");
        Assert.False(board.AchPanel.IsActiveSelf);
        game.Click("SUBMIT SCORE");
        // A submit raises the score by a hundred, so the first press leaves 200 and the second
        // 300.
        Assert.Equal(200, board.score);
        game.Click("SUBMIT SCORE");
        Assert.Equal(300, board.score);
        game.Click("RESET SCORE");
        game.Click("SHOW BOARDS");
        game.Frames(2);
        Stage.Find("OnlineLeaderboard")!.Destroy();
        game.Frames(2);
        game.Click("ACHIEVEMENTS");
        Assert.True(board.AchPanel.IsActiveSelf && !board.LeaderPanel.IsActiveSelf);
    }

    [Fact]
    public void APromotionThatIsSkippedNeverCallsBack()
    {
        using var game = new GameDriver(nameof(VideoScene_forTests));
        game.Frames(2);
        // With a rate of 5, two presses bring the counter only to 2. Both promotions are skipped,
        // and the callback line must not be logged.
        Video_Controller.instance.ShowRate = 5;
        game.Click("Press");
        game.Click("PressInterst");
        Assert.DoesNotContain(game.LogLines, line => line.Text == VideoScene_forTests.CallbackLine);
        Assert.Equal(2, Video_Controller.instance.showerIterator);
    }
}

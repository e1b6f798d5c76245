/*
 * Covers the gallery's special missions: when they unlock, the wait after one is started, the
 * briefing window, and the videos that shorten the wait or draw another mission. The button has
 * separate faces for locked, open and cooling down, so tests tell the state by which name can be
 * clicked. Time is moved through game.Calendar, and GlobalValue.VideoAppear decides whether a
 * video is to be had. MissionClock holds the two plain calculations, the countdown text and the
 * draw, which are tested without a scene.
 */
using Skidfray.Meta.Gallery;

namespace Skidfray.Tests.Meta.Gallery;

public class MissionTests
{
    /// <summary>
    /// A hint of -1 means no hint sprite is lit. With six levels open the sprite at index 4 is, and
    /// with the seventh the button opens and a mission has been drawn.
    /// </summary>
    [Theory]
    [InlineData(1, "MissionsLocked", -1)]
    [InlineData(6, "MissionsLocked", 4)]
    [InlineData(7, "MissionsOpen", -1)]
    public void MissionsOpenWithTheSeventhLevel(int open, string button, int hint)
    {
        using var game = GalleryGame.Open(() => GalleryGame.OpenLevels(1, open));
        game.Frames(2);

        var view = GalleryGame.View;
        Assert.True(Eyes.CanClick(button));
        Assert.Equal(hint, view.MissionsInactiveButSprites.FindIndex(shown => shown.IsActive));
        Assert.Equal(open >= 7, Progress.shop.ActiveMissionType != Progress.MissionType.None);
    }

    [Fact]
    public void AStartedMissionCoolsDownForTheWorldsMinutes()
    {
        using var game = GalleryGame.Open(() => GalleryGame.OpenLevels(1, 7));
        game.Frames(2);
        game.Click("MissionsOpen");
        game.Click("StartMission");
        game.UntilScene(SceneNames.Race);

        game.Open(SceneNames.Levels);
        game.Frames(2);
        // The wait in the first world is ten minutes, and a second may already have passed when
        // the text is read.
        Assert.Contains(GalleryGame.View.MissionTime.Text, new[] { "10:00", "9:59" });
        // Nine minutes leave about one to go, so the button stays shut; 61 seconds more make 10:01
        // and end the wait. The game needs some time after each jump to notice it.
        game.Calendar.Now += TimeSpan.FromMinutes(9);
        game.Wait(2);
        Assert.False(Eyes.CanClick("MissionsOpen"));
        game.Calendar.Now += TimeSpan.FromSeconds(61);
        game.Wait(2);
        Assert.True(Eyes.CanClick("MissionsOpen"));
    }

    [Fact]
    public void WithTooLittleFuelAMissionKeepsItsCost()
    {
        using var game = GalleryGame.Open(() =>
        {
            GalleryGame.OpenLevels(1, 7);
            (Progress.gameEnergy.energy, Progress.gameEnergy.lastAddedDate) = (9, GalleryGame.Stamp(Clock.Now));
        });
        game.Frames(2);
        game.Click("MissionsOpen");
        game.Click("StartMission");
        game.Wait(2);

        Assert.Equal(("Levels", 9, 5), (Stage.SceneName, GalleryGame.Fuel, PriceConfig.instance.energy.eachStart));
        Assert.False(Progress.shop.MissionLevel);
    }

    [Fact]
    public void TheBackKeyClosesAMissionWindowAloneAndLeavingForgetsIt()
    {
        using var game = GalleryGame.Open(() => GalleryGame.OpenLevels(1, 7));
        game.Frames(2);
        game.Click("MissionsOpen");

        game.Press(Key.Escape);
        game.Frames(2);
        Assert.Equal("Levels", Stage.SceneName);
        Assert.False(GalleryGame.View.MissionBriffingWindow.IsActive);

        game.Click("MissionsOpen");
        game.Press(Key.Escape);
        // The flag outlasts the window closed by the back key; it is leaving for the menu that
        // clears it. Being static, it would otherwise carry over to the next visit.
        Assert.True(Game.OpennedWindMission);
        game.Press(Key.Escape);
        game.UntilScene(SceneNames.Menu);
        Assert.False(Game.OpennedWindMission);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWatchedVideoEndsTheCooldownAndACancelledOneDoesNot(bool watched)
    {
        using var game = GalleryGame.Open(() =>
        {
            GalleryGame.OpenLevels(1, 7);
            GlobalValue.VideoAppear = 1;
            (Progress.shop.ActiveMissionType, Progress.shop.SpecialMissionsOpenTime) = (Progress.MissionType.Kills, Clock.UtcNow);
        });
        game.Frames(2);
        Assert.False(Eyes.CanClick("MissionsOpen"));

        game.Click("MissionsRefresh");
        Finish(game, watched);

        Assert.Equal(watched, Eyes.CanClick("MissionsOpen"));
        Assert.Equal(!watched, Eyes.CanClick("MissionsRefresh"));
        // The loading cover must be gone after either ending, or it would go on lying over the
        // gallery. A cover that was never made counts as gone.
        Assert.False(Stage.Find("LoaderCanvas")?.IsActive ?? false);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWatchedVideoInTheBriefingDrawsAnotherMission(bool watched)
    {
        using var game = GalleryGame.Open(() =>
        {
            GalleryGame.OpenLevels(1, 7);
            GlobalValue.VideoAppear = 1;
        });
        game.Frames(2);
        game.Click("MissionsOpen");
        // Read before the video is asked for, since a watched one replaces the type. The new type
        // must differ from this one, so drawing the same kind again would fail the test.
        var before = Progress.shop.ActiveMissionType;

        game.Click("NewMission");
        Finish(game, watched);

        Assert.Equal(watched, Progress.shop.ActiveMissionType != before);
        Assert.True(GalleryGame.View.MissionBriffingWindow.IsActive);
    }

    [Fact]
    public void WithoutAVideoTheBackKeyClosesTheNoVideoPanelAndLeavesTheBriefing()
    {
        using var game = GalleryGame.Open(() => GalleryGame.OpenLevels(1, 7));
        game.Frames(2);
        // With no video to be had, NewMission brings up the NO VIDEO panel over the briefing, and
        // the back key may close only that panel.
        GlobalValue.VideoAppear = 0;
        game.Click("MissionsOpen");
        game.Click("NewMission");
        game.UntilText("NO VIDEO");

        game.Press(Key.Escape);
        game.Wait(1);

        Assert.False(Eyes.SeesText("NO VIDEO"));
        Assert.True(GalleryGame.View.MissionBriffingWindow.IsActive);
        Assert.Equal("Levels", Stage.SceneName);
    }

    // The stand-in video pays once it has run its course; cancelling it pays nothing.
    private static void Finish(GameDriver game, bool watched)
    {
        game.UntilText("STAND-IN VIDEO");
        if (!watched)
        {
            game.Click("Cancel");
        }

        game.Wait(4);
    }

    /// <summary>
    /// 125 seconds are 2 × 60 + 5, shown as 2:05; minutes get no leading zero, seconds do.
    /// </summary>
    [Theory]
    [InlineData(125, "2:05")]
    [InlineData(600, "10:00")]
    [InlineData(9, "0:09")]
    public void TheCountDownShowsMinutesAndTwoDigitSeconds(int seconds, string shown) =>
        Assert.Equal(shown, MissionClock.Format(seconds));

    /// <summary>
    /// The rolls sit on the edges of bands of twenty: 19 is still Kills, 20 is already FlipFront,
    /// 59 is the last FlipBack and 60 the first Distance.
    /// </summary>
    [Theory]
    [InlineData(0, Progress.MissionType.Kills)]
    [InlineData(19, Progress.MissionType.Kills)]
    [InlineData(20, Progress.MissionType.FlipFront)]
    [InlineData(59, Progress.MissionType.FlipBack)]
    [InlineData(60, Progress.MissionType.Distance)]
    [InlineData(80, Progress.MissionType.Rubis)]
    public void TheDrawGivesEachKindAFifth(int roll, Progress.MissionType type) => Assert.Equal(type, MissionClock.TypeOf(roll));
}

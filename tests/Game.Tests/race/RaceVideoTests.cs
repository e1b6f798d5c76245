/*
 * Checks what a video reward does when it is watched, refused or answered after its race has gone.
 * EmptyStock removes the stored boosters, so the key press has to ask for a video, and WatchVideo
 * or RefuseVideo then supplies the answer. The tests look at the screen, at the request flags on
 * Service.Current and at the stored amounts, so that a reward is neither lost nor counted twice.
 */
using Skidfray.Race.Hud.Boosters;
using Skidfray.Services.Host;

namespace Skidfray.Tests.Race;

/// <summary>Boosters and the revive for a video act once, on the host's answer; an answer that outlives its screen still pays.</summary>
public class RaceVideoTests
{
    /// <summary>A player who has had the first-visit gift and used it up.</summary>
    private static void EmptyStock()
    {
        Prefs.SetInt(GUIBoosters.BoostersTutorialKey, GUIBoosters.TutorialDone);
        Prefs.SetInt(GUIBoosters.ReviveTutorialKey, GUIBoosters.TutorialDone);
        (Progress.shop.turboBoost, Progress.shop.healthBost, Progress.shop.restoreBoost) = (0, 0, 0);
    }

    [Theory]
    [InlineData(Key.D1, true)]
    [InlineData(Key.D2, true)]
    [InlineData(Key.D1, false)]
    public void ABoosterIsAppliedWhenTheVideoHasBeenWatched(Key booster, bool watched)
    {
        using var track = new RaceTrack(prepare: EmptyStock);
        track.Game.Until(() => Eyes.CanClick(booster == Key.D1 ? NewGUIBoosters.TurboName : NewGUIBoosters.HealthName), "a booster is offered");

        track.Game.Press(booster);
        // Asking for the video must not switch the booster on; only its answer may.
        Assert.False(Eyes.SeesText("ACTIVE"));
        if (watched)
        {
            track.WatchVideo();
        }
        else
        {
            track.RefuseVideo();
        }

        Assert.Equal(watched, Eyes.SeesText("ACTIVE"));
        Assert.False(Service.Current! is { turboON: true } or { healthON: true });
        // The booster goes straight into this race, so the stock stays at zero whether or not the
        // video was watched.
        Assert.Equal(0, Progress.shop.turboBoost + Progress.shop.healthBost);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARevivedCarDrivesOnAndARefusedRevivalEndsTheRace(bool watched)
    {
        using var track = new RaceTrack(prepare: EmptyStock);
        track.Start();
        track.Kill();
        track.UntilText("REVIVE?");

        track.Game.Press(Key.Enter);
        if (watched)
        {
            track.WatchVideo();
            track.Game.Wait(3);
            Assert.Equal(Game.gameState.Race, RaceTrack.State);
            Assert.True(RaceTrack.Race.car.Object.IsActive);
            Assert.False(Service.Current!.reliveON);
        }
        else
        {
            track.RefuseVideo();
            track.UntilText("GAME OVER", 3);
        }
    }

    /// <summary>
    /// Rubies can be stored without a race, so 500 arrive. Freeze adds no rubies, so its case
    /// expects the amount unchanged.
    /// </summary>
    [Theory]
    [InlineData(VideoRewards.Freeze, 0)]
    [InlineData(VideoRewards.Rubies500, 500)]
    public void AnAnswerThatComesAfterTheRaceIsGonePaysWhatCanBeStored(int order, int rubies)
    {
        using var track = new RaceTrack();
        track.Start();
        var before = Progress.shop.currency;

        Service.Current!.CallVideo(order);
        // The scene changes while the video is still running, so the answer comes when the race
        // that asked is gone.
        track.Game.Open(GameDriver.EmptyScene);
        track.WatchVideo();

        Assert.Equal(before + rubies, Progress.shop.currency);
    }
}

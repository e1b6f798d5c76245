/*
 * Starts the gallery with click counts already saved for both video buttons, then changes the
 * video switch and the infinite fuel and checks after a frame which button can be clicked.
 */
using Skidfray.Meta.Videos;

namespace Skidfray.Tests.Meta.Gallery;

public class VideoButtonTests
{
    [Fact]
    public void TheVideoButtonsHaveNoCooldownAndFollowTheSwitch()
    {
        using var game = GalleryGame.Open(() =>
        {
            GlobalValue.VideoAppear = 1;
            (Progress.shop.ClicTimerForFuel, Progress.shop.ClicTimerForRuby) = (2, 2);
        });
        game.Frames(2);
        var videos = Stage.Find<VideoButtonsRubyAndFuelInLevels>()!;

        Assert.Equal((0, 0), (Progress.shop.ClicTimerForFuel, Progress.shop.ClicTimerForRuby));
        Assert.Equal(("+45", "+500"), (videos.FuelTimer.Text, videos.RubyTimer.Text));
        Progress.gameEnergy.isInfinite = true;
        game.Frames(1);
        Assert.Equal((false, true), (Eyes.CanClick("VideoFuel"), Eyes.CanClick("VideoRubies")));

        // The switch goes off for one frame and comes back with finite fuel, and the offers swap:
        // now fuel can be clicked and rubies cannot.
        GlobalValue.VideoAppear = 0;
        game.Frames(1);
        GlobalValue.VideoAppear = 1;
        Progress.gameEnergy.isInfinite = false;
        game.Frames(1);
        Assert.Equal((true, false), (Eyes.CanClick("VideoFuel"), Eyes.CanClick("VideoRubies")));
    }
}

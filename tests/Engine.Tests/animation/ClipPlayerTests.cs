/*
 * Plays one clip forwards, then backwards from where it stands, checking position and the finish
 * callback.
 */
namespace Skidfray.Engine.Tests.Animation;

public class ClipPlayerTests
{
    [Fact]
    public void ARunningClipGoesOnTurnsRoundAndFinishesOnce()
    {
        using var run = new TestRun();
        var door = new SceneObject("door");
        var player = door.Add<ClipPlayer>().With(new Clip("open").Animate("", Channels.X, (0, 0), (1, 60)));
        var finishes = "";

        player.Play("open", finished: () => finishes += "opened");
        run.Frames(20);
        // A Play in the same direction does not restart: 20 and 10 frames at one unit each give
        // 30.
        player.Play("open");
        run.Frames(10);
        Assert.Equal(30, door.Position.X, 0.01f);

        player.Play("open", backwards: true, () => finishes += "shut");
        // It turns at 30, so 10 frames back give 20; the replaced callback never runs.
        run.Frames(10);
        Assert.Equal(20, door.Position.X, 0.01f);

        run.Seconds(2);
        Assert.Equal((0, "shut", false), (door.Position.X, finishes, player.IsPlaying));
    }
}

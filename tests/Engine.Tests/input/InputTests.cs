/*
 * Feeds a press and release within one frame and checks that they are shown over two frames, down
 * and then up.
 */
namespace Skidfray.Engine.Tests.Input;

public class InputTests
{
    [Fact]
    public void APressShorterThanAFrameStillCountsWhereItHappened()
    {
        using var run = new TestRun();
        var feed = run.Runtime.Input;
        feed.SetKey(Key.Space, true);
        feed.SetKey(Key.Space, false);
        feed.MovePointer(new Vector2(10, 20));
        feed.SetPointerButton(true);
        feed.SetPointerButton(false);
        // This move follows the release, so the pointer still reads (10, 20) in the frame that
        // reports the release.
        feed.MovePointer(new Vector2(500, 500));

        run.Frames();
        Assert.True(Keyboard.WentDown(Key.Space) && Pointer.WentDown);
        run.Frames();
        Assert.True(Keyboard.WentUp(Key.Space) && Pointer.WentUp);
        Assert.Equal(new Vector2(10, 20), Pointer.Position);
    }
}

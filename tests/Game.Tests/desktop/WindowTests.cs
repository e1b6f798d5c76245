/*
 * Tests the frame pacing, the mapping of the pointer into the game's picture and the reading of
 * keys. The pacing tests move a SteppedClock by hand, so they need no real time.
 */
using Skidfray.Desktop.Rendering;
using Skidfray.Desktop.Window;

namespace Skidfray.Tests.Desktop;

public class WindowTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    [InlineData(100_000)]
    public void TheGameRunsSixtyFramesASecondOnAnyDisplay(int hertz)
    {
        var clock = new SteppedClock();
        var pacer = new FramePacer(clock);
        var frames = 0;
        while (clock.Seconds < 10)
        {
            clock.Seconds += pacer.Rest().TotalSeconds;
            frames += pacer.TakeFrames();
            // Moves on to the display's next refresh. The small addition keeps a time already on a
            // refresh, but rounded just below it, from landing on the same one again.
            clock.Seconds = (Math.Floor((clock.Seconds * hertz) + 1e-6) + 1) / hertz;
        }

        // Ten seconds at 60 frames make 600, give or take two at the ends.
        Assert.InRange(frames, 598, 602);
    }

    [Fact]
    public void JitterNeverDoublesAFrameAndAStallIsNotCaughtUp()
    {
        var clock = new SteppedClock();
        var pacer = new FramePacer(clock);
        clock.Seconds = 5;
        // Five seconds would be 300 frames, but only a few may be run.
        Assert.InRange(pacer.TakeFrames(), 1, 4);

        for (var frame = 1; frame <= 600; frame++)
        {
            // Each frame comes up to 3 ms early or late, and must still count as exactly one with
            // no rest before it.
            clock.Seconds = 5 + (frame / 60.0) + (0.003 * Math.Sin(frame));
            Assert.Equal(TimeSpan.Zero, pacer.Rest());
            Assert.Equal(1, pacer.TakeFrames());
        }
    }

    [Theory]
    [InlineData(0.005, false)] // A machine that keeps the pace rests, and shows each frame before it.
    [InlineData(0.025, true)] // One too slow for it shows a frame once the next is built.
    [InlineData(0.5, false)] // After a stall, such as a scene's load, the frame is shown at once.
    public void AFrameWaitsForTheNextOnlyWhileTheGameFallsBehind(double secondsAFrame, bool behind)
    {
        var clock = new SteppedClock();
        var pacer = new FramePacer(clock);
        for (var frame = 0; frame < 20; frame++)
        {
            clock.Seconds += pacer.Rest().TotalSeconds;
            pacer.TakeFrames();
            clock.Seconds += secondsAFrame;
            Assert.Equal(behind, pacer.FallsBehind());
        }
    }

    /// <summary>
    /// Window y runs down and screen y up. A 640 × 720 window shows the picture at half size
    /// between bars of 180, so y 450 gives 720 - (450 - 180) / 0.5 = 180. Points on the bars are
    /// not clamped: x 400 beside a 500-pixel bar gives -100.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 720, 0, 0)]
    [InlineData(1920, 1080, 1920, 0, 1280, 720)]
    [InlineData(640, 720, 160, 450, 320, 180)]
    [InlineData(2280, 720, 400, 360, -100, 360)]
    public void ThePointerIsMappedThroughTheLetterbox(int width, int height, int x, int y, float screenX, float screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), new Letterbox(width, height).ToScreen(x, y));

    /// <summary>
    /// The character decides where it names a key; otherwise the scancode does, as for the Cyrillic
    /// letter.
    /// </summary>
    [Theory]
    [InlineData('a', 20, Key.A)] // A French keyboard has its A where others have Q.
    [InlineData('ф', 4, Key.A)]
    [InlineData('&', 30, Key.D1)]
    [InlineData(0, 92, Key.NumPad4)]
    [InlineData('\t', 43, null)]
    public void KeysWorkInEveryLayout(int keycode, int scancode, Key? key) => Assert.Equal(key, KeyMap.KeyOf(keycode, scancode));

    private sealed class SteppedClock : TimeProvider
    {
        public double Seconds { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(Seconds * TimeSpan.TicksPerSecond);
    }
}

/*
 * These tests drive the demo scenes through a GameDriver, which opens the scene named after the
 * component under test; the component is then found on the Stage. Input reaches a component in one
 * of two ways: its touches delegate is replaced, or its tracking method is called directly with
 * made-up touches. Results are read from the ground surface, the camera or the component's own
 * fields. The driver is disposed at the end of each test, so no scene carries over.
 */
using Skidfray.Devtools.DebugModule;
using Skidfray.Devtools.Demos;
using Skidfray.Level;
using Skidfray.Level.Terrain;

namespace Skidfray.Tests.Devtools;

public sealed class DemoTests
{
    [Fact]
    public void AClickAndATouchInOneFrameDigTwoCraters()
    {
        using var game = new GameDriver(nameof(Destruction));
        var digger = Stage.Find<Destruction>()!;
        var camera = digger.Object.Require<Camera>();
        float Surface(float x) => GroundProbe.Below(new Vector2(x, 40))!.Value.Y;
        var (clicked, touched) = (new Vector2(20, Surface(20)), new Vector2(60, Surface(60)));
        // The touch is reported for as long as this delegate is in place, so it is set just before
        // the click and emptied right after it. Both inputs then fall in the same frame, and no
        // further touch begins during the two frames that follow.
        digger.touches = () => [new Touch(0, camera.WorldToScreen(touched), TouchPhase.Began)];
        game.ClickAt(camera.WorldToScreen(clicked));
        digger.touches = () => [];
        game.Frames(2);

        Assert.True(Surface(20) < clicked.Y - 0.1f && Surface(60) < touched.Y - 0.1f);
    }

    [Fact]
    public void TheFollowerNeverShowsWhatLiesLeftOfTheTerrain()
    {
        using var game = new GameDriver(nameof(test));
        var follower = Stage.Find<CameraFollow2D>()!;
        follower.target.Position = new Vector2(-500, 5);
        game.Wait(0.2f);
        Assert.True(Camera.Main!.VisibleArea.X >= Ridgemesh2DManager.Instance.getMinX() - 0.01f);
    }

    /// <summary>
    /// The next world is the current one plus one, until 4 wraps round to 1 and not to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 1)]
    public void TheBackdropButtonNamesTheNextWorld(int current, int next)
    {
        using var game = new GameDriver(nameof(TextParallax));
        var parallax = Stage.Find<TextParallax>()!;
        parallax.i = current;
        Assert.Equal(next, parallax.NextLocation);
    }

    /// <summary>
    /// Spreading the fingers from 10 to 40 units brings the camera size to 17. Closing them from
    /// 500 to 0 stops at 50, and spreading them from 10 to 400 stops at 5.
    /// </summary>
    [Theory]
    [InlineData(10, 40, 17)]
    [InlineData(500, 0, 50)]
    [InlineData(10, 400, 5)]
    public void APinchZoomsWithinItsLimits(float apartFirst, float apartThen, float size)
    {
        using var game = new GameDriver(nameof(TextParallax));
        var parallax = Stage.Find<TextParallax>()!;
        parallax.touches = () => [];
        game.Frames();
        var camera = parallax.cam;
        // World points become screen points when At is called, so each pair of touches is placed
        // with the camera as it stands at that moment.
        Touch[] At(float apart) =>
        [
            new(0, camera.WorldToScreen(new Vector2(0, 0)), TouchPhase.Moved),
            new(1, camera.WorldToScreen(new Vector2(apart, 0)), TouchPhase.Moved),
        ];
        // A pinch needs two samples: the first sets the distance that the second is measured
        // against.
        parallax.Track(At(apartFirst), Vector2.Zero);
        parallax.Track(At(apartThen), Vector2.Zero);
        Assert.Equal(size, camera.Size, 3);
    }

    [Fact]
    public void ATypedLocationThatIsNoNumberChangesNothing()
    {
        using var game = new GameDriver(nameof(CameraController));
        var controller = Stage.Find<CameraController>()!;
        controller.locnums = "two";
        controller.SetLocation();
        Assert.Equal(1, controller.locnum);
        controller.locnums = "3";
        controller.SetLocation();
        game.Frames();
        Assert.Equal(3, controller.locnum);
    }

    /// <summary>
    /// The widths 2436 and 2435 show that the match is exact and not a threshold.
    /// </summary>
    [Theory]
    [InlineData(2436, 50)]
    [InlineData(1280, 0)]
    [InlineData(2435, 0)]
    public void OnlyTheNotchedWindowWidthMovesTheSidesInwards(int pixelWidth, float shift)
    {
        // Each call runs and disposes its own driver, so the positions are copied out before the
        // scene goes.
        static (float Left, float Right, bool Logged) Sides(int width)
        {
            using var game = new GameDriver("InterfaceBehaviours", new DriverOptions { PixelWidth = width });
            game.Frames(2);
            var notch = Stage.Find<Skidfray.Shell.Widgets.ForIphoneGUI>()!;
            bool logged = game.LogLines.Any(line => line.Text == $"{width}");
            return (notch.left.AnchoredPosition.X, notch.right.AnchoredPosition.X, logged);
        }

        // A width of 1000 gives the unshifted positions that the others are compared with.
        var plain = Sides(1000);
        Assert.Equal((plain.Left + shift, plain.Right - shift, true), Sides(pixelWidth));
    }
}

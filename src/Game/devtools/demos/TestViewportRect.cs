/*
 * Keeps a second camera's picture fitted between two marker objects. Every late frame projects
 * both markers through the main camera and turns the result into a viewport, so it follows that
 * camera and the screen's size.
 */
namespace Skidfray.Devtools.Demos;

/// <summary>A second camera that draws only into the part of the screen between two points of the scene.</summary>
public sealed class TestViewportRect : Component
{
    public Camera secondCamera = null!;
    public SceneObject p1 = null!;
    public SceneObject p2 = null!;

    public static void Build()
    {
        var main = Camera.CreateMain(14, Color.Hex(0x3A9BE6));
        DemoTerrain.Build();
        var second = new SceneObject("SecondCamera") { Position = new Vector2(60, 6) }.Add<Camera>(camera => (camera.Size, camera.Depth, camera.Background) = (6, 0, Color.Hex(0x1C1250)));
        main.Object.Add<TestViewportRect>(test => (test.secondCamera, test.p1, test.p2) =
            (second, new SceneObject("P1") { Position = new Vector2(4, 2) }, new SceneObject("P2") { Position = new Vector2(20, 12) }));
    }

    protected override void OnLateFrame()
    {
        var main = Camera.Main!;
        var (a, b) = (main.WorldToScreen(p1.Position), main.WorldToScreen(p2.Position));
        // The viewport is in fractions of the screen: on a width of 1000, markers at 200 and 700
        // give a left edge of 0.2 and a width of 0.5. P1 must be the lower left marker to keep
        // both sizes positive.
        secondCamera.Viewport = new Rect(a.X / Screen.Width, a.Y / Screen.Height, (b.X - a.X) / Screen.Width, (b.Y - a.Y) / Screen.Height);
    }
}

namespace Skidfray.Devtools.Demos;

/// <summary>The demos of the terrain, the backdrop and the cameras, each a scene of its own.</summary>
public static class DemoScenes
{
    public static readonly (string Name, Action Build)[] All =
    [
        (nameof(Destruction), Destruction.Build),
        (nameof(test), test.Build),
        (nameof(CameraFollow2D), test.Build),
        (nameof(CameraController), CameraController.Build),
        (nameof(TextParallax), TextParallax.Build),
        (nameof(CameraExample), CameraExample.Build),
        (nameof(TestViewportRect), TestViewportRect.Build),
        (nameof(SphereController), SphereController.Build),
    ];

    public static void Register(Catalog catalog) => Array.ForEach(All, demo => catalog.AddScene(demo.Name, demo.Build));
}

/*
 * Builds two waiting views around the same spinner: Preloader makes its own camera and backdrop,
 * while Overlay returns a dimmed screen carrying the Loading component.
 */
namespace Skidfray.Shell.Startup;

internal static class LoadingLayout
{
    public static void Preloader()
    {
        Camera.CreateMain(5, Brand.Night);
        Brand.Spinner().At(Brand.Backdrop("Waiting", raysY: 60), 0, 30);
    }

    public static SceneObject Overlay()
    {
        var screen = Ui.Screen("Loading", Depths.Overlay);
        Ui.Dimmer().At(screen);
        Brand.Spinner().At(screen);
        screen.Object.Add<Loading>();
        return screen.Object;
    }
}

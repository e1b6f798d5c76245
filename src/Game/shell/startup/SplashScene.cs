/*
 * Builds the splash screen and hands its camera and picture group to PostProcessLoader, which does
 * the fading.
 */
namespace Skidfray.Shell.Startup;

internal static class SplashScene
{
    public static void Build()
    {
        var camera = Camera.CreateMain(5, Brand.Night);
        var screen = Ui.Screen("Splash");

        var picture = Ui.Group("Picture").At(screen);
        // The loader fades from the present opacity, so the picture must start at 0 to appear
        // gradually.
        picture.Object.Opacity = 0;
        Ui.Backdrop("splash/chase").At(picture).Object
            .AutoPlay(new Clip("approach").Animate("", Channels.Scale, (0, 1), (6, 1.05f)));
        Brand.Logo(0.68f).At(picture, 270, -236);

        screen.Object.Add<PostProcessLoader>(loader => (loader.cam, loader.splash2) = (camera, picture.Object));
    }
}

/*
 * Builds the overlay that AdvertWrapper finds by LoaderName, then hides and shows again from one
 * video request to the next.
 */
namespace Skidfray.Services.Ads;

internal static class LoaderLayout
{
    public static void Build()
    {
        var screen = Ui.Screen(AdvertWrapper.LoaderName, Depths.Overlay);
        Ui.Dimmer().At(screen);
        Brand.Spinner().At(screen, 0, 30);
        Ui.Title("Looking for a video...", 30).At(screen, 0, -90).Pulsing(0.04f, 1.4f);
    }
}

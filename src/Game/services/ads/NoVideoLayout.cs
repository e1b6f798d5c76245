/*
 * Builds the no-video panel and gives NoVideoAvailable the window and close button that it opens,
 * closes and listens to.
 */
namespace Skidfray.Services.Ads;

internal static class NoVideoLayout
{
    public static void Build()
    {
        var window = Ui.Window(NoVideoAvailable.PanelName, "NO VIDEO", 600, 360, Hue.Orange);
        var panel = window.Add<NoVideoAvailable>(added => added.window = window);
        Ui.Image("services/no_video", 170).At(window, 0, 56).PopIn(0.1f).Bobbing(0, 5, 2.4f);
        Ui.Paragraph("There is no video to watch right now. Please try again a little later.", 470, 70, 22).At(window, 0, -62);
        panel.buttonCloseNoVideo = Ui.WideButton("Close", null, null, "OK", Hue.Green, 200, 72);
        window.Row(panel.buttonCloseNoVideo);
        // The back key takes the same path as the button, so IsActive is cleared too.
        ClosesOnBackKey.Add(window.Root, panel.ClosePanel);
    }
}

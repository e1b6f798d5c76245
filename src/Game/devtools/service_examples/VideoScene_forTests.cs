/*
 * Builds a scene with two buttons that call the promotion controller's Show. Press passes false
 * with a callback that logs a fixed line, and PressInterst passes true with no callback.
 */
using Skidfray.Services.Promo;

namespace Skidfray.Devtools.ServiceExamples;

/// <summary>Asks the promotion controller for a showing, with and without an interstitial.</summary>
public sealed class VideoScene_forTests : Component
{
    public const string CallbackLine = "!!!!!!!!!!!!!!!!!!!!!!!!!!";

    public static void Build()
    {
        Camera.CreateMain(5, Brand.Night);
        var screen = Brand.Backdrop(nameof(VideoScene_forTests), raysY: 60);
        // Added before the buttons, because their actions are bound to this instance's methods.
        var test = screen.Object.Add<VideoScene_forTests>();
        Ui.Ribbon(Ui.Raw("PROMOTIONS"), 520, Hue.Purple).At(screen, Anchor.Top, 0, -110);
        Ui.Row(
                30,
                Ui.WideButton("Press", Icon.Video, test.Press, Ui.Raw("PROMO"), Hue.Green, 300, 80),
                Ui.WideButton("PressInterst", Icon.Gamepad, test.PressInterst, Ui.Raw("INTERSTITIAL"), Hue.Blue, 300, 80))
            .At(screen, 0, 0);
    }

    public void Press() => Video_Controller.instance.Show(false, TestCallback, null);

    public void PressInterst() => Video_Controller.instance.Show(true, null, null);

    /// <summary>
    /// The line in the log is the only sign this scene gives that the controller called back.
    /// </summary>
    public void TestCallback() => Log.Info(CallbackLine);
}

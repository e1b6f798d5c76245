/*
 * Starts the base's two-picture splash with this screen's images and fade time, and logs when it
 * ends.
 */
namespace Skidfray.Devtools.ScreenTemplates;

public sealed class SplashExample : SplashModelBase
{
    public Image? Logo1;
    public Image? Logo2;
    public float FadeTime = 2;

    public override void OnSplashFinish() => Log.Info("Go to Menu");

    protected override void OnStart() => Run(StartSplash(FadeTime, Logo1, Logo2));
}

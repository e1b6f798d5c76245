/*
 * Logs the buttons of the interface template and switches its pause dialog. ExampleLayouts fills
 * the fields, and DialogPanel and ButtonPause must be set before a pause or resume is handled.
 */
namespace Skidfray.Devtools.ScreenTemplates;

public sealed class InterfaceExample : InterfaceModelBase
{
    public Button ButtonStart = null!;
    public Button ButtonPause = null!;
    public Button ButtonRestart = null!;
    public Button ButtonResume = null!;
    public Button ButtonLevels = null!;
    public SceneObject DialogPanel = null!;

    public override void OnButtonStartClick() => Log.Info("Start");

    public override void OnButtonRestartClick() => Log.Info("Restart");

    public override void OnButtonLevelsClick() => Log.Info("Levels Gallery");

    public override void OnButtonPauseClick()
    {
        Log.Info("Pause");
        DialogPanel.SetActive(true);
        // The dialog and the pause button swap places, so OnButtonResumeClick has to undo both
        // steps.
        ButtonPause.Object.SetActive(false);
    }

    public override void OnButtonResumeClick()
    {
        Log.Info("Resume");
        DialogPanel.SetActive(false);
        ButtonPause.Object.SetActive(true);
    }
}

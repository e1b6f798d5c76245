/*
 * Puts a button in the top right corner that restarts the demo by loading the current scene again
 * under its own name.
 */
namespace Skidfray.Devtools.Demos;

/// <summary>The restart button of a demo.</summary>
public sealed class DemoManager : Component
{
    public static void Build()
    {
        var screen = Ui.Screen("DemoButtons");
        var manager = screen.Object.Add<DemoManager>();
        Ui.RoundButton("Restart", Icon.Restart, manager.OnClickRestart, Hue.Orange, 34).At(screen, Anchor.TopRight, -50, -50);
    }

    public void OnClickRestart() => Stage.Load(Stage.SceneName);
}

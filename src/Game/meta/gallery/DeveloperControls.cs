/*
 * Puts a column of grey shortcut buttons at the left of a screen and shows or hides it each frame
 * by the debug flag. The component sits on the screen's object, not on the column it switches, so
 * hiding the column leaves the component running to show it again.
 */
using Skidfray.Devtools.DebugModule;

namespace Skidfray.Meta.Gallery;

/// <summary>Shortcuts for developers on a level screen, shown only while the developer panel is on.</summary>
internal sealed class DeveloperControls : Component
{
    public SceneObject Controls { get; set; } = null!;

    public static void Build(Box screen, LevelGalleryCanvasView view) => Build(
        screen,
        ("+1 LEVEL", view.OpenNextLevel),
        ("+1 WORLD", view.OpenLocation),
        ("ENDLESS FUEL", ToggleEndlessFuel));

    public static void Build(Box screen, params (string Label, Action Act)[] shortcuts)
    {
        var controls = Ui.Group("DeveloperControls").At(screen, Anchor.Left, 110, 0);
        Ui.Column(10, [.. shortcuts.Select(shortcut => (Piece)Ui.TextButton(Ui.Raw(shortcut.Label), shortcut.Act, Hue.Grey, 180, 48))])
            .At(controls);
        screen.Object.Add<DeveloperControls>(shown => shown.Controls = controls.Object);
    }

    /// <summary>
    /// Flips the flag, so a second press brings back limited fuel.
    /// </summary>
    public static void ToggleEndlessFuel() => Progress.gameEnergy.isInfinite = !Progress.gameEnergy.isInfinite;

    protected override void OnFrame() => Controls.SetActive(DebugFacade.isDebug);
}

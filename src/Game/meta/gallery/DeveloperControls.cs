using Skidfray.Devtools.DebugModule;

namespace Skidfray.Meta.Gallery;

/// <summary>Shortcuts for developers, shown only while the developer panel is on.</summary>
internal sealed class DeveloperControls : Component
{
    public SceneObject Controls { get; set; } = null!;

    public static void Build(Box screen, LevelGalleryCanvasView view)
    {
        var controls = Ui.Group("DeveloperControls").At(screen, Anchor.Left, 110, 0);
        Ui.Column(
                10,
                Ui.TextButton(Ui.Raw("+1 LEVEL"), view.OpenNextLevel, Hue.Grey, 180, 48),
                Ui.TextButton(Ui.Raw("+1 WORLD"), view.OpenLocation, Hue.Grey, 180, 48),
                Ui.TextButton(Ui.Raw("ENDLESS FUEL"), ToggleEndlessFuel, Hue.Grey, 180, 48))
            .At(controls);
        screen.Object.Add<DeveloperControls>(shown => shown.Controls = controls.Object);
    }

    protected override void OnFrame() => Controls.SetActive(DebugFacade.isDebug);

    private static void ToggleEndlessFuel() => Progress.gameEnergy.isInfinite = !Progress.gameEnergy.isInfinite;
}

/*
 * Shows a button for every scene name in All, in a scrolling grid, above a row that installs the
 * cheat panel, updates data or returns to the hub. A name serves as label, object name and key for
 * Stage.Load, so it must match the name its scene is registered under. Groups such as the harness
 * and the screen templates are spread in from their own lists, so a name added there appears here
 * too.
 */
using Skidfray.Devtools.DebugModule;

namespace Skidfray.Devtools.Scenes;

/// <summary>The developers' way into every test scene, and into the hidden panel without the menu's fifteen taps.</summary>
public static class DeveloperScenes
{
    public const string Name = "DevScenes";

    /// <summary>Scenes that only developers open, in the order the list shows them.</summary>
    public static List<string> All { get; } =
    [
        Look.Sampler.SamplerScene.Name,
        LanguageFlags.Name,
        InterfaceBehaviours.Name,
        Data.DebugSceneLayout.Name,
        nameof(TestScenes.test_ai_constructor),
        nameof(TestScenes.TestGun),
        nameof(TestScenes.TestScrapsEnemies),
        nameof(TestScenes.TestSrcapObjects),
        nameof(TestScenes.BarrelTestGUI),
        nameof(TestScenes.test_pool),
        nameof(TestScenes.jsonEchoTest),
        nameof(TestScenes.test_Lambda),
        .. ScreenTemplates.ExampleLayouts.Scenes,
        .. RaceHarness.HarnessScenes.Names,
        .. ServiceExamples.ServiceExampleScenes.Names,
        .. Demos.DemoScenes.All.Select(demo => demo.Name),
        nameof(GarageTests.TEST_FORTUNE),
        nameof(GarageTests.ShopTest),
        GarageTests.TestFortuneInitializer.SceneName,
        GarageTests.TestGarageInitializer.SceneName,
        Meta.Garage.GarageCatalog.TestScene,
        Meta.Fortune.FortuneCatalog.WorkshopScene,
        Services.Devtools.ServicesTestScene.Name,
    ];

    public static void InstallPanel() => Cheats.GameCheats.Install();

    public static void Build()
    {
        var screen = Brand.Backdrop("DevScenes", raysY: 60);
        Ui.Ribbon(Ui.Raw("DEVELOPER SCENES"), 620, Hue.Purple).At(screen, Anchor.Top, 0, -110);
        var grid = Ui.Grid(5, 12);
        // The loop variable is new in each pass, so every button's callback keeps its own scene.
        foreach (var scene in All)
        {
            Ui.TextButton(Ui.Raw(scene), () => Stage.Load(scene), Hue.Blue, 228, 58).Named(scene).At(grid);
        }

        grid.Box.Pivot = Anchor.Top;
        // Five buttons of 228 with four gaps of 12 come to 1188, which fits the width of 1220;
        // wider buttons or another column would not.
        Ui.Scroll("List", 1220, 400, grid).At(screen, 0, -10);

        // Created before the row because the Data button takes its UpdateData as the handler; its
        // label is assigned once the caption exists.
        var updater = screen.Object.Add<Data.DataUpdater>();
        Ui.Row(
                24,
                Ui.WideButton("Panel", Icon.Gear, InstallPanel, Ui.Raw("PANEL  (F12)"), Hue.Orange, 320, 76),
                Ui.WideButton("Data", Icon.Down, updater.UpdateData, Ui.Raw("DATA"), Hue.Blue, 220, 76),
                Ui.WideButton("Hub", Icon.Home, () => Stage.Load(SceneNames.Hub), Ui.Raw("HUB"), Hue.Green, 220, 76).Keys(Key.Escape))
            .At(screen, Anchor.Bottom, 0, 70);
        updater.label = Ui.Caption(Ui.Raw(""), 20).At(screen, Anchor.Bottom, 130, 126);
    }
}

/*
 * Registers the developer scenes and templates under the names by which they are later looked up.
 * GameCatalog calls Register while it fills the whole catalog. Build methods are passed as
 * delegates and not called here, so a scene or template is not built by being registered.
 */
using Skidfray.Devtools.Data;
using Skidfray.Devtools.DebugModule;
using Skidfray.Devtools.Scenes;
using Skidfray.Devtools.TestScenes;

namespace Skidfray.Devtools;

internal static class DevtoolsCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(DeveloperScenes.Name, DeveloperScenes.Build);
        catalog.AddScene(LanguageFlags.Name, LanguageFlags.Build);
        catalog.AddScene(InterfaceBehaviours.Name, InterfaceBehaviours.Build);
        catalog.AddScene(DebugSceneLayout.Name, DebugSceneLayout.Build);
        // With nameof, the class name is the scene name, so renaming the class also renames the
        // scene, and a name written elsewhere as text must follow.
        catalog.AddScene(nameof(test_ai_constructor), test_ai_constructor.Build);
        catalog.AddScene(nameof(TestGun), TestGun.Build);
        catalog.AddScene(nameof(TestScrapsEnemies), TestScrapsEnemies.Build);
        catalog.AddScene(nameof(TestSrcapObjects), TestSrcapObjects.Build);
        catalog.AddScene(nameof(BarrelTestGUI), BarrelTestGUI.Build);
        catalog.AddScene(nameof(test_pool), test_pool.Build);
        catalog.AddScene(nameof(jsonEchoTest), jsonEchoTest.Build);
        catalog.AddScene(nameof(test_Lambda), test_Lambda.Build);
        // These groups add their own entries to the same catalog.
        ScreenTemplates.ExampleLayouts.Register(catalog);
        RaceHarness.HarnessScenes.Register(catalog);
        ServiceExamples.ServiceExampleScenes.Register(catalog);
        Demos.DemoScenes.Register(catalog);
        catalog.AddScene(nameof(GarageTests.TEST_FORTUNE), GarageTests.TEST_FORTUNE.Build);
        catalog.AddScene(nameof(GarageTests.ShopTest), GarageTests.ShopTest.Build);
        catalog.AddScene(GarageTests.TestFortuneInitializer.SceneName, GarageTests.TestFortuneInitializer.Build);
        catalog.AddScene(GarageTests.TestGarageInitializer.SceneName, GarageTests.TestGarageInitializer.Build);
        // Templates are kept apart from scenes: NamesInCode checks a template name against the
        // templates alone, so registering it as a scene would leave it missing there.
        catalog.AddTemplate(ParticlePoolExample.ParticleName, ParticlePoolExample.BuildParticle);
        catalog.AddTemplate(DebugModule.Console.TemplateName, ConsoleLayout.Build);
        catalog.AddTemplate(DialogLayouts.Dialog, DialogLayouts.DialogBox);
        catalog.AddTemplate(DialogLayouts.Button, DialogLayouts.DialogButton);
        catalog.AddTemplate(DialogLayouts.PopUp, DialogLayouts.PopUpBox);
    }
}

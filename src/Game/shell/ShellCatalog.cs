/*
 * Ties scene and template names to the methods that build them, so that loading a scene or making
 * a template by name reaches its builder.
 */
using Skidfray.Shell.Consent;
using Skidfray.Shell.Hub;
using Skidfray.Shell.Startup;

namespace Skidfray.Shell;

internal static class ShellCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(GameCatalog.StartScene, StartScene.Build);
        catalog.AddScene(SceneNames.Hub, HubScene.Build);
        catalog.AddScene(SceneNames.PreSplash, PreSplashScene.Build);
        catalog.AddScene(SceneNames.Splash, SplashScene.Build);
        catalog.AddScene(SceneNames.Preloader, LoadingLayout.Preloader);
        catalog.AddTemplate(Loading.TemplateName, LoadingLayout.Overlay);
        // Both legal pages share one layout, and the lambda supplies the page that Build needs.
        catalog.AddTemplate(LegalPage.Privacy.TemplateName, () => LegalPageLayout.Build(LegalPage.Privacy));
        catalog.AddTemplate(LegalPage.Terms.TemplateName, () => LegalPageLayout.Build(LegalPage.Terms));
    }
}

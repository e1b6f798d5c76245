/*
 * Registers the service windows with the catalog, each under a name constant, mostly held by the
 * window's own class. Builders are handed over as delegates, so registering builds no window.
 * Scenes and templates are added by different calls, so a window must be registered as the kind it
 * is opened as.
 */
using Skidfray.Services.Ads;
using Skidfray.Services.Devtools;
using Skidfray.Services.OnlineGames;
using Skidfray.Services.Promo;
using Skidfray.Services.Rating;
using Skidfray.Services.Social.Windows;

namespace Skidfray.Services;

/// <summary>The windows of the outside services, and the developer scene that shows them.</summary>
public static class ServicesCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(AdvertWrapper.LoaderScene, LoaderLayout.Build);
        catalog.AddScene(NoVideoAvailable.SceneName, NoVideoLayout.Build);
        catalog.AddScene(CloudGameSave.SceneName, FoundProgressLayout.Build);
        catalog.AddScene(FB_beat_friend.SceneName, () => BeatFriendLayout.Build());
        catalog.AddTemplate(FB_connect_Bonus.TemplateName, ConnectBonusLayout.Build);
        catalog.AddTemplate(Video_ShowOnCanvas.TemplateName, PromoCanvasLayout.Build);
        catalog.AddTemplate(RateUsWindow.TemplateName, RateUsLayout.Build);
        catalog.AddScene(ServicesTestScene.Name, ServicesTestScene.Build);
    }
}

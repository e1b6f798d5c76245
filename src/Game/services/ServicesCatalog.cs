using Skidfray.Services.Devtools;
using Skidfray.Services.Social.Windows;

namespace Skidfray.Services;

/// <summary>The windows of the outside services, and the developer scene that shows them.</summary>
public static class ServicesCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(FB_beat_friend.SceneName, () => BeatFriendLayout.Build());
        catalog.AddTemplate(FB_connect_Bonus.TemplateName, ConnectBonusLayout.Build);
        catalog.AddScene(ServicesTestScene.Name, ServicesTestScene.Build);
    }
}

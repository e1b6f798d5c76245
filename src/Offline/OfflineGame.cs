using Skidfray.Offline.Host;
using Skidfray.Offline.Services;
using Skidfray.Offline.Services.Online;
using Skidfray.Offline.Services.Social;
using Skidfray.Party.Driving;
using Skidfray.Party.Round;
using Skidfray.Services.Ads;
using Skidfray.Services.Analytics;
using Skidfray.Services.Host;
using Skidfray.Services.Notifications;
using Skidfray.Services.OnlineGames;
using Skidfray.Services.Social;
using Skidfray.Services.Social.Scores;
using Skidfray.Shell.Language;
using Skidfray.Vehicles;

namespace Skidfray.Offline;

/// <summary>Puts the game together with its offline stand-ins. The window, Playtest and the tests all begin here.</summary>
public static class OfflineGame
{
    /// <summary>Boots a game that opens the given scene, or the start scene, at the end of its first frame.</summary>
    public static Runtime Boot(Platform platform, string? scene = null, Catalog? catalog = null)
    {
        // Registering the games' scenes and templates takes as long as the rest of the boot, which reads no catalog; so the
        // two run side by side until the first scene is asked for.
        var filling = Task.CompletedTask;
        if (catalog is null)
        {
            var empty = catalog = GameCatalog.Empty();
            filling = Task.Run(() => GameCatalog.Register(empty));
        }

        var runtime = new Runtime(platform, catalog);
        RunState.Provide<IHost>(new OfflineHost());
        RunState.Provide<IAnalytics>(new LoggedAnalytics());
        RunState.Provide<INotifications>(new StoredNotifications());
        RunState.Provide<IOnlineGames>(new LocalOnlineGames());
        RunState.Provide<IVideoAds>(new OfflineVideoAds());
        var social = RunState.Provide<ISocialNetwork>(new OfflineSocialNetwork());
        RunState.Provide<ILocalScoreService>((OfflineSocialNetwork)social);
        Layers.SetUpCollisions();
        LocalizationManager.SetDefaultLanguage();
        DrivingSave.ForgetOutOfRange();
        CupKeys.ForgetOutOfRange();
        filling.GetAwaiter().GetResult();
        Stage.Load(scene ?? GameCatalog.StartScene);
        return runtime;
    }
}

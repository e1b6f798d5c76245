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
    /// <summary>
    /// Begins to register the games' scenes and templates on another thread, for <see cref="Boot"/>. It needs no platform, so
    /// a window can begin it before it has connected the game to the machine.
    /// </summary>
    public static (Catalog Catalog, Task Filled) BeginCatalog()
    {
        var catalog = GameCatalog.Empty();
        return (catalog, Task.Run(() => GameCatalog.Register(catalog)));
    }

    /// <summary>Boots a game that opens the given scene, or the start scene, at the end of its first frame.</summary>
    /// <param name="catalog">Its scenes and templates, if not those of the games; filled by the time it is given, or else by <paramref name="filled"/>.</param>
    public static Runtime Boot(Platform platform, string? scene = null, Catalog? catalog = null, Task? filled = null)
    {
        // Registering the games' scenes and templates takes as long as the rest of the boot, which reads no catalog; so the
        // two run side by side until the first scene is asked for.
        var filling = filled ?? Task.CompletedTask;
        if (catalog is null)
        {
            (catalog, filling) = BeginCatalog();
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

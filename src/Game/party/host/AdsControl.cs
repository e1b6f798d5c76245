using Skidfray.Services.Host;

namespace Skidfray.Party.Host;

/// <summary>
/// The interstitials of the party and of the driving game. It hands each request to the car game's bridge on the main camera;
/// a scene without one drops it.
/// </summary>
public sealed class AdsControl : Component
{
    public const string ObjectName = "AdsControl";

    public static AdsControl? Instance => Singleton<AdsControl>.Current;

    private static Service? Bridge => Camera.Main?.Object.Get<Service>();

    /// <summary>Makes the object that every scene of the party and of the driving game expects, unless one is alive.</summary>
    public static AdsControl Ensure() => Instance ?? new SceneObject(ObjectName).Add<AdsControl>();

    public void showAds() => Bridge?.CallShowAds();

    public void ShowRewardVideo() => Bridge?.CallVideo(VideoRewards.DrivingCoins);

    public bool GetRewardAvailable() => false;

    protected override void OnCreate() => KeptSingleton.Adopt(this);
}

namespace Skidfray.Party.Host;

/// <summary>Like <see cref="AdsControl"/>, but through the party's own bridge. No screen of the party uses it yet.</summary>
public sealed class AdsControl_party : Component
{
    public static AdsControl_party? Instance => Singleton<AdsControl_party>.Current;

    public void showAds() => Camera.Main?.Object.Get<Service_party>()?.CallShowAds();

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    protected override void OnCreate() => KeptSingleton.Adopt(this);
}

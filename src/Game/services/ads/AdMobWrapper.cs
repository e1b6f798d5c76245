namespace Skidfray.Services.Ads;

/// <summary>The place for an ad network. All of the game's ads come from the host, so none is connected.</summary>
public sealed class AdMobWrapper : Component
{
    public static AdMobWrapper instance => Singleton<AdMobWrapper>.FindOrCreate(nameof(AdMobWrapper), keepAcrossScenes: true);

    /// <summary>Called once the player's consent is settled.</summary>
    public void InitAdMob()
    {
    }
}

namespace Skidfray.Services.Host;

/// <summary>What each rewarded-video order pays. The number decides both the kind of reward and its amount.</summary>
public static class VideoRewards
{
    public const int TurboBooster = 9;
    public const int HealthBooster = 10;
    public const int Revive = 11;

    internal static void Pay(int order, Service bridge)
    {
        switch (order)
        {
            case TurboBooster:
                bridge.turboON = true;
                break;
            case HealthBooster:
                bridge.healthON = true;
                break;
            case Revive:
                bridge.reliveON = true;
                break;
        }
    }
}

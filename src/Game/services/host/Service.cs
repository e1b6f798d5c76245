namespace Skidfray.Services.Host;

/// <summary>The bridge to the host for the hub, the car game and the driving game. It sits on a scene's main camera.</summary>
public sealed class Service : HostBridge<Service>
{
    private const int FirstStars = 50;

    // Raised by a watched video; the race reads and clears them.
    public bool turboON;
    public bool healthON;
    public bool reliveON;

    /// <summary>Reads and clears the flag of a booster's or the revive's order.</summary>
    public bool TakeFlag(int order)
    {
        ref var flag = ref order == VideoRewards.TurboBooster ? ref turboON
            : ref order == VideoRewards.HealthBooster ? ref healthON
            : ref reliveON;
        var wasRaised = flag;
        flag = false;
        return wasRaised;
    }

    public void GetChangeScene() => CallUIType();

    public void SharkPhone() => Host.Tell(HostMethod.Vibrate);

    /// <summary>Goes one step out: from a game's home screen to the hub, and from the hub out of the application.</summary>
    public void GameExit()
    {
        switch (Stage.SceneName)
        {
            case SceneNames.DrivingHome:
                Stage.Find("AdsControl")?.Destroy();
                Stage.Load(SceneNames.Hub);
                break;
            case SceneNames.Levels:
                CallUIType();
                Game.Leave();
                Stage.Load(SceneNames.Hub);
                break;
            case SceneNames.Hub:
                Host.Tell(HostMethod.Exit);
                break;
        }
    }

    protected override void OnCreate()
    {
        if (!Prefs.Has(GlobalValue.star))
        {
            GlobalValue.Star = FirstStars;
        }

        base.OnCreate();
    }

    protected override void PayVideoReward(int order) => VideoRewards.Pay(order, this);
}

using Skidfray.Services.Host;

namespace Skidfray.Party.Host;

/// <summary>The party's bridge to the host. Its one reward opens a locked game of the menu.</summary>
public sealed class Service_party : HostBridge<Service_party>
{
    /// <summary>The order that a game's lock asks for.</summary>
    public const int UnlockGameOrder = 1;

    public const string LastNameKey = "Lname";

    /// <summary>What the last vibrator request asked for.</summary>
    public static int order_num3
    {
        get => RunState.Of<Orders>().vibration;
        set => RunState.Of<Orders>().vibration = value;
    }

    public void CallShowPhoneShake(int num)
    {
        order_num3 = num;
        Host.Tell(HostMethod.Vibrate, num);
    }

    public void CallCheckAgain() => Host.Tell(HostMethod.CheckAgain);

    /// <summary>Leaves the party for the car game. Only the party's menu offers the way out.</summary>
    public void GameExit()
    {
        if (Stage.SceneName != PartyScenes.Menu)
        {
            return;
        }

        PartyDoor.Leave();
        Stage.Load(SceneNames.Splash);
    }

    protected override void OnCreate()
    {
        if (!Prefs.Has(LastNameKey))
        {
            Prefs.SetString(LastNameKey, "");
        }

        base.OnCreate();
    }

    protected override void PayVideoReward(int order)
    {
        if (order == UnlockGameOrder)
        {
            Stage.Find<IVideoUnlock>()?.VideoRewarded();
        }
    }

    private sealed class Orders
    {
        public int vibration = NoOrder;
    }
}

namespace Skidfray.Services.Host;

/// <summary>
/// The protocol between a scene's main camera and the <see cref="IHost"/>. Each class of bridge has pending orders of its own,
/// which outlive the scene: an answer goes to the bridge of that class in the scene that is open when it comes.
/// </summary>
public abstract class HostBridge<TBridge> : Component where TBridge : HostBridge<TBridge>
{
    public const int NoOrder = 99;

    private const int CoinsReviewOrder = 1;
    private const int RecordReviewOrder = 2;
    private const int ReviewCoins = 5000;
    private const int ReviewedRecord = 6;
    private const int RecordCount = 10;

    private Action<bool>? videoAnswered;

    /// <summary>The pending rewarded-video order.</summary>
    public static int order_num1
    {
        get => Shared.videoOrder;
        set => Shared.videoOrder = value;
    }

    /// <summary>The pending review order.</summary>
    public static int order_num2
    {
        get => Shared.reviewOrder;
        set => Shared.reviewOrder = value;
    }

    /// <summary>The bridge of the open scene, if it has one.</summary>
    public static TBridge? Current => Shared.open.OrNull();

    protected static IHost Host => RunState.Get<IHost>();

    private static ClassState Shared => RunState.Of<ClassState>();

    // A scene without a bridge must not cost the player a reward that is only stored.
    private HostBridge<TBridge> Receiver => Current ?? this;

    /// <summary>Asks for a rewarded video, in place of any order that is still pending.</summary>
    /// <param name="num">The order, which decides the reward.</param>
    /// <param name="answered">
    /// Runs once, after the reward is paid, with whether the video was watched; never once this bridge's scene has been left.
    /// </param>
    public void CallVideo(int num, Action<bool>? answered = null)
    {
        NotifyCaller(watched: false);
        order_num1 = num;
        videoAnswered = answered;
        Host.ShowVideo(num, text => Receiver.GetVideoCallback(text));
    }

    public void CallComment(int num)
    {
        order_num2 = num;
        Host.ShowReviewDialog(num, text => Receiver.GetCmCallback(text));
    }

    public void CallShowAds()
    {
        Log.Info("ADS");
        Host.Tell(HostMethod.Interstitial);
    }

    public void CallVideoAppeared() => Host.Ask(HostMethod.VideoSwitch, GetValueOfVideoCallback);

    public void CallCommentAppeared() => Host.Ask(HostMethod.ReviewSwitch, GetValueOfCommentCallback);

    public void CallUIType() => Host.Ask(HostMethod.Layout, GetUIType);

    public void CallGetNoTest_BL() => Host.Ask(HostMethod.Percentage, GetPercentCallback);

    public void CallShowAdsLevel() => Host.Ask(HostMethod.AdLevel, GetShowAdsLevel);

    public void CallShowToast(string text) => Host.ShowToast(text);

    public void CallInMenu() => Host.Tell(HostMethod.InMenu);

    public void CallInGame() => Host.Tell(HostMethod.InGame);

    public void OpenMoreGame() => Host.Tell(HostMethod.MoreGames);

    public void OpenInfo() => Stage.Find("Canvas")?.FindChild("Information")?.SetActive(true);

    /// <summary>A refusal keeps the order, so a later success still pays it.</summary>
    public void GetVideoCallback(string str)
    {
        bool watched = HostAnswer.AsBool(str) == true;
        if (watched)
        {
            int order = order_num1;
            order_num1 = NoOrder;
            PayVideoReward(order);
        }

        NotifyCaller(watched);
    }

    public void GetCmCallback(string str)
    {
        if (HostAnswer.AsBool(str) != true)
        {
            return;
        }

        if (order_num2 == CoinsReviewOrder)
        {
            GlobalValue.Coin += ReviewCoins;
        }
        else if (order_num2 == RecordReviewOrder)
        {
            GlobalValue.TheRecordNumber[ReviewedRecord] = 1;
            PrefsExtend.SetIntArray(nameof(GlobalValue.TheRecordNumber), GlobalValue.TheRecordNumber);
        }

        order_num2 = NoOrder;
        Prefs.SaveNow();
        CallCommentAppeared();
    }

    public void GetValueOfVideoCallback(string str) => StoreSwitch(GlobalValue.videoAppear, str);

    public void GetValueOfCommentCallback(string str) => StoreSwitch(GlobalValue.commentAppear, str);

    public void GetUIType(string str) => StoreSwitch(GlobalValue.uiTpyeAppear, str);

    public void GetPercentCallback(string str) => StoreSwitch(GlobalValue.getNoTest_BL, str);

    public void GetShowAdsLevel(string str) => StoreSwitch(GlobalValue.getShowAdsLevel, str);

    /// <summary>The screen that asked may be gone by now. An order without a reward pays nothing.</summary>
    protected abstract void PayVideoReward(int order);

    protected override void OnCreate()
    {
        Shared.open = (TBridge)this;
        GlobalValue.TheRecordNumber = PrefsExtend.GetIntArray(nameof(GlobalValue.TheRecordNumber), 0, RecordCount);
        Clock.Scale = 1;
        CallVideoAppeared();
        CallCommentAppeared();
    }

    protected override void OnDestroy() => videoAnswered = null;

    private static void StoreSwitch(string key, string text)
    {
        if (HostAnswer.AsInt(text) is { } value)
        {
            Prefs.SetInt(key, value);
        }
    }

    private void NotifyCaller(bool watched)
    {
        var caller = videoAnswered;
        videoAnswered = null;
        caller?.Invoke(watched);
    }

    private sealed class ClassState
    {
        public int videoOrder = NoOrder;
        public int reviewOrder = NoOrder;
        public TBridge? open;
    }
}

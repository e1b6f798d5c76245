/*
 * Shows a promotion over the whole screen and reports back through the caller's two actions. Open
 * returns the canvas recorded in RunState or makes one; Show stores the actions, fills in the
 * promotion and starts Opening, which brings up the banner after a short delay. ClosePress and
 * NoVideo are the two ways out: each takes the actions it owes and then calls Finish, which
 * forgets and destroys the canvas.
 */
using Skidfray.Services.Analytics;

namespace Skidfray.Services.Promo;

/// <summary>The full-screen promotion of one of the maker's games, as an interstitial or as a rewarded video.</summary>
public sealed class Video_ShowOnCanvas : Component
{
    public const string TemplateName = "PromoCanvas";

    private const float BannerDelay = 0.1f;

    public SceneObject ContainerObj = null!;
    public SceneObject PreloaderObj = null!;
    public Image RawForVideo = null!;
    public SoundSource Audio = null!;
    public Button CloseBut = null!;
    public Button GoToBanerBut = null!;
    public Button SoundBut = null!;
    public SceneObject SoundIco_ON = null!;
    public SceneObject SoundIco_OFF = null!;
    public Button VideoDownload = null!;
    public SceneObject BanerObj = null!;
    public Button BanerDownloadBut = null!;
    public Image BanerImg = null!;
    public Image BanerIco = null!;
    public Label BunerNameText = null!;
    public Label BunerQuorvaneText = null!;

    /// <summary>The name again, on the banner picture's own plate.</summary>
    public Label BannerCaption = null!;
    public Color ColorElements = Color.White;
    public List<Image> ColorPikerList = [];

    public bool Interstitional { get; private set; }

    public bool soundOn { get; private set; } = true;

    public bool interstOff { get; private set; }

    public string downloadLink { get; private set; } = "";

    /// <summary>
    /// Run by ClosePress, for an interstitial as well as a reward, and by NoVideo for an
    /// interstitial only. A rewarded video that never came thus pays nothing.
    /// </summary>
    private Action? rewardAction;
    private Action? noVideo;

    /// <summary>The open canvas.</summary>
    public static Video_ShowOnCanvas? instance
    {
        // OrNull is there so that a canvas already destroyed reads as none, and Open makes a new
        // one.
        get => RunState.Of<OpenCanvas>().canvas.OrNull();
        private set => RunState.Of<OpenCanvas>().canvas = value;
    }

    private string Kind => Interstitional ? "interstitial" : "rewarded";

    /// <summary>The open canvas, or a new one.</summary>
    public static Video_ShowOnCanvas Open() => instance ?? Template.Named(TemplateName).Make().Require<Video_ShowOnCanvas>();

    public void Show(bool interstitional, Action? act, Action? actNoVideo)
    {
        (Interstitional, rewardAction, noVideo) = (interstitional, act, actNoVideo);
        ColorPikerList.ForEach(picture => picture.Tint = ColorElements);
        // With no promotion loaded the canvas still opens and can be closed, so the caller's
        // action still runs. The link then stays as it was, empty on a new canvas, and StoreLink
        // answers that with a message.
        if (Video_Controller.instance.Current is { } promotion)
        {
            downloadLink = promotion.DownloadLink;
            PromoCanvasLayout.ShowPromotion(this, promotion);
        }

        // Open may return a canvas whose Opening is still running; two at once would switch the
        // same objects against each other.
        StopRoutines();
        Run(Opening());
    }

    public void ClosePress()
    {
        TakeAction(ref rewardAction);
        AnalyticsManager.LogEvent("cross_promotion", Kind, "finish", -1);
        Finish();
    }

    /// <summary>When there is no video after all: the interstitial's completion runs too.</summary>
    public void NoVideo()
    {
        TakeAction(ref noVideo);
        if (Interstitional)
        {
            TakeAction(ref rewardAction);
        }

        Finish();
    }

    /// <summary>
    /// Leaves the canvas open and the reward pending; only closing it runs the action.
    /// </summary>
    public void DownloadPress()
    {
        AnalyticsManager.LogEvent("cross_promotion", Kind, "download", -1);
        StoreLink.Open(downloadLink);
    }

    public void SoundPress()
    {
        soundOn = !soundOn;
        Audio.Volume = soundOn ? 1 : 0;
        SoundIco_ON.SetActive(soundOn);
        SoundIco_OFF.SetActive(!soundOn);
    }

    public void GoToBanerPress() => interstOff = true;

    /// <summary>The back key closes the canvas once its banner is up.</summary>
    public void BackPress()
    {
        // The banner is inactive while Opening waits, so an early back press does nothing and
        // cannot collect the reward.
        if (BanerObj.IsActive)
        {
            ClosePress();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        CloseBut.Clicked += ClosePress;
        GoToBanerBut.Clicked += GoToBanerPress;
        SoundBut.Clicked += SoundPress;
        BanerDownloadBut.Clicked += DownloadPress;
        VideoDownload.Clicked += DownloadPress;
    }

    private static void TakeAction(ref Action? action)
    {
        // The field is emptied before the call, so a second click, or an action that leads back
        // here, finds null and cannot be paid twice.
        var taken = action;
        action = null;
        taken?.Invoke();
    }

    private Routine Opening()
    {
        // Resets everything first, as a reused canvas may still show its banner from the previous
        // Show.
        BanerObj.SetActive(false);
        CloseBut.Object.SetActive(false);
        GoToBanerBut.Object.SetActive(false);
        SoundIco_OFF.SetActive(false);
        SoundIco_ON.SetActive(true);
        PreloaderObj.SetActive(true);
        yield return Wait.RealSeconds(BannerDelay);
        PreloaderObj.SetActive(false);
        Audio.Volume = 0;
        BanerObj.SetActive(true);
        CloseBut.Object.SetActive(true);
    }

    private void Finish()
    {
        // Clears the record only if it names this canvas, so closing an older one does not lose a
        // newer one.
        if (instance == this)
        {
            instance = null;
        }

        // Hides the canvas at once, without relying on when the destruction takes effect.
        ContainerObj.SetActive(false);
        Object.Destroy();
    }

    /// <summary>
    /// Keeps the open canvas in RunState instead of a static field, so the reference belongs to the
    /// run.
    /// </summary>
    private sealed class OpenCanvas
    {
        public Video_ShowOnCanvas? canvas;
    }
}

using Skidfray.Services.Analytics;
using Skidfray.Services.Promo;

namespace Skidfray.Services.Rating;

/// <summary>
/// Asks for one to five stars and opens the store page; a player who declines may write to us or ask never to be asked again.
/// </summary>
public sealed partial class RateUsWindow : Component
{
    public const string TemplateName = "RateUs";
    public const string FeedbackSubject = "Skidfray 2/Suggestion";

    private const float StarWidthShare = 0.2f;

    public Window root = null!;
    public SceneObject rootRate = null!;
    public Button buttonClose = null!;
    public Button buttonRate = null!;
    public Button buttonFeedback = null!;
    public Button buttonNever = null!;
    public Image[] stars = [];
    public SceneObject yesObject = null!;
    public SceneObject noObject = null!;

    /// <summary>The area that the stars span; its edges stand for the four markers.</summary>
    public Box starArea = null!;
    public float ForPercent = 0.1f;

    public bool isRateActive { get; private set; }

    public int countOfStars { get; private set; }

    public static bool IsOpened
    {
        get => Actions.isOpened;
        private set => Actions.isOpened = value;
    }

    /// <summary>False once the player has asked never to be asked again; a settings button may then be left out.</summary>
    public static bool IsOffered => !Progress.shop.ForRateUs;

    private static Shared Actions => RunState.Of<Shared>();

    /// <summary>Opens the window over the open scene, unless the player has asked never to be asked. A settings button calls this.</summary>
    public static void ShowWindow()
    {
        if (!IsOffered)
        {
            return;
        }

        var window = Made.Find<RateUsWindow>() ?? Template.Named(TemplateName).Make().Require<RateUsWindow>();
        window.root.Open();
    }

    public static void Show(Action? onYes, Action? onNo)
    {
        IsOpened = true;
        Stage.Find<RateUsWindow>()?.Init();
        (Actions.onYesAction, Actions.onNoAction) = (onYes, onNo);
    }

    public void Init()
    {
        if (Progress.shop.ForRateUs)
        {
            return;
        }

        isRateActive = false;
        rootRate.SetActive(true);
        yesObject.SetActive(true);
        noObject.SetActive(false);
        buttonClose.Object.SetActive(true);
        buttonRate.Object.SetActive(false);
        Light(-1);
    }

    public void OpenStore() => StoreLink.Open(RateUsLinks.instance.url_android);

    /// <summary>Turns to the decline panel.</summary>
    public void Open()
    {
        buttonClose.Object.SetActive(false);
        yesObject.SetActive(false);
        noObject.SetActive(true);
    }

    public void Close() => root.Close(() =>
    {
        IsOpened = false;
        rootRate.SetActive(false);
        (Actions.onYesAction, Actions.onNoAction) = (null, null);
        Progress.shop.needRateUs2 = false;
    });

    public void closeNo()
    {
        Progress.shop.ForRateUs = true;
        Close();
    }

    public void OnButtonRateClick()
    {
        Actions.onYesAction?.Invoke();
        OpenStore();
        AnalyticsManager.LogEvent(EventCategoty.rate, EventAction.rate, countOfStars.ToString(System.Globalization.CultureInfo.InvariantCulture), -1);
        Close();
    }

    public void OnButtonCloseClick()
    {
        Actions.onNoAction?.Invoke();
        Open();
    }

    public void OnButtonFeedbackClick() => SendEmail();

    public void SendEmail() => SendMail.EmailUs(FeedbackSubject);

    private sealed class Shared
    {
        public bool isOpened;
        public Action? onYesAction;
        public Action? onNoAction;
    }
}

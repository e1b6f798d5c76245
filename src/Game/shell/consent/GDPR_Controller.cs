using Skidfray.Services.Ads;

namespace Skidfray.Shell.Consent;

/// <summary>
/// Asks for consent, once, where the player's region calls for it. Loaded on top of another scene it asks again without a check.
/// </summary>
public sealed class GDPR_Controller : Component
{
    private const string Consent = "1";
    private const string Refusal = "0";

    public SceneObject? _GdprWindow;
    public Button? _yesGdprBtn;
    public Button? _noGdprBtn;
    public Button? _showGdprBtn;
    public Button? _link;
    public string URL = "";

    /// <summary>The window to bring back when the question is asked for again.</summary>
    public SceneObject? cahs;

    /// <summary>The scene's own camera, with its backdrop, which must not cover a scene beneath.</summary>
    public Camera? cam;
    public bool NeedCheckRegion;
    public string? region;

    /// <summary>The step that follows once the question is settled.</summary>
    public PreSplash? next;

    public SceneObject? GdprWindow => _GdprWindow;

    private static bool IsOwnScene => Stage.SceneName == SceneNames.PreSplash;

    public void YesGDPR() => Answer(Consent);

    public void NoGDPR()
    {
        AdMobWrapper.instance.InitAdMob();
        Answer(Refusal);
    }

    /// <summary>Asks again, in a window that is already loaded if there is one.</summary>
    public void ShowWindow()
    {
        cahs = cahs.OrNull() ?? Stage.FindAll<GDPR_Controller>().Find(other => other._GdprWindow != null)?._GdprWindow;
        if (cahs != null)
        {
            cahs.SetActive(true);
        }
        else
        {
            Stage.LoadAdditive(SceneNames.PreSplash);
        }
    }

    public void Link() => LegalPage.Privacy.Open(URL);

    protected override void OnEnable()
    {
        _yesGdprBtn?.Clicked += YesGDPR;
        _noGdprBtn?.Clicked += NoGDPR;
        _showGdprBtn?.Clicked += ShowWindow;
        _link?.Clicked += Link;
        if (NeedCheckRegion && IsOwnScene)
        {
            Run(RegionCheck.Find(OnRegion));
        }
        else
        {
            _GdprWindow?.SetActive(true);
            cam?.Object.SetActive(false);
        }

        _showGdprBtn?.Object.SetActive(Progress.settings.showGDPRads);
    }

    protected override void OnDisable()
    {
        _yesGdprBtn?.Clicked -= YesGDPR;
        _noGdprBtn?.Clicked -= NoGDPR;
        _showGdprBtn?.Clicked -= ShowWindow;
        _link?.Clicked -= Link;
    }

    private void OnRegion(string? countryCode)
    {
        region = countryCode;
        Log.Info(region ?? "The region is unknown.");
        var asks = region != null && RegionCheck.AsksForConsent(region) && !Progress.settings.showGDPRads;
        _GdprWindow?.SetActive(asks);
        if (!asks)
        {
            next?.Enabled = true;
        }
    }

    private void Answer(string answer)
    {
        var settings = Progress.settings;
        _GdprWindow?.SetActive(false);
        settings.GDPRads = answer;
        Log.Info($"posle Progress.game.GDPRads ====> {answer}");
        if (settings.showGDPRads)
        {
            cahs = _GdprWindow;
        }
        else if (IsOwnScene)
        {
            next?.Enabled = true;
        }

        settings.showGDPRads = true;
        cam?.Object.SetActive(false);
    }
}

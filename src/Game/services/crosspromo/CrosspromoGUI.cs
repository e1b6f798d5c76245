using Skidfray.Services.Analytics;
using Skidfray.Services.Promo;

namespace Skidfray.Services.CrossPromo;

/// <summary>A panel with the series' second and third games.</summary>
public sealed class CrosspromoGUI : Component
{
    public Button MRN2 = null!;
    public Button MRN3 = null!;
    public Label MRN3txt = null!;
    public Image mrn3Image1 = null!;
    public Image mrn3Image2 = null!;
    public Image mrn3Image3 = null!;
    public Color btn1a = Color.White;
    public Color btn2a = Color.White;
    public Color btn3a = Color.White;

    /// <summary>Makes the panel, for a menu to place: <c>CrosspromoGUI.Build().At(screen, x, y)</c>.</summary>
    public static CrosspromoGUI Build() => CrossPromoLayout.Build();

    public void OpenSecondGame() => Open(CrossPromo.instance.secondGameLink);

    public void OpenThirdGame() => Open(CrossPromo.instance.thirdGameLink);

    // Bound on every activation and let go on every deactivation, so that one click opens one page.
    protected override void OnEnable()
    {
        MRN2.Clicked += OpenSecondGame;
        (mrn3Image1.Tint, mrn3Image2.Tint, mrn3Image3.Tint) = (btn1a, btn2a, btn3a);
        MRN3.Interactable = true;
        Run(LabelPlay());
        MRN3.Clicked += OpenThirdGame;
    }

    protected override void OnDisable()
    {
        MRN2.Clicked -= OpenSecondGame;
        MRN3.Clicked -= OpenThirdGame;
    }

    private Routine LabelPlay()
    {
        yield return Wait.Frame;
        MRN3txt.TextKey = "PLAY";
    }

    private static void Open(string address)
    {
        AnalyticsManager.LogEvent(EventCategoty.crosspromo, EventAction.result, "", -1);
        StoreLink.Open(address);
    }
}

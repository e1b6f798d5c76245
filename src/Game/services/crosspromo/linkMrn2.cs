using Skidfray.Services.Analytics;
using Skidfray.Services.Promo;

namespace Skidfray.Services.CrossPromo;

/// <summary>A button that opens the store page of the series' second game.</summary>
public sealed class linkMrn2 : Component
{
    public Button btn_MRN2 = null!;
    public bool mrn3;

    /// <summary>Makes a button open the second game's page; a menu attaches it to its own button.</summary>
    public static linkMrn2 AttachTo(Button button) => button.Object.Add<linkMrn2>(link => link.btn_MRN2 = button);

    public void OpenStore()
    {
        var level = Utilities.LevelNumberGlobal(Progress.levels.active_level, Progress.levels.active_pack);
        AnalyticsManager.LogEvent(EventCategoty.crosspromo, "", level.ToString(System.Globalization.CultureInfo.InvariantCulture), -1);
        StoreLink.Open(LinkToMaulrun2.instance.link.Link_Android);
    }

    protected override void OnEnable() => btn_MRN2.Clicked += OpenStore;

    protected override void OnDisable() => btn_MRN2.Clicked -= OpenStore;
}

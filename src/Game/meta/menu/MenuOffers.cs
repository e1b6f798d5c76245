using Skidfray.Meta.Daily;
using Skidfray.Meta.Offer;
using Skidfray.Meta.Subscribe;

namespace Skidfray.Meta.Menu;

/// <summary>
/// The menu opens the limited offer and the daily bonus when they are due, the bonus once the offer has closed, and has a
/// button for each and for the subscribe prizes. A window once made is shown again rather than made anew.
/// </summary>
public sealed class MenuOffers : Component
{
    public const string DailyOfferedKey = "DailyBonusOffered";

    private readonly Dictionary<string, Window> made = [];
    private bool bonusWaits;

    private NeedForLimitsOffer Opener => Object.GetOrAdd<NeedForLimitsOffer>();

    public void OpenDailyBonus() => Reopen(DailyView.TemplateName);

    public void OpenLimitedOffer() => Opener.Clic();

    public void OpenSubscribe() => Reopen(SubscribeController.TemplateName);

    protected override void OnStart()
    {
        // One window at a time: a due bonus waits until the offer over it has closed.
        if (Progress.shop.NeedForLO)
        {
            OpenLimitedOffer();
            bonusWaits = true;
        }
        else
        {
            OpenDueDailyBonus();
        }
    }

    protected override void OnFrame()
    {
        if (bonusWaits && Opener.view.Exists() && !Opener.view!.Object.IsActive)
        {
            bonusWaits = false;
            OpenDueDailyBonus();
        }
    }

    private void OpenDueDailyBonus()
    {
        var today = Clock.Now.ToString(Progress.Retention.dateFormat, System.Globalization.CultureInfo.InvariantCulture);
        if (Progress.shop.NeedForDB && Prefs.GetString(DailyOfferedKey) != today)
        {
            Prefs.SetString(DailyOfferedKey, today);
            OpenDailyBonus();
        }
    }

    private void Reopen(string template)
    {
        if (made.TryGetValue(template, out var window) && window.Exists())
        {
            window.Open();
        }
        else
        {
            made[template] = Template.Named(template).Make().Get<Window>()!;
        }
    }
}

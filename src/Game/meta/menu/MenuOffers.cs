namespace Skidfray.Meta.Menu;

/// <summary>
/// The menu opens the daily bonus and the limited offer when they are due, and has a button for each and for the subscribe
/// prizes.
/// </summary>
public sealed class MenuOffers : Component
{
    public const string DailyOfferedKey = "DailyBonusOffered";

    public static void OpenDailyBonus() => Neighbours.Make(Neighbours.DailyBonus);

    public static void OpenLimitedOffer() => Neighbours.LoadAdditive(Neighbours.LimitedOffer);

    public static void OpenSubscribe() => Neighbours.Make(Neighbours.SubscribeWindow);

    protected override void OnStart()
    {
        var today = Clock.Now.ToString(Progress.Retention.dateFormat, System.Globalization.CultureInfo.InvariantCulture);
        if (Progress.shop.NeedForDB && Prefs.GetString(DailyOfferedKey) != today)
        {
            Prefs.SetString(DailyOfferedKey, today);
            OpenDailyBonus();
        }

        if (Progress.shop.NeedForLO)
        {
            OpenLimitedOffer();
        }
    }
}

namespace Skidfray.Services.Analytics;

/// <summary>The names are what is reported.</summary>
public enum EventCategoty
{
    premium_shop,
    video,
    retention,
    rate,
    daily_bonus,
    crosspromo,
    facebook,
    results_level,
    upgrades,
    gadgets,
}

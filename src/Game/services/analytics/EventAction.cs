/*
 * Names the actions of events; AnalyticsManager sends a member's ToString, so renaming one changes
 * what is reported.
 */
namespace Skidfray.Services.Analytics;

/// <summary>The names are what is reported.</summary>
public enum EventAction
{
    btn_moregames,
    ads_watcher,
    daily_bonus,
    win,
    lose,
    unlock_level,
    unlock_world1,
    unlock_world2,
    unlock_world3,
    unlock_world4,
    facebook,
    crosspromo,
    classic_retention,
    rolling_retention,
    rate,
    logger,
    result,
}

using Skidfray.Services.Ads;
using Skidfray.Services.Analytics;
using Skidfray.Services.Host;

namespace Skidfray.Race.Boosters;

/// <summary>A rewarded video whose reward the race applies itself: a booster or the revive.</summary>
internal static class RaceVideo
{
    /// <summary>Runs one of the two actions when the host has answered, unless the attempt has ended by then.</summary>
    public static void Ask(RaceLogic logic, int order, string label, Action watched, Action? refused = null)
    {
        AdvertWrapper.AdvertRevive = true;
        if (Service.Current is not { } bridge)
        {
            refused?.Invoke();
            return;
        }

        var attempt = logic.Attempt;
        bridge.CallVideo(order, success =>
        {
            var earned = bridge.TakeFlag(order) && success;
            if (attempt.HasEnded)
            {
                return;
            }

            if (earned)
            {
                AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watcher, label, -1);
                watched();
                Audio.ResumeBackgroundMusic();
            }
            else
            {
                refused?.Invoke();
            }
        });
    }
}

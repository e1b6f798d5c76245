/*
 * Pays out a daily bonus and draws the ladder of days. ResetLooks restores the unclaimed look,
 * then ShowLadder marks the claimed days and, if a claim is due, sets moneyNum and hooks Take to
 * that day's button. Take and x2 both credit the rubies, stamp the claim time, raise the stored
 * day count, renew the reminder through Remind, save and close.
 */
using Skidfray.Services.Analytics;
using Skidfray.Services.Notifications;

namespace Skidfray.Meta.Daily;

public sealed partial class DailyView
{
    private const int DrillOwnersExtra = 1000;
    private const string ReadyMessage = "Your daily bonus is ready. Get it!";

    public void Take()
    {
        // Closing waits a frame, so the buttons are switched off first to keep a second click from
        // paying again.
        foreach (var button in DayButOk)
        {
            button.Interactable = false;
        }

        Audio.Play("boosters_purchase");
        Progress.shop.NeedForDB = false;
        Progress.shop.currency += moneyNum;
        Progress.levels.TakeDate = Clock.Now;
        // dayEnded still holds the count from before this claim, so 4 means the fifth day. A
        // player with the drill gets 1000 rubies on top of moneyNum; one without it gets the
        // drill.
        if (dayEnded == 4)
        {
            if (Progress.shop.BuyedDrill)
            {
                Progress.shop.currency += DrillOwnersExtra;
            }
            else
            {
                Progress.shop.BuyedDrill = true;
            }
        }

        Progress.levels.dayEnded++;
        Remind();
        Progress.Save(Progress.SaveType.Levels);
        AnalyticsManager.LogEvent(EventCategoty.daily_bonus, EventAction.daily_bonus, $"{Progress.levels.dayEnded}", -1);
        Log.Info("CloseFunc");
        CloseFunc();
    }

    public void x2(int mN)
    {
        moneyNum = 2 * mN;
        Audio.Play("boosters_purchase");
        Progress.shop.NeedForDB = false;
        Progress.shop.currency += moneyNum;
        Progress.levels.TakeDate = Clock.Now;
        Progress.levels.dayEnded++;
        Remind();
        Progress.Save(Progress.SaveType.Levels);
        AnalyticsManager.LogEvent(EventCategoty.daily_bonus, EventAction.daily_bonus, $"{Progress.levels.dayEnded}", -1);
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watcher, "x2 Daily bonus", -1);
        CloseFunc();
    }

    private void Remind()
    {
        // The old reminder and its entry go before the new ones are made, so repeated claims do
        // not pile up under nameStr.
        NotificationsWrapper.Clear(NotificationsWrapper.DailyBonusId);
        Progress.notifications.Remove(nameStr);
        var id = NotificationsWrapper.ScheduleLocalNotification(
            NotificationsWrapper.DailyBonusId, NotificationsWrapper.Title, Texts.Get(ReadyMessage), Day);
        Progress.notifications.Add(id, nameStr);
        Progress.notifications = Progress.notifications;
    }

    private void ResetLooks()
    {
        for (var day = 0; day < 4; day++)
        {
            DayNormal[day].SetActive(true);
            DayYesterdayOk[day].SetActive(false);
            DayTodayBack[day].SetActive(false);
            // The first four days toggle the button's parent, the last two the button itself;
            // ShowLadder follows the same split.
            DayButOk[day].Object.Parent!.SetActive(false);
        }

        DayButOk[4].Object.SetActive(false);
        DayTodayBack[4].SetActive(false);
        Day5GoldPanel.SetActive(false);
        Day5Panel.SetActive(true);
        DayButOk[5].Object.SetActive(false);
        Day6Panel.SetActive(false);
        DayTodayBack[5].SetActive(false);
        foreach (var button in DayButOk)
        {
            button.Interactable = true;
            // The view can be shown many times, so Take is unhooked before ShowLadder hooks it;
            // otherwise one click would pay twice.
            button.Clicked -= Take;
        }
    }

    /// <summary>Marks the claimed rungs and, when a claim is due, offers the next.</summary>
    private void ShowLadder(int claimed, bool due)
    {
        for (var day = 0; day < Math.Min(claimed, 4); day++)
        {
            DayYesterdayOk[day].SetActive(true);
        }

        if (claimed >= 5)
        {
            Day5Panel.SetActive(false);
            Day6Panel.SetActive(true);
        }

        if (!due)
        {
            return;
        }

        // The count of claimed days is also the zero-based index of the next one: with 2 claimed,
        // Money[2] is day 3, by default 300.
        moneyNum = Money[claimed];
        DayTodayBack[claimed].SetActive(true);
        var claim = DayButOk[claimed];
        if (claimed < 4)
        {
            claim.Object.Parent!.SetActive(true);
        }
        else
        {
            claim.Object.SetActive(true);
            Day5GoldPanel.SetActive(claimed == 4);
        }

        claim.Clicked += Take;
    }
}

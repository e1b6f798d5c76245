/*
 * Runs the mission button, its two windows and the start of a mission race on controls that the
 * view holds. Enable binds the buttons and calls Start, which picks the button's look from the
 * levels opened and the time left; CountDown and EndCooldown call Start again once the wait is
 * over. The briefing's start button leads through TakeFuelAndGo to the fuel drain, which loads the
 * race. The mission's type, its start time and the race flags live in Progress.shop, the running
 * countdown in view.MissionTimer. CloseWindowsOnBackKey looks at key changes, so it has to be
 * called each frame.
 */
using Skidfray.Level.Endless;
using Skidfray.Meta.Fuel;
using Skidfray.Services;
using Skidfray.Services.Ads;
using Skidfray.Services.Analytics;

namespace Skidfray.Meta.Gallery;

/// <summary>
/// The gallery's missions: the button that shows whether one is open, waiting or locked, the briefing and lock windows, and
/// the start of a mission race. Missions open once the first seven levels are; after one is started the next waits for the
/// world's cooldown. The buttons are bound while the gallery is shown, and the windows answer the back key.
/// </summary>
internal sealed class GalleryMissions(LevelGalleryCanvasView view)
{
    public const int LevelsBeforeMissions = 7;
    private const float EscapeDelay = 0.2f;
    private const string MissionWindowId = "mission";

    /// <summary>
    /// Decided when the back key goes down and read when it comes up, because the window above may
    /// already have closed by then.
    /// </summary>
    private bool backKeyTakenAbove;

    /// <summary>
    /// Hides each look before showing the one that fits, so it can be called again at any change of
    /// state.
    /// </summary>
    public void Start()
    {
        int open = LevelGalleryCanvasView.OpenInARow;
        view.MissionsBtn_inactive.Object.SetActive(false);
        view.MissionsBtn_active.Object.SetActive(false);
        view.Missions_reloading.SetActive(false);
        view.MissionsBtn_refresh.Object.SetActive(false);
        view.MissionsInactiveButSprites.ForEach(hint => hint.SetActive(false));
        if (open < LevelsBeforeMissions)
        {
            view.MissionsBtn_inactive.Object.SetActive(true);
            // The hints begin at two open levels: 2 shows index 0 ("2/7") and 6 shows index 4
            // ("6/7"). With fewer than two there is no hint to show.
            if (open >= 2)
            {
                view.MissionsInactiveButSprites[open - 2].SetActive(true);
            }

            return;
        }

        if (MissionClock.SecondsLeft() < 1)
        {
            view.MissionsBtn_active.Object.SetActive(true);
        }
        else
        {
            view.Missions_reloading.SetActive(true);
            view.MissionsBtn_refresh.Object.SetActive(true);
            // An earlier countdown is stopped first, so that two never write the time or call
            // Start side by side.
            view.MissionTimer?.Stop();
            view.MissionTimer = view.Run(CountDown());
        }

        // None means that no mission is drawn yet. A type drawn earlier is kept, so reopening the
        // gallery does not change the mission.
        if (Progress.shop.ActiveMissionType == Progress.MissionType.None)
        {
            Progress.shop.ActiveMissionType = MissionClock.DrawType();
            EndlessLevelInfo.instance.GetMissionInfo();
        }
    }

    public void OpenLockWindow()
    {
        Game.OpennedWindMission = true;
        view.MissionLockWindow.SetActive(true);
        view.MissionLockWindowClose.Clicked += CloseLockWindow;
        OfferToBackKey(CloseLockWindow);
    }

    /// <summary>
    /// Reached from the close button and from the back key. The inner state is popped without
    /// running its close action, since that action is this very method.
    /// </summary>
    public void CloseLockWindow()
    {
        view.MissionLockWindowClose.Clicked -= CloseLockWindow;
        Game.PopInnerState(MissionWindowId, executeClose: false);
        view.MissionLockWindow.SetActive(false);
        view.Run(DelayToEsc());
    }

    public void OpenBriefing()
    {
        Game.OpennedWindMission = true;
        view.MissionBriffingWindow.SetActive(true);
        OfferToBackKey(CloseBriefing);
        // Takes off handlers that an earlier opening may have left, so one tap cannot act twice;
        // removing a handler that is not bound does nothing.
        UnbindBriefing();
        view.MissionBriffingClose.Clicked += CloseBriefing;
        view.MissionBriffingStart.Clicked += StartFromBriefing;
        view.MissionBriffingRefresh.Clicked += RedrawFromBriefing;
        // Has to come before ShowBriefing, which only copies what Progress.shop holds into the
        // labels.
        EndlessLevelInfo.instance.GetMissionInfo();
        ShowBriefing();
    }

    public void CloseBriefing()
    {
        Game.PopInnerState(MissionWindowId, executeClose: false);
        view.MissionBriffingWindow.SetActive(false);
        UnbindBriefing();
        view.Run(DelayToEsc());
    }

    /// <summary>
    /// Without a goal key for the type, the goal's text and number stay as they were; the reward is
    /// written either way.
    /// </summary>
    public void ShowBriefing()
    {
        view.MissionBriffingRubis.Number = Progress.shop.MissionReward;
        if (MissionClock.GoalKey(Progress.shop.ActiveMissionType) is { } goal)
        {
            (view.MissionBriffingText.TextKey, view.MissionBriffingText.Number) = (goal, Progress.shop.MissionNumToAnd);
        }
    }

    public void StartFromBriefing()
    {
        Audio.PlayAsync(GallerySounds.Button);
        TakeFuelAndGo();
        Game.OpennedWindMission = false;
    }

    /// <summary>
    /// Does nothing while a drain is running, so a second tap cannot pay twice. Too little fuel
    /// leads to the view's notice, and then the race flags, the start time and the bindings stay
    /// untouched.
    /// </summary>
    public void TakeFuelAndGo()
    {
        if (FuelDrain.IsUnderWay)
        {
            return;
        }

        // The fuel check, the payment and the cost written on the sinking label all happen inside
        // this block, under the mission's cost. The drain's later frames run after the block has
        // ended and no longer need the cost.
        using (new CostOfThisStart(LevelGalleryCanvasView.MissionCost))
        {
            if (LevelGalleryCanvasLogic.IsEnoughFuel)
            {
                // Pays at once but loads the race only when the drain ends: at 0.5 a frame down to
                // 50, about 100 frames later. The flags set below are therefore in place before
                // the race loads.
                FuelDrain.TakeAndGo(view.txtEnergy, FuelDrain.LoadRace);
                (Progress.shop.MissionLevel, Progress.shop.endlessLevel) = (true, false);
                // The wait for the next mission counts from this start, not from the end of the
                // race.
                Progress.shop.SpecialMissionsOpenTime = Clock.UtcNow;
                // The briefing's buttons go dead here, so nothing can redraw or close the mission
                // while the fuel drains.
                UnbindBriefing();
            }
            else
            {
                view.NotEnoughFuel();
            }
        }
    }

    // Without a video the facade itself tells the player so, and the mission stays as it was.
    public void RedrawFromBriefing() => AdvertWrapper.instance.ShowVexoVideo(true, "MissionRefresh", _ =>
    {
        Progress.shop.ActiveMissionType = MissionClock.DrawOtherType(Progress.shop.ActiveMissionType);
        EndlessLevelInfo.instance.GetMissionInfo();
        ShowBriefing();
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watcher, "Mission Refresh", -1);
    }, null, null);

    /// <summary>
    /// Ends the wait in return for a video. The type and the start time are reset before Start,
    /// which reads both to choose the button and to draw a new mission. The countdown is stopped
    /// here because Start replaces a timer only when there is still time to wait.
    /// </summary>
    public void EndCooldown() => AdvertWrapper.instance.ShowVexoVideo(true, "MissionRefreshTimer", _ =>
    {
        Progress.shop.ActiveMissionType = Progress.MissionType.None;
        Progress.shop.SpecialMissionsOpenTime = DateTime.MinValue;
        view.MissionTimer?.Stop();
        view.MissionTimer = null;
        Start();
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watcher, "Mission Refresh Timer", -1);
    }, null, null);

    public void UnbindBriefing()
    {
        view.MissionBriffingClose.Clicked -= CloseBriefing;
        view.MissionBriffingStart.Clicked -= StartFromBriefing;
        view.MissionBriffingRefresh.Clicked -= RedrawFromBriefing;
    }

    /// <summary>
    /// Writes the time once before the first wait, so the label does not show an old value for a
    /// second. The time left is asked of MissionClock at each step and not counted down here, so
    /// late frames add no error.
    /// </summary>
    public Routine CountDown()
    {
        ShowTimeLeft();
        while (true)
        {
            yield return Wait.Seconds(1);
            int left = MissionClock.SecondsLeft();
            if (left < 1)
            {
                Progress.shop.ActiveMissionType = Progress.MissionType.None;
                // Forgets this routine before Start, so that Start cannot find and stop the
                // routine it is being called from.
                view.MissionTimer = null;
                Start();
                yield break;
            }

            ShowTimeLeft();
        }
    }

    /// <summary>
    /// Clears the mission flag that a mission race left set. Disable comes first so that a repeated
    /// call binds each button only once.
    /// </summary>
    public void Enable()
    {
        Progress.shop.MissionLevel = false;
        Disable();
        view.MissionsBtn_inactive.Clicked += OpenLockWindow;
        view.MissionsBtn_active.Clicked += OpenBriefing;
        view.MissionsBtn_refresh.Clicked += EndCooldown;
        Start();
    }

    public void Disable()
    {
        view.MissionsBtn_inactive.Clicked -= OpenLockWindow;
        view.MissionsBtn_active.Clicked -= OpenBriefing;
        view.MissionsBtn_refresh.Clicked -= EndCooldown;
        view.MissionTimer?.Stop();
        view.MissionTimer = null;
    }

    public void CloseWindowsOnBackKey()
    {
        // A window over a mission window, as the panel that says there is no video, takes the press for itself.
        if (Keyboard.WentDown(Key.Escape))
        {
            backKeyTakenAbove = Stage.FindAll<ClosesOnBackKey>().Any(window => window.Object.IsActive)
                || Game.currentState == Game.gameState.Shop;
        }

        // Acts on the release, and only if nothing above claimed the press. The flag keeps its
        // value until the next press.
        if (!Keyboard.WentUp(Key.Escape) || backKeyTakenAbove)
        {
            return;
        }

        if (view.MissionLockWindow.IsActiveSelf)
        {
            CloseLockWindow();
        }
        else if (view.MissionBriffingWindow.IsActiveSelf)
        {
            CloseBriefing();
        }
    }

    // A mission window is closed by the back key, and only the window: the gallery stays.
    private static void OfferToBackKey(Action close) => Game.PushInnerState(MissionWindowId, close);

    private void ShowTimeLeft() => view.MissionTime.Text = MissionClock.Format(MissionClock.SecondsLeft());

    /// <summary>
    /// Keeps the flag up for 0.2 seconds after a window closes, so code that checks it still sees a
    /// mission window during the key press that closed it.
    /// </summary>
    private Routine DelayToEsc()
    {
        yield return Wait.Seconds(EscapeDelay);
        Game.OpennedWindMission = false;
    }
}

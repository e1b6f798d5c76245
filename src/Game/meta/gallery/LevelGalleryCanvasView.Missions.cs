using Skidfray.Level.Endless;
using Skidfray.Meta.Fuel;
using Skidfray.Services.Ads;
using Skidfray.Services.Analytics;

namespace Skidfray.Meta.Gallery;

// Missions open once the first seven levels are; after one is started the next waits for the world's cooldown.
public sealed partial class LevelGalleryCanvasView
{
    public const int MissionCost = 10;
    private const int LevelsBeforeMissions = 7;
    private const float EscapeDelay = 0.2f;

    public List<SceneObject> MissionsInactiveButSprites = [];
    public Button MissionsBtn_inactive = null!;
    public Button MissionsBtn_active = null!;
    public SceneObject Missions_reloading = null!;
    public Button MissionsBtn_refresh = null!;
    public Label MissionTime = null!;
    public RunningRoutine? MissionTimer;
    public SceneObject MissionLockWindow = null!;
    public Button MissionLockWindowClose = null!;
    public SceneObject MissionBriffingWindow = null!;
    public Button MissionBriffingClose = null!;
    public Button MissionBriffingStart = null!;
    public Button MissionBriffingRefresh = null!;
    public Label MissionBriffingRubis = null!;
    public Label MissionBriffingText = null!;

    /// <summary>The levels of the first world open in a row from its first.</summary>
    public static int OpenInARow => Enumerable.Range(1, LevelsBeforeMissions)
        .TakeWhile(level => Progress.levels.Pack(1).Level(level).isOpen).Count();

    public void MissionsStart()
    {
        int open = OpenInARow;
        MissionsBtn_inactive.Object.SetActive(false);
        MissionsBtn_active.Object.SetActive(false);
        Missions_reloading.SetActive(false);
        MissionsBtn_refresh.Object.SetActive(false);
        MissionsInactiveButSprites.ForEach(hint => hint.SetActive(false));
        if (open < LevelsBeforeMissions)
        {
            MissionsBtn_inactive.Object.SetActive(true);
            if (open >= 2)
            {
                MissionsInactiveButSprites[open - 2].SetActive(true);
            }

            return;
        }

        if (MissionClock.SecondsLeft() < 1)
        {
            MissionsBtn_active.Object.SetActive(true);
        }
        else
        {
            Missions_reloading.SetActive(true);
            MissionsBtn_refresh.Object.SetActive(true);
            MissionTimer?.Stop();
            MissionTimer = Run(TimerCorutine());
        }

        if (Progress.shop.ActiveMissionType == Progress.MissionType.None)
        {
            Progress.shop.ActiveMissionType = MissionClock.DrawType();
            EndlessLevelInfo.instance.GetMissionInfo();
        }
    }

    protected override void OnCellsUpdated() => MissionsStart();

    public void PressMissionInactive()
    {
        Game.OpennedWindMission = true;
        MissionLockWindow.SetActive(true);
        MissionLockWindowClose.Clicked += PressLockMissionClose;
        OfferToBackKey(PressLockMissionClose);
    }

    public void PressLockMissionClose()
    {
        MissionLockWindowClose.Clicked -= PressLockMissionClose;
        Game.PopInnerState(MissionWindowId, executeClose: false);
        MissionLockWindow.SetActive(false);
        Run(DelayToEsc());
    }

    public void PressMissionOpen()
    {
        Game.OpennedWindMission = true;
        MissionBriffingWindow.SetActive(true);
        OfferToBackKey(PressMissionBriffingClose);
        RemoveMissionBriffingButs();
        MissionBriffingClose.Clicked += PressMissionBriffingClose;
        MissionBriffingStart.Clicked += PressMissionBriffingStart;
        MissionBriffingRefresh.Clicked += PressMissionBriffingRefresh;
        EndlessLevelInfo.instance.GetMissionInfo();
        SetMissionNamesBrifing();
    }

    public void PressMissionBriffingClose()
    {
        Game.PopInnerState(MissionWindowId, executeClose: false);
        MissionBriffingWindow.SetActive(false);
        RemoveMissionBriffingButs();
        Run(DelayToEsc());
    }

    public void SetMissionNamesBrifing()
    {
        MissionBriffingRubis.Number = Progress.shop.MissionReward;
        if (MissionClock.GoalKey(Progress.shop.ActiveMissionType) is { } goal)
        {
            (MissionBriffingText.TextKey, MissionBriffingText.Number) = (goal, Progress.shop.MissionNumToAnd);
        }
    }

    public void PressMissionBriffingStart()
    {
        Audio.PlayAsync(GallerySounds.Button);
        TakeFuelAndGoMis();
        Game.OpennedWindMission = false;
    }

    public void TakeFuelAndGoMis()
    {
        if (FuelDrain.IsUnderWay)
        {
            return;
        }

        using (new CostOfThisStart(MissionCost))
        {
            if (IsEnoughFuel)
            {
                FuelDrain.TakeAndGo(txtEnergy, FuelDrain.LoadRace);
                (Progress.shop.MissionLevel, Progress.shop.endlessLevel) = (true, false);
                Progress.shop.SpecialMissionsOpenTime = Clock.UtcNow;
                RemoveMissionBriffingButs();
            }
            else
            {
                NotEnoughFuel();
            }
        }
    }

    // Without a video the facade itself tells the player so, and the mission stays as it was.
    public void PressMissionBriffingRefresh() => AdvertWrapper.instance.ShowVexoVideo(true, "MissionRefresh", _ =>
    {
        Progress.shop.ActiveMissionType = MissionClock.DrawOtherType(Progress.shop.ActiveMissionType);
        EndlessLevelInfo.instance.GetMissionInfo();
        SetMissionNamesBrifing();
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watcher, "Mission Refresh", -1);
    }, null, null);

    public void PressMissionRefresh() => AdvertWrapper.instance.ShowVexoVideo(true, "MissionRefreshTimer", _ =>
    {
        Progress.shop.ActiveMissionType = Progress.MissionType.None;
        Progress.shop.SpecialMissionsOpenTime = DateTime.MinValue;
        MissionTimer?.Stop();
        MissionTimer = null;
        MissionsStart();
        AnalyticsManager.LogEvent(EventCategoty.video, EventAction.ads_watcher, "Mission Refresh Timer", -1);
    }, null, null);

    public void RemoveMissionBriffingButs()
    {
        MissionBriffingClose.Clicked -= PressMissionBriffingClose;
        MissionBriffingStart.Clicked -= PressMissionBriffingStart;
        MissionBriffingRefresh.Clicked -= PressMissionBriffingRefresh;
    }
}

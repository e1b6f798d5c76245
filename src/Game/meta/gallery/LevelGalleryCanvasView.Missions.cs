/*
 * Ties the mission widgets to the GalleryMissions object, which gets this view and so can reach
 * the fields below. The button and window methods hold no logic and pass each call straight on to
 * it. UpdateCells also leads here through OnCellsUpdated, so the missions are started again after
 * levels have been opened by hand.
 */
namespace Skidfray.Meta.Gallery;

// The mission widgets that the scene sets, and what their buttons and windows ask of the missions.
public sealed partial class LevelGalleryCanvasView
{
    public const int MissionCost = 10;

    public List<SceneObject> MissionsInactiveButSprites = [];
    public Button MissionsBtn_inactive = null!;
    public Button MissionsBtn_active = null!;
    public SceneObject Missions_reloading = null!;
    public Button MissionsBtn_refresh = null!;
    public Label MissionTime = null!;
    /// <summary>
    /// Null while no countdown runs: it is cleared when the time runs out and, after a stop, when
    /// the missions are disabled.
    /// </summary>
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
    public static int OpenInARow => Enumerable.Range(1, GalleryMissions.LevelsBeforeMissions)
        .TakeWhile(level => Progress.levels.Pack(1).Level(level).isOpen).Count();

    private GalleryMissions Missions { get; }

    /// <summary>
    /// Called on enabling, after a countdown has run out and after cells have been updated, so it
    /// has to bear being repeated.
    /// </summary>
    public void MissionsStart() => Missions.Start();

    public void PressMissionInactive() => Missions.OpenLockWindow();

    public void PressLockMissionClose() => Missions.CloseLockWindow();

    public void PressMissionOpen() => Missions.OpenBriefing();

    public void PressMissionBriffingClose() => Missions.CloseBriefing();

    public void SetMissionNamesBrifing() => Missions.ShowBriefing();

    public void PressMissionBriffingStart() => Missions.StartFromBriefing();

    public void TakeFuelAndGoMis() => Missions.TakeFuelAndGo();

    public void PressMissionBriffingRefresh() => Missions.RedrawFromBriefing();

    public void PressMissionRefresh() => Missions.EndCooldown();

    public void RemoveMissionBriffingButs() => Missions.UnbindBriefing();

    public Routine TimerCorutine() => Missions.CountDown();

    protected override void OnCellsUpdated() => MissionsStart();
}

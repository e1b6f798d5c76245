/*
 * Runs the mission side of the position bar: it counts kills, metres, flips or rubies towards a
 * goal. InitProgressBar calls BeginMission to reset the display, then OnFrame calls FollowMission,
 * which reads the count and declares the win once.
 */
using static Skidfray.Shell.Saves.Progress;

namespace Skidfray.Race.Hud;

public sealed partial class GUIPositionBar
{
    public const string CompletedClip = "isCompleted";

    private const float VictoryLap = 3;

    public Label CountInMoment = null!;
    public Label CountMax = null!;
    public SceneObject MissionIcoKill = null!;
    public SceneObject MissionIcoDistance = null!;
    public SceneObject MissionIcoFrontFlip = null!;
    public SceneObject MissionIcoBackFlip = null!;
    public SceneObject MissionIcoRubis = null!;
    public ClipPlayer WinMissionAnim = null!;

    /// <summary>
    /// No real count is -1, so the first frame always writes its number, even a zero.
    /// </summary>
    private int lastCountInMoment = -1;
    private bool winMission;

    public Slider MissionProgress { get; set; } = null!;

    /// <summary>
    /// The distance case also stores its result in the race: 12.9 becomes 12, and a car behind the
    /// start counts as 0. A type not listed gives null, which makes FollowMission do nothing.
    /// </summary>
    private static int? MissionCount(RaceLogic race, float distance) => shop.ActiveMissionType switch
    {
        MissionType.Kills => race.MissionEnemyKilledInLev,
        MissionType.Distance => race.MissionCurrentDistance = Math.Max(0, (int)distance),
        MissionType.FlipFront => race.MissionFrontFlip,
        MissionType.FlipBack => race.MissionBackFlip,
        MissionType.Rubis => race.MissionRubyGated,
        _ => null,
    };

    private void BeginMission()
    {
        var type = shop.ActiveMissionType;
        (winMission, lastCountInMoment) = (false, -1);
        (CountInMoment.Number, CountMax.Number, MissionProgress.Value) = (0, shop.MissionNumToAnd, 0);
        MissionIcoKill.SetActive(type == MissionType.Kills);
        MissionIcoDistance.SetActive(type == MissionType.Distance);
        MissionIcoFrontFlip.SetActive(type == MissionType.FlipFront);
        MissionIcoBackFlip.SetActive(type == MissionType.FlipBack);
        MissionIcoRubis.SetActive(type == MissionType.Rubis);
        // Time 0 of the clip has the tick inactive, which clears the one left by an earlier win.
        WinMissionAnim.Hold(CompletedClip, 0);
    }

    private void FollowMission(float distance)
    {
        var race = RaceLogic.instance;
        if (winMission || MissionCount(race, distance) is not { } count || count == lastCountInMoment)
        {
            return;
        }

        CountInMoment.Number = lastCountInMoment = count;
        MissionProgress.Value = Maths.InverseLerp(0, shop.MissionNumToAnd, count);
        if (count >= shop.MissionNumToAnd)
        {
            // This latch ends all further counting, so the win window is scheduled once. With a
            // goal of 20, a count of 19 fills 0.95 of the bar and 20 gets here.
            winMission = true;
            race.car.AnDeath = true;
            WinMissionAnim.Play(CompletedClip);
            After(VictoryLap, race.ShowWinWindowMissions);
        }
    }
}

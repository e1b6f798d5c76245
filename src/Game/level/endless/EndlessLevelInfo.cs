/*
 * Holds the arena and mission settings and compares the player's progress with them. EndlessTrack
 * takes the three lists of a world through the getters that accept a pack. For missions,
 * GetMissionInfo copies a target and reward into Progress.shop, and WinCurrentMission later
 * compares that stored target with the counters of RaceLogic, so the target has to be stored
 * first.
 */
using Skidfray.Race;

namespace Skidfray.Level.Endless;

/// <summary>
/// The settings of arenas and missions. Each world has three lists that are read in step: the x at which a phase ends, the
/// spacing of its enemies, and their types.
/// </summary>
[ReadFrom("EndlessLevInfo")]
public sealed class EndlessLevelInfo
{
    private const int LevelsPerWorld = 9;

    /// <summary>
    /// One index stands for the same phase in all three lists of a world. EndlessTrack checks the
    /// index only against this list, so the spacings and types need at least as many entries. The
    /// last phase goes on to the end of the track, whatever its end value.
    /// </summary>
    public List<int> chengDateInterval = [];
    public List<int> intervals = [];
    public List<CarTypesClass> carTypes = [];
    public List<int> chengDateInterval2 = [];
    public List<int> intervals2 = [];
    public List<CarTypesClass> carTypes2 = [];
    public List<int> chengDateInterval3 = [];
    public List<int> intervals3 = [];
    public List<CarTypesClass> carTypes3 = [];
    public List<int> chengDateInterval4 = [];
    public List<int> intervals4 = [];
    public List<CarTypesClass> carTypes4 = [];
    public int Arena1;
    public int Arena2;
    public int Arena3;
    public int Arena4;

    /// <summary>The wait between two missions, by world.</summary>
    public List<int> TimeToMisForLocInMinutes = [];
    public List<MisInLel> MissionsConfig = [];

    public static EndlessLevelInfo instance => Configs.Settings<EndlessLevelInfo>("EndlessLevInfo");

    public List<int>? GetChengDateInterval(int pack) =>
        OfWorld(pack, nameof(chengDateInterval), chengDateInterval, chengDateInterval2, chengDateInterval3, chengDateInterval4);

    public List<int>? GetIntervals(int pack) => OfWorld(pack, nameof(intervals), intervals, intervals2, intervals3, intervals4);

    public List<CarTypesClass>? GetCarTypes(int pack) => OfWorld(pack, nameof(carTypes), carTypes, carTypes2, carTypes3, carTypes4);

    /// <summary>
    /// Worlds count from 1. Unlike the getters above, this has no range check, so a world outside
    /// the list throws.
    /// </summary>
    public int GetTimeForMis(int loc) => TimeToMisForLocInMinutes[loc - 1];

    /// <summary>Stores the target and reward of the active kind of mission, for as far as the player has come.</summary>
    public void GetMissionInfo()
    {
        var shop = Progress.shop;
        var (pack, level) = FurthestOpenLevel();
        var mission = MissionsConfig
            .Where(row => row.Pack == pack && row.Level == level)
            .SelectMany(row => row.Missions)
            .FirstOrDefault(mission => mission.Type == shop.ActiveMissionType);
        // Without a matching row the shop keeps the target and reward it had before.
        if (mission is null)
        {
            Log.Error($"ERROR!!! NOT CORRECT CONFIG endlessLevel! Pack {pack} | level {level}");
            return;
        }

        (shop.MissionNumToAnd, shop.MissionReward) = (mission.Num, mission.Revard);
    }

    /// <summary>
    /// The switch is evaluated before the comparison. A kind of mission that is not listed gives
    /// null, and a comparison with null is false, so it is never won. Reaching the target exactly
    /// is enough.
    /// </summary>
    public bool WinCurrentMission() => Progress.shop.MissionNumToAnd <= Progress.shop.ActiveMissionType switch
    {
        Progress.MissionType.Kills => RaceLogic.instance.MissionEnemyKilledInLev,
        Progress.MissionType.Distance => RaceLogic.instance.MissionCurrentDistance,
        Progress.MissionType.FlipFront => RaceLogic.instance.MissionFrontFlip,
        Progress.MissionType.FlipBack => RaceLogic.instance.MissionBackFlip,
        Progress.MissionType.Rubis => RaceLogic.instance.MissionRubyGated,
        _ => (int?)null,
    };

    private static (int Pack, int Level) FurthestOpenLevel()
    {
        // Levels are numbered through all worlds from 1. If the last one is open it is taken at
        // once; otherwise the count stops at the first closed level, even if later ones are open.
        const int Last = GameConstants.WORLDS_COUNT * LevelsPerWorld;
        var reached = IsOpen(Last) ? Last : Enumerable.Range(1, Last).TakeWhile(IsOpen).Count();
        return Slot(reached);

        // Turns a running number into world and level, both from 1: 9 gives (1, 9) and 10 gives
        // (2, 1).
        static (int Pack, int Level) Slot(int number) =>
            ((number + LevelsPerWorld - 1) / LevelsPerWorld, ((number + LevelsPerWorld - 1) % LevelsPerWorld) + 1);

        static bool IsOpen(int number) => Progress.levels.Pack(Slot(number).Pack).Level(Slot(number).Level).isOpen;
    }

    private static List<T>? OfWorld<T>(int pack, string listName, params ReadOnlySpan<List<T>> byWorld)
    {
        // World 1 is the first list passed, so the order of the arguments matters. Any other pack
        // gives null after a log line, which makes EndlessTrack.Assemble give up.
        if (pack >= 1 && pack <= byWorld.Length)
        {
            return byWorld[pack - 1];
        }

        Log.Error($"!!!!!! ERROR!!!!!! {listName} pack = {pack}");
        return null;
    }

    public sealed class CarTypesClass
    {
        /// <summary>
        /// The car types of one phase, from which EndlessTrack picks one for each enemy.
        /// </summary>
        public List<int> tcarTupe = [];
    }

    /// <summary>The missions offered while a level is the furthest open one.</summary>
    public sealed class MisInLel
    {
        public int Pack;
        public int Level;
        public List<mis> Missions = [];

#pragma warning disable CS8981 // The class name is the element name in the resource.
        public sealed class mis
#pragma warning restore CS8981
        {
            public Progress.MissionType Type;
            public int Num;
            public int Revard;
        }
    }
}

namespace Skidfray.Race;

/// <summary>What the saved progress says about the race that is being driven.</summary>
public static class ActiveRace
{
    /// <summary>A world's arena opens together with this level of the world.</summary>
    public const int ArenaOpensWithLevel = GameConstants.LEVELS_PER_WORLD;

    /// <summary>A mission may leave the arena flag set, so it is asked about first.</summary>
    public static RaceKind Kind =>
        Progress.shop.MissionLevel ? RaceKind.Mission : Progress.shop.endlessLevel ? RaceKind.Arena : RaceKind.Level;

    public static int LevelNumber => Utilities.LevelNumberGlobal(Progress.levels.active_level, Progress.levels.active_pack);

    public static bool IsFirstLevel => Progress.levels is { active_pack: 1, active_level: 1 };

    /// <summary>Whether the result of this arena may offer the next world's.</summary>
    public static bool IsNextArenaOpen =>
        Progress.levels.active_pack < GameConstants.WORLDS_COUNT
        && Progress.levels.Pack(Progress.levels.active_pack + 1).Level(ArenaOpensWithLevel).isOpen;

    /// <summary>"LEVEL 12", "ARENA 2" or "MISSION", in the player's language.</summary>
    public static string Title(int levelNumber) => Kind switch
    {
        RaceKind.Mission => Texts.Get("MISSION"),
        RaceKind.Arena => Texts.Get("ARENA *", Progress.levels.active_pack),
        _ => Texts.Get("LEVEL *", levelNumber),
    };

    /// <summary>The best distance in the arena of a world, to read or to write.</summary>
    public static ref float BestDistance(int world)
    {
        var levels = Progress.levels;
        switch (world)
        {
            case 1: return ref levels.BestScoreArena1;
            case 2: return ref levels.BestScoreArena2;
            case 3: return ref levels.BestScoreArena3;
            case 4: return ref levels.BestScoreArena4;
            default: throw new ArgumentOutOfRangeException(nameof(world));
        }
    }
}

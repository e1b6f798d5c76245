/*
 * Names the four worlds and fixes the game's counts; ARENA_LEVEL is computed from
 * LEVELS_PER_WORLD, while the others are separate literals to be kept in step by hand.
 */
namespace Skidfray.Shell;

public static class GameConstants
{
    public const string egypt_name = "egypt";
    public const string pompei_name = "pompei";
    public const string antarctica_name = "antarctica";
    public const string transilvania_name = "transilvania";

    public const int CARS_COUNT = 3;
    public const int UPGRADES_COUNT = 6;
    public const int UPGRADE_LEVEL_COUNT = 6;
    /// <summary>
    /// One less than UPGRADE_LEVEL_COUNT, so change both together.
    /// </summary>
    public const int MAX_UPGRADES_LEVEL = 5;
    public const int BoostersCount = 3;
    public const int ACHIEVEMENTS_COUNT = 5;

    public const int WORLDS_COUNT = 4;
    /// <summary>
    /// Leaves out the arena, which comes after these as level 10.
    /// </summary>
    public const int LEVELS_PER_WORLD = 9;

    /// <summary>A world's arena is stored and played as the level after its last.</summary>
    public const int ARENA_LEVEL = LEVELS_PER_WORLD + 1;

    public const int GADGETS_COUNT = 5;
    public const int PREMIUM_COUNT = 5;
}

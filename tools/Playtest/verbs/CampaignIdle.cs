/*
 * Opens every level of every world in a game of its own and lets the frames run with no driving
 * input, giving one record per level in playing order. The outer Race walks the levels; the inner
 * one watches a single race until it finishes or 240 seconds of game time have passed.
 */
using Skidfray.Race;

namespace Skidfray.Playtest.Verbs;

/// <summary>Every level once, in a bare car whose keys are never touched: the levels themselves must beat it.</summary>
internal static class CampaignIdle
{
    private const float LongestRace = 240;

    public static List<LevelRecord> Race(DriverOptions options)
    {
        List<LevelRecord> levels = [];
        for (var world = 1; world <= GameConstants.WORLDS_COUNT; world++)
        {
            for (var level = 1; level <= GameConstants.LEVELS_PER_WORLD; level++)
            {
                levels.Add(Race(options, world, level));
            }
        }

        return levels;
    }

    private static LevelRecord Race(DriverOptions options, int world, int level)
    {
        using var game = LevelStart.Open(options, world, level);
        var logic = RaceLogic.instance;
        var (start, finish) = (logic.race.start.Position.X, logic.race.finish.Position.X);
        var furthest = start;
        var seconds = 0f;
        for (; seconds < LongestRace && Game.currentState != Game.gameState.Finish; seconds += Clock.RealFrameTime)
        {
            // Keeps the furthest point, not the last, so rolling back loses no progress. The
            // position is read only while the car is active.
            if (logic.car.Object.IsActive)
            {
                furthest = Math.Max(furthest, logic.car.Object.Position.X);
            }

            game.Frames();
        }

        // Progress is the share of the track covered: start 10, finish 210 and furthest 60 give
        // 0.25.
        return new LevelRecord
        {
            Name = $"{world}-{level}",
            World = world,
            Attempts = 1,
            Won = Progress.levels.Pack(world).Level(level).rewarded,
            Seconds = seconds,
            Kills = logic.MissionEnemyKilledInLev,
            Progress = Math.Clamp((furthest - start) / (finish - start), 0, 1),
            Stalled = Game.currentState != Game.gameState.Finish,
        };
    }
}

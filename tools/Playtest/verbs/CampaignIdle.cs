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
        using var game = new GameDriver(GameDriver.EmptyScene, options, () =>
        {
            Prefs.SetInt("Tutorial_race", 1);
            var levels = Progress.levels;
            levels.Pack(world).isOpen = true;
            levels.Pack(world).Level(level).isOpen = true;
            (levels.active_pack, levels.active_level) = ((byte)world, (byte)level);
        });
        game.Open(SceneNames.Race);
        // The first race of all starts without the boosters' offer.
        game.Until(() => Eyes.CanClick("Play") || Game.currentState == Game.gameState.Race, "the race offers its boosters", 20);
        if (Game.currentState != Game.gameState.Race)
        {
            game.Click("Play");
            game.Until(() => Game.currentState == Game.gameState.Race, "the race is on", 20);
        }

        var logic = RaceLogic.instance;
        var (start, finish) = (logic.race.start.Position.X, logic.race.finish.Position.X);
        var furthest = start;
        var seconds = 0f;
        for (; seconds < LongestRace && Game.currentState != Game.gameState.Finish; seconds += Clock.RealFrameTime)
        {
            if (logic.car.Object.IsActive)
            {
                furthest = Math.Max(furthest, logic.car.Object.Position.X);
            }

            game.Frames();
        }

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

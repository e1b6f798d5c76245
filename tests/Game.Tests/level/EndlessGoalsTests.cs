using Skidfray.Level.Endless;
using Skidfray.Playtest.Verbs;
using Skidfray.Race;
using static Skidfray.Playtest.Driver.Piloting;

namespace Skidfray.Tests.Level;

/// <summary>
/// A fully upgraded car, driven by keys and never revived, wins every world's arena and meets the hardest goal that the
/// missions set for each of the five kinds, within three tries.
/// </summary>
[Trait("Length", "Sweep")]
public sealed class EndlessGoalsTests
{
    private const int Full = GameConstants.MAX_UPGRADES_LEVEL;
    private const float LongestRun = 300;
    private const float HighEnoughToFlip = 6;

    /// <summary>
    /// How long one run lasts turns on every clash on the way, so a goal counts as within reach when one of a player's first
    /// three tries meets it, as an arena keeps its best distance.
    /// </summary>
    private static readonly int[] Tries = [1, 2, 3];

    private static readonly LayerMask Ground = LayerMask.Of(Skidfray.Vehicles.Layers.Ground);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachArenaIsWonWithFullUpgrades(int world)
    {
        var runs = new List<string>();
        bool Won(int seed)
        {
            using var game = LevelStart.Open(new DriverOptions { Seed = seed }, world, GameConstants.ARENA_LEVEL, Full, () =>
                (Progress.shop.endlessLevel, Progress.levels.arena_pack, Progress.levels.arena_level) = (true, (byte)world, GameConstants.ARENA_LEVEL));

            Drive(game, new Pilot(game).Act);

            var info = EndlessLevelInfo.instance;
            var goal = world switch { 1 => info.Arena1, 2 => info.Arena2, 3 => info.Arena3, _ => info.Arena4 };
            runs.Add($"{ActiveRace.BestDistance(world):0} of {goal}");
            return ActiveRace.BestDistance(world) > goal;
        }

        Assert.True(Tries.Any(Won), $"Arena {world}: {string.Join(", ", runs)}.");
    }

    [Theory]
    [InlineData(Progress.MissionType.Kills)]
    [InlineData(Progress.MissionType.Distance)]
    [InlineData(Progress.MissionType.FlipFront)]
    [InlineData(Progress.MissionType.FlipBack)]
    [InlineData(Progress.MissionType.Rubis)]
    public void TheHardestMissionOfEachKindIsMet(Progress.MissionType type)
    {
        const int World = GameConstants.WORLDS_COUNT;
        var target = 0;
        bool Won(int seed)
        {
            using var game = LevelStart.Open(new DriverOptions { Seed = seed }, World, GameConstants.ARENA_LEVEL, Full, () =>
            {
                target = EndlessLevelInfo.instance.MissionsConfig.SelectMany(row => row.Missions).Where(mission => mission.Type == type).Max(mission => mission.Num);
                (Progress.shop.MissionLevel, Progress.shop.endlessLevel) = (true, false);
                (Progress.shop.ActiveMissionType, Progress.shop.MissionNumToAnd) = (type, target);
            });

            var won = false;
            var flips = new FlipPilot(game, type);
            Drive(game, () =>
            {
                flips.Act();
                won |= EndlessLevelInfo.instance.WinCurrentMission();
            });
            return won;
        }

        Assert.True(Tries.Any(Won), $"{type}: {target} not met in {Tries.Length} tries.");
    }

    /// <summary>Plays until the run is over, letting every revive offer run out.</summary>
    private static void Drive(GameDriver game, Action act)
    {
        for (var seconds = 0f; seconds < LongestRun && Game.currentState != Game.gameState.Finish; seconds += Clock.RealFrameTime)
        {
            if (!Eyes.SeesText("REVIVE?"))
            {
                act();
            }

            game.Frames();
        }
    }

    /// <summary>The autopilot, which for a flip mission holds the tilt of that flip whenever the car is high in the air.</summary>
    private sealed class FlipPilot(GameDriver game, Progress.MissionType type)
    {
        private readonly Pilot pilot = new(game);
        private readonly Key? flip = type switch { Progress.MissionType.FlipFront => Key.D, Progress.MissionType.FlipBack => Key.A, _ => null };
        private bool isFlipping;

        public void Act()
        {
            var car = RaceLogic.instance.car.Object;
            var high = Game.currentState == Game.gameState.Race && car.IsActive
                && Cast.Ray(car.Position, -Vector2.UnitY, HighEnoughToFlip, Ground) is null;
            if (flip is { } key && high != isFlipping)
            {
                pilot.LetGo();
                isFlipping = high;
                if (high)
                {
                    game.Down(key);
                }
                else
                {
                    game.Up(key);
                }
            }

            if (!isFlipping)
            {
                pilot.Act();
            }
        }
    }
}

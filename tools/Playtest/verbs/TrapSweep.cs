using Skidfray.Playtest.Driver;
using Skidfray.Race;

namespace Skidfray.Playtest.Verbs;

/// <summary>
/// Races every level with a few simple ways of holding the keys, in a bare car and a fully upgraded one, and watches for a car
/// that is neither wrecked nor at the finish and has stopped getting anywhere: a level must never keep a player there.
/// </summary>
public static class TrapSweep
{
    /// <summary>A car that gains less than this in <see cref="StuckSeconds"/> is held.</summary>
    public const float StuckSeconds = 20;

    private const float Gain = 1;

    // The slowest honest run takes about a minute and a half; a car still moving after this is no trap.
    private const float LongestRace = 150;

    public enum Hands
    {
        /// <summary>No key at all: the car drives itself.</summary>
        None,

        /// <summary>Turbo held from the start to the end.</summary>
        Turbo,

        /// <summary>Tilts back and forth at random, and turbo now and then.</summary>
        Tilts,
    }

    public enum Outcome
    {
        Finished,
        Wrecked,
        /// <summary>Held by the pattern's keys, and driven on by a player who tilts and boosts with sense.</summary>
        Freed,

        /// <summary>Alive and held, whatever the keys do.</summary>
        Held,

        /// <summary>Still on its way when the sweep stopped watching.</summary>
        Moving,
    }

    public sealed record Run(string Level, Hands Hands, int Upgrades, Outcome Outcome, float Seconds, Vector2 Where);

    public static IEnumerable<(int World, int Level)> Levels(int world) =>
        Enumerable.Range(1, GameConstants.LEVELS_PER_WORLD).Select(level => (world, level));

    public static IEnumerable<Run> Sweep(DriverOptions options, int world) =>
        from spot in Levels(world)
        from upgrades in new[] { 0, GameConstants.MAX_UPGRADES_LEVEL }
        from hands in Enum.GetValues<Hands>()
        select Race(options, spot.World, spot.Level, hands, upgrades);

    public static Run Race(DriverOptions options, int world, int level, Hands hands, int upgrades)
    {
        using var game = LevelStart.Open(options, world, level, upgrades);
        var keys = new KeyPattern(game, hands, new Random((options.Seed * 100) + (world * 10) + level));
        var watch = new Watch(world, level);
        var outcome = watch.Until(game, keys.Act, keys.LetGo, LongestRace);
        var where = RaceLogic.instance.car.Object.Position;
        if (outcome == Outcome.Held)
        {
            game.Shot($"held-{world}-{level}-{hands}-{upgrades}".ToLowerInvariant());

            // Keys can get a car into a spin or a wheelie that other keys get it out of; only the level can hold it for good.
            var pilot = new Piloting.Pilot(game);
            outcome = watch.Until(game, pilot.Act, pilot.LetGo, StuckSeconds + 5) == Outcome.Held ? Outcome.Held : Outcome.Freed;
        }

        return new Run($"{world}-{level}", hands, upgrades, outcome, watch.Seconds, where);
    }

    /// <summary>Follows one race: how far the car has got, and for how long it has neither gained ground nor lost armour.</summary>
    private sealed class Watch(int world, int level)
    {
        private readonly Vehicles.Player.Car2DController car = RaceLogic.instance.car;
        private float lowest = RaceLogic.instance.car.HealthModule._Barrel.Value;

        public float Seconds { get; private set; }

        /// <summary>Plays with the given hands until the race ends, the car is held, or the time is up; ground is gained from where it stands.</summary>
        public Outcome Until(GameDriver game, Action act, Action letGo, float limit)
        {
            var (best, sinceGain, end) = (car.Object.Position.X, 0f, Seconds + limit);
            var health = car.HealthModule._Barrel;
            try
            {
                for (; Seconds < end; Seconds += Clock.RealFrameTime)
                {
                    if (Game.currentState == Game.gameState.Finish)
                    {
                        return Progress.levels.Pack(world).Level(level).rewarded ? Outcome.Finished : Outcome.Wrecked;
                    }

                    // A car that is being worn down is on its way out, however slowly, and so is a wreck that waits out the revive offer.
                    var isWorn = health.Value < lowest;
                    lowest = MathF.Min(lowest, health.Value);
                    if (!car.Object.IsActive || health.Value <= 0 || Game.currentState != Game.gameState.Race)
                    {
                        letGo();
                        sinceGain = 0;
                    }
                    else
                    {
                        act();
                        (best, sinceGain) = car.Object.Position.X > best + Gain ? (car.Object.Position.X, 0) : (best, isWorn ? 0 : sinceGain + Clock.RealFrameTime);
                        if (sinceGain > StuckSeconds)
                        {
                            return Outcome.Held;
                        }
                    }

                    game.Frames();
                }

                return Outcome.Moving;
            }
            finally
            {
                letGo();
            }
        }
    }

    /// <summary>Holds the keys of one pattern; the random one changes its mind every half second to two seconds.</summary>
    private sealed class KeyPattern(GameDriver game, Hands hands, Random random)
    {
        private readonly HashSet<Key> held = [];
        private float nextChange;

        public void Act()
        {
            switch (hands)
            {
                // A turbo that ran dry comes back with a nitro; the player presses again now and then.
                case Hands.Turbo when Clock.RealTime >= nextChange:
                    nextChange = Clock.RealTime + 2;
                    Hold(Key.W, false);
                    break;
                case Hands.Turbo:
                    Hold(Key.W, true);
                    break;
                case Hands.Tilts when Clock.RealTime >= nextChange:
                    nextChange = Clock.RealTime + 0.5f + (random.NextSingle() * 1.5f);
                    var tilt = random.Next(3);
                    Hold(Key.A, tilt == 0);
                    Hold(Key.D, tilt == 2);
                    Hold(Key.W, random.Next(2) == 0);
                    break;
            }
        }

        public void LetGo()
        {
            foreach (var key in held)
            {
                game.Up(key);
            }

            held.Clear();
            nextChange = 0;
        }

        private void Hold(Key key, bool down)
        {
            if (down && held.Add(key))
            {
                game.Down(key);
            }
            else if (!down && held.Remove(key))
            {
                game.Up(key);
            }
        }
    }
}

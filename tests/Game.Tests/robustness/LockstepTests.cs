using System.Globalization;
using System.Text;
using Skidfray.Party;
using Skidfray.Party.Driving.Car;
using Skidfray.Party.Tank;
using Skidfray.Playtest.Verbs;
using Skidfray.Tests.Party;
using Skidfray.Tests.Party.Driving;

namespace Skidfray.Tests.Robustness;

/// <summary>
/// A game keeps to its seed and its keys whatever runs beside it: copies of one scripted game played on eight threads at once
/// hold the same bodies, balances and scene as a copy played alone, checked every half second as lockstep games check theirs.
/// </summary>
public class LockstepTests
{
    private const int Copies = 8;
    private const int CheckEvery = 30;
    private const int Shown = 6;

    /// <summary>
    /// A game opened on a seed and the player that acts before each of its frames, played for some seconds; and a stage that
    /// the game must reach in that time, if the case is there to play what comes after it.
    /// </summary>
    private sealed record Script(Func<GameDriver> Open, Func<GameDriver, Action> Player, float Seconds = 25, Func<bool>? Reaches = null);

    public static TheoryData<string> Games => [.. Scripts.Keys];

    private static Dictionary<string, Script> Scripts { get; } = new()
    {
        ["car race on autopilot"] = new(
            () => Opened(new GameDriver(GameDriver.EmptyScene, new DriverOptions { Seed = 5 }), SceneNames.Race),
            game => new Piloting.Pilot(game).Act),
        ["tank round with bots"] = Seated(PartyGames.TankMaps[1]),
        ["tank round gone quiet"] = Seated(PartyGames.TankMaps[6], TankRoundGoneQuiet),
        ["two players' tank round gone quiet"] = Seated(PartyGames.TankMaps[5], humans: 2) with
        {
            Seconds = TankGameController.StallSeconds + 30,
            Reaches = () => Stage.Find<TankGameController>() is { QuietTimer: >= TankGameController.StallSeconds },
        },
        ["flag battle gone long"] = Seated(PartyGames.FlagMaps[1], FlagBattleGoneLong),
        ["sumo round"] = Seated(PartyGames.Sumo),
        ["ghost hunt"] = Seated(PartyGames.Ghost),
        ["distance drive"] = new(
            () => Runs.Open(map: 1),
            game =>
            {
                var driver = new RoadDriver(game);
                return () =>
                {
                    if (Stage.Find<CarController>() is { } car)
                    {
                        driver.Act(car);
                    }
                };
            }),
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void CopiesOnEightThreadsAtOnceStayInStepWithOnePlayedAlone(string name)
    {
        var script = Scripts[name];
        var (alone, reached) = Record(script);
        Assert.True(reached, "The game never reached the stage that the case is there to play.");
        Assert.True(SomeBodyMoved(alone), "Nothing moved.");
        var again = Follow(script, alone);
        Assert.True(again is null, $"Played again on the same thread: {again}");

        var differences = new string?[Copies];
        var errors = new Exception?[Copies];
        using var start = new Barrier(Copies);
        var threads = Enumerable.Range(0, Copies).Select(copy => new Thread(() =>
        {
            try
            {
                start.SignalAndWait();
                differences[copy] = Follow(script, alone);
            }
            catch (Exception error)
            {
                errors[copy] = error;
            }
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.All(errors, error => Assert.Null(error));
        Assert.All(Enumerable.Range(0, Copies), copy => Assert.True(differences[copy] is null, $"Copy {copy + 1} of {Copies}: {differences[copy]}"));
    }

    [Fact]
    public void ACheckNamesWhatDiffers()
    {
        var before = Checkpoint.Of(0, new() { ["body Red#1"] = "at 1 2", ["pref coins"] = "5" });
        var after = Checkpoint.Of(0, new() { ["body Red#1"] = "at 1 2.5", ["pref coins"] = "5", ["object Shot#1"] = "on" });

        var difference = before.Against(after);

        Assert.Null(before.Against(before));
        Assert.Contains("body Red#1: at 1 2 here, at 1 2.5 there", difference);
        Assert.Contains("object Shot#1: none here, on there", difference);
        Assert.DoesNotContain("coins", difference);
    }

    // Some body changes its place or its speed between two checks.
    private static bool SomeBodyMoved(List<Checkpoint> checks) => checks.Zip(checks.Skip(1)).Any(pair => pair.First.State.Keys
        .Where(key => key.StartsWith("body ", StringComparison.Ordinal))
        .SelectMany(key => new[] { key, "object " + key["body ".Length..] })
        .Any(key => pair.Second.State.GetValueOrDefault(key) is { } later && later != pair.First.State[key]));

    private static bool TankRoundGoneQuiet() => Stage.Find<TankGameController>() is { QuietTimer: > 0 } battle
        && (battle.QuietTimer = MathF.Max(battle.QuietTimer, TankGameController.StallSeconds)) > 0;

    private static bool FlagBattleGoneLong() => Stage.Find<FlagGameController>() is { PlayTimer: > 0 } battle
        && (battle.PlayTimer = MathF.Max(battle.PlayTimer, FlagGameController.StallSeconds)) > 0;

    // A party game with its scripted players on the humans' keys: one alone against the bots, or more with no bots. A battle's
    // clock may be kept at least as far on as the stage that only a long battle reaches, once it runs, so that bots and
    // players play that stage from the start.
    private static Script Seated(string scene, Func<bool>? keepClockOn = null, int humans = 1) => new(
        () =>
        {
            var game = SeatedGame.Open(scene, humans, bots: humans == 1, seed: 5);
            for (var frame = 0; keepClockOn?.Invoke() == false; frame++)
            {
                Assert.True(frame < 10 * Clock.FramesPerSecond, "The battle's clock never started.");
                game.Frames();
            }

            return game;
        },
        game =>
        {
            var players = Enumerable.Range(0, humans).Select(seat => PartyRounds.ScriptedPlayer(scene, seat, humans)).ToList();
            return () =>
            {
                keepClockOn?.Invoke();
                players.ForEach(player => player(game));
            };
        });

    private static GameDriver Opened(GameDriver game, string scene)
    {
        game.Open(scene);
        return game;
    }

    // Plays the script alone and keeps every check; and says whether it reached its stage.
    private static (List<Checkpoint> Checks, bool Reached) Record(Script script)
    {
        List<Checkpoint> checks = [];
        var reached = Play(script, check =>
        {
            checks.Add(check);
            return true;
        });
        return (checks, reached);
    }

    // Plays the script again and says where it first parts from the record, or null if it never does.
    private static string? Follow(Script script, List<Checkpoint> record)
    {
        string? difference = null;
        var index = 0;
        Play(script, check =>
        {
            difference = index < record.Count ? record[index++].Against(check) : $"frame {check.Frame} was never reached alone";
            return difference is null;
        });
        return difference ?? (index < record.Count ? $"ended before frame {record[index].Frame}" : null);
    }

    private static bool Play(Script script, Func<Checkpoint, bool> check)
    {
        using var game = script.Open();
        var act = script.Player(game);
        var reached = script.Reaches is null;
        for (var frame = 0; frame <= script.Seconds * Clock.FramesPerSecond; frame++)
        {
            if (frame % CheckEvery == 0 && !check(Checkpoint.Take(game, frame)))
            {
                return reached;
            }

            act();
            game.Frames();
            reached = reached || script.Reaches!();
        }

        return reached;
    }

    /// <summary>What matters of a game at one frame: every object's pose, every body's speed and every saved value.</summary>
    private sealed record Checkpoint(int Frame, ulong Hash, Dictionary<string, string> State)
    {
        public static Checkpoint Take(GameDriver game, int frame)
        {
            Dictionary<string, string> state = [];
            Dictionary<string, int> seen = [];
            foreach (var thing in Stage.Objects.Where(thing => !thing.IsDestroyed))
            {
                var path = PathOf(thing);
                var key = $"{path}#{seen[path] = seen.GetValueOrDefault(path) + 1}";
                state[$"object {key}"] = $"{(thing.IsActive ? "on" : "off")} at {Number(thing.Position.X)} {Number(thing.Position.Y)} " +
                    $"turned {Number(thing.Rotation)}";
                if (thing.Get<Body>() is { } body)
                {
                    state[$"body {key}"] = $"speed {Number(body.Velocity.X)} {Number(body.Velocity.Y)} spin {Number(body.AngularVelocity)}";
                }
            }

            foreach (var (name, value) in game.Runtime.Platform.Preferences.Entries)
            {
                state[$"pref {name}"] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
            }

            return Of(frame, state);
        }

        public static Checkpoint Of(int frame, Dictionary<string, string> state)
        {
            // FNV-1a over the entries in a fixed order.
            var hash = 14695981039346656037UL;
            foreach (var (key, value) in state.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                foreach (var letter in Encoding.UTF8.GetBytes($"{key}={value};"))
                {
                    hash = (hash ^ letter) * 1099511628211UL;
                }
            }

            return new Checkpoint(frame, hash, state);
        }

        /// <summary>Null when the two agree, else the first entries in which they differ.</summary>
        public string? Against(Checkpoint other)
        {
            if (other.Frame == Frame && other.Hash == Hash)
            {
                return null;
            }

            var differing = State.Keys.Union(other.State.Keys).Order(StringComparer.Ordinal)
                .Select(key => (key, here: State.GetValueOrDefault(key, "none"), there: other.State.GetValueOrDefault(key, "none")))
                .Where(entry => entry.here != entry.there)
                .ToList();
            return $"at frame {other.Frame}, {differing.Count} differ: " +
                string.Join("; ", differing.Take(Shown).Select(entry => $"{entry.key}: {entry.here} here, {entry.there} there"));
        }

        private static string PathOf(SceneObject thing) => thing.Parent is { } parent ? $"{PathOf(parent)}/{thing.Name}" : thing.Name;

        private static string Number(float value) => value.ToString("R", CultureInfo.InvariantCulture);
    }
}

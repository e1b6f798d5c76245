using System.CommandLine;
using Skidfray.Party;
using Skidfray.Party.Race;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.Party.Tank;

namespace Skidfray.Playtest.Verbs;

/// <summary>Plays every arena of the party to its end, bots in the free seats and a scripted player on Red's keys.</summary>
internal static class PartyVerb
{
    private const int Seeds = 10;
    private const string CupsOnly = "cups";

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Play only the arenas whose scene begins like this, or only the cups." };
        var command = Verb.Create("party", "Plays every arena to its end.", (given, options) => Play(options, given.GetValue(only) ?? ""));
        command.Add(only);
        return command;
    }

    // The team scoreboard keeps the Red team's total under Red and the Blue team's under Blue.
    private static bool TotalsMatch(PartyRounds.Cup cup) =>
        cup.Totals.Length == Seat.Count && cup.Totals.Take(2).SequenceEqual(cup.Earned.Take(2))
        && (cup.Name == "TournamentVSButton" || cup.Totals.Skip(2).SequenceEqual(cup.Earned.Skip(2)));

    private static (bool, object) Play(DriverOptions options, string only)
    {
        List<PartyRounds.Round> rounds = [];
        foreach (var (scene, mode, cup, humans) in PartyRounds.Arenas().Where(arena => only != CupsOnly && arena.Scene.StartsWith(only, StringComparison.Ordinal)))
        {
            for (var seed = 0; seed < Seeds; seed++)
            {
                rounds.Add(PartyRounds.Play(options with { Seed = options.Seed + seed }, scene, mode, cup, humans));
            }
        }

        PartyRounds.Cup[] cups = only.Length > 0 && only != CupsOnly ? [] :
        [
            PartyRounds.PlayCup(options, "TournamentRandom", 2),
            PartyRounds.PlayCup(options, "TournamentTanksRandom", 2),
            PartyRounds.PlayCup(options, "TournamentBigButton", 2, () => ["RacingCar", "Tanks", "RacingCar", "Tanks", "RacingCar"]),
            PartyRounds.PlayCup(options, "TournamentVSButton", 4, () => ["TankButtonFlag1", "TankButtonFlag2", "TankButtonFlag3"]),
        ];
        var ended = rounds.Count(round => round.Ended);
        var arenas = rounds.GroupBy(round => round.Arena).Select(group => new
        {
            arena = group.Key,
            rounds = group.Count(),
            ended = group.Count(round => round.Ended),
            botWins = group.Count(round => round.Winner is >= 1 and <= 3),
            playerWins = group.Count(round => round.Winner == Seat.Red),
            meanSeconds = MathF.Round(group.Average(round => round.Seconds), 1),
        });
        var cupsRight = cups.All(cup => cup.Crowned && TotalsMatch(cup));
        return (ended == rounds.Count && rounds.Count + cups.Length > 0 && cupsRight, new { rounds = rounds.Count, ended, arenas, cups });
    }
}

/// <summary>One round of a party arena, played by bots and a scripted Red player.</summary>
public static class PartyRounds
{
    private const float Patience = 400;

    /// <param name="Winner">The winning seat, -1 for a draw, -2 when the round never ended.</param>
    public sealed record Round(string Arena, bool Ended, int Winner, float Seconds);

    /// <summary>Every arena in each of its modes, and a cup game where a game scores cups its own way.</summary>
    public static IEnumerable<(string Scene, int Mode, bool Cup, int Humans)> Arenas()
    {
        foreach (var track in PartyGames.RaceMaps)
        {
            yield return (track, 0, false, 1);
            yield return (track, 1, false, 1);
            yield return (track, 0, true, 1);
        }

        foreach (var map in PartyGames.TankMaps)
        {
            yield return (map, 0, false, 1);
            yield return (map, 0, true, 1);
        }

        foreach (var map in PartyGames.DeathmatchMaps)
        {
            yield return (map, 0, false, 1);
        }

        // The flag battle's cup is a two-team one: Red and Blue at the keyboard, Red's keys scripted and Blue's idle.
        foreach (var map in PartyGames.FlagMaps)
        {
            yield return (map, 0, false, 1);
            yield return (map, 0, true, 2);
        }
    }

    public static Round Play(DriverOptions options, string scene, int mode, bool cup, int humans = 1)
    {
        using var game = new GameDriver(GameDriver.EmptyScene, options);
        Prefs.SetInt(Seating.PlayersKey, humans);
        Prefs.SetInt(Seating.BotsKey, humans == 1 ? 1 : 0);
        Prefs.SetInt(Party.Menu.MenuController.GameModeKey, mode);
        Prefs.SetInt(CupKeys.IsCups, cup ? 1 : 0);
        game.Open(scene);
        var round = Camera.Main!.Object.Get<RoundController>()!;
        IPilot pilot = PartyGames.RaceMaps.Contains(scene) ? new RacePilot()
            : PartyGames.FlagMaps.Contains(scene) ? new FlagPilot(TankMaps.Of(scene))
            : new TankPilot();
        var arena = $"{scene}{(mode == 1 ? "-elimination" : "")}{(cup ? "-cup" : "")}{(humans > 1 ? $"-{humans}p" : "")}";
        for (var frame = 0; frame < Patience * Clock.FramesPerSecond; frame++)
        {
            if (cup ? Stage.SceneName is PartyScenes.Tournament or PartyScenes.TournamentVs : round.GameOverButtons?.IsActive == true)
            {
                return new Round(arena, true, Winner(cup), frame / (float)Clock.FramesPerSecond);
            }

            pilot.Drive(game);
            game.Frames();
        }

        return new Round(arena, false, -2, Patience);

        int Winner(bool inCup) => inCup
            ? Array.FindIndex([.. Enumerable.Range(0, Seat.Count).Select(CupKeys.NewCount)], points => points == CupKeys.TopPoints)
            : Array.FindIndex(round.WinObject, banner => banner?.IsActive == true);
    }

    /// <summary>One cup chosen through the menu and played to its podium, with the totals it showed and those its games gave.</summary>
    public sealed record Cup(string Name, bool Crowned, int[] Totals, int[] Earned, string[] Games);

    /// <summary>Chooses a cup in the menu, plays each of its games with Red scripted, and watches the scoreboard add them up.</summary>
    public static Cup PlayCup(DriverOptions options, string cupButton, int players, Func<IReadOnlyList<string>>? picks = null)
    {
        using var game = new GameDriver(PartyScenes.Menu, options, prepare: () => Prefs.SetInt(Party.Menu.CheckRate.RateKey, 3));
        game.Click("TournamentButton");
        game.Click("Player" + players);
        if (players is 2 or 3)
        {
            game.Click("NeedBotNo");
        }

        game.Click(cupButton);
        foreach (var pick in picks?.Invoke() ?? [])
        {
            game.Click(pick);
        }

        var earned = new int[Seat.Count];
        List<string> games = [];
        for (var frame = 0; frame < 4000 * Clock.FramesPerSecond; frame++)
        {
            if (Stage.SceneName is PartyScenes.Tournament or PartyScenes.TournamentVs)
            {
                if (games.Count == 0 || games[^1] != "scored")
                {
                    Enumerable.Range(0, Seat.Count).ToList().ForEach(seat => earned[seat] += CupKeys.NewCount(seat));
                    games.Add("scored");
                }

                if (Eyes.CanClick("MainMenuButton"))
                {
                    var board = Stage.Find<Party.Cups.TournamentScript>()!;
                    return new Cup(cupButton, board.Confetti.Any(confetti => confetti?.IsActive == true), [.. board.ColorCount], earned, [.. games.Where(name => name != "scored")]);
                }
            }
            else if (Stage.SceneName != PartyScenes.Menu && (games.Count == 0 || games[^1] == "scored" || games[^1] != Stage.SceneName))
            {
                games.Add(Stage.SceneName);
                PlayHere(game);
            }

            game.Frames();
        }

        return new Cup(cupButton, false, [], earned, [.. games]);
    }

    // Plays the open arena until it hands over to the scoreboard.
    private static void PlayHere(GameDriver game)
    {
        var scene = Stage.SceneName;
        game.Frames(2);
        var humans = Prefs.GetInt(Seating.PlayersKey);
        IPilot[] pilots = PartyGames.FlagMaps.Contains(scene) ? [new FlagPilot(TankMaps.Of(scene))]
            : [.. Enumerable.Range(0, humans).Select(seat => PartyGames.RaceMaps.Contains(scene) ? (IPilot)new RacePilot(seat) : new TankPilot(seat))];
        for (var frame = 0; frame < Patience * Clock.FramesPerSecond && Stage.SceneName == scene; frame++)
        {
            Array.ForEach(pilots, pilot => pilot.Drive(game));
            game.Frames();
        }
    }

    /// <summary>
    /// Holds Red's keys towards the waypoint after the nearest one, as a player who knows the road would, but looks again only
    /// every few frames, as a person does.
    /// </summary>
    private sealed class RacePilot(int seat = Seat.Red) : IPilot
    {
        private readonly KeyCluster keys = Seat.Keys(seat)[0];
        private readonly HashSet<Key> held = [];
        private int nextLook;
        private int stuckLooks;

        public void Drive(GameDriver game)
        {
            if (--nextLook > 0)
            {
                return;
            }

            nextLook = Dice.Range(4, 26);
            var car = Stage.Find(Seat.ObjectName(seat));
            var path = Stage.Find("Path");
            HashSet<Key> wanted = [];
            if (car is not null && path is not null && car.Get<RaceCar>() is { IsSMove: true })
            {
                var nodes = path.Children;
                var nearest = Enumerable.Range(0, nodes.Count).MinBy(i => Vector2.Distance(nodes[i].Position, car.Position));
                var aim = nodes[(nearest + 1) % nodes.Count].Position - car.Position;
                var driver = car.Get<RaceCar>()!;
                stuckLooks = driver.MoveSpeed < 0.4f ? stuckLooks + 1 : 0;
                if (stuckLooks > 4)
                {
                    // Backs away from whatever holds the car, towards the middle of the road behind it.
                    aim = nodes[(nearest + nodes.Count - 1) % nodes.Count].Position - car.Position;
                    stuckLooks = stuckLooks > 7 ? 0 : stuckLooks;
                }

                var way = aim.Normalized();
                AddIf(wanted, way.Y > 0.38f, keys.Up);
                AddIf(wanted, way.Y < -0.38f, keys.Down);
                AddIf(wanted, way.X > 0.38f, keys.Right);
                AddIf(wanted, way.X < -0.38f, keys.Left);
            }

            foreach (var key in held.Except(wanted).ToList())
            {
                game.Up(key);
                held.Remove(key);
            }

            foreach (var key in wanted.Except(held).ToList())
            {
                game.Down(key);
                held.Add(key);
            }
        }

        private static void AddIf(HashSet<Key> keys, bool condition, Key key)
        {
            if (condition)
            {
                keys.Add(key);
            }
        }
    }

    /// <summary>Taps Red's key now and then, and holds it for a while to drive, as a player finding their way would.</summary>
    private sealed class TankPilot(int seat = Seat.Red) : IPilot
    {
        private readonly Key key = Seat.Keys(seat)[0].Up;
        private int framesLeft = 30;
        private bool isHeld;

        public void Drive(GameDriver game)
        {
            if (--framesLeft > 0)
            {
                return;
            }

            isHeld = !isHeld;
            if (isHeld)
            {
                game.Down(key);
                framesLeft = Dice.Range(6, 60);
            }
            else
            {
                game.Up(key);
                framesLeft = Dice.Range(20, 110);
            }
        }
    }

    /// <summary>
    /// Red's tank in the flag battle: it drives when its barrel points at the blue flag, or, once it carries it, at its own
    /// base, and lets go to turn otherwise.
    /// </summary>
    private sealed class FlagPilot(TankMap map) : IPilot
    {
        private const float Aligned = 10;
        private const float Lost = 24;
        private const int StuckFrames = 40;
        private bool isHeld;
        private bool tapping;
        private int sinceTap;
        private Vector2 lastPosition;
        private int stillFrames;

        public void Drive(GameDriver game)
        {
            var tank = Stage.Find(Seat.ObjectName(Seat.Red))?.Get<TankScript>();
            var flag = Stage.FindByTag(FlagBattle.BlueFlagTag);
            var home = Stage.FindByTag(FlagBattle.RedBaseTag);
            if (tank is null || !tank.IsSMove || home is null)
            {
                Release(game);
                return;
            }

            var goal = NextStep(tank.Object.Position, tank.IsGetFlag || flag is null ? home.Position : flag.Position);
            var turn = Angles.Between(tank.Object.Rotation, Angles.Of(goal - tank.Object.Position));
            var off = MathF.Abs(turn);
            if (tapping)
            {
                // The second half of a tap, which turned the tank towards its goal.
                game.Up(Key.W);
                tapping = false;
                return;
            }

            if (!isHeld && off > Lost && tank.IsRotation && MathF.Sign(turn) != MathF.Sign(tank.curSpeed) && --sinceTap < 0)
            {
                game.Down(Key.W);
                (tapping, sinceTap) = (true, 20);
                return;
            }

            stillFrames = isHeld && Vector2.Distance(lastPosition, tank.Object.Position) < 0.01f ? stillFrames + 1 : 0;
            lastPosition = tank.Object.Position;
            if (stillFrames > StuckFrames)
            {
                Release(game);
            }
            else if (!isHeld && off < Aligned)
            {
                game.Down(Key.W);
                isHeld = true;
            }
            else if (isHeld && off > Lost)
            {
                Release(game);
            }
        }

        // The middle of the next open cell on the shortest way round walls and crates.
        private Vector2 NextStep(Vector2 from, Vector2 to)
        {
            var (start, goal) = (CellOf(from), CellOf(to));
            var cameFrom = new Dictionary<(int, int), (int, int)> { [goal] = goal };
            var queue = new Queue<(int Column, int Row)>([goal]);
            while (queue.Count > 0 && !cameFrom.ContainsKey(start))
            {
                var (column, row) = queue.Dequeue();
                foreach (var next in new[] { (column + 1, row), (column - 1, row), (column, row + 1), (column, row - 1) })
                {
                    if (IsOpen(next) && cameFrom.TryAdd(next, (column, row)))
                    {
                        queue.Enqueue(next);
                    }
                }
            }

            // Of the cells along the way, aim at the furthest that can be seen from here, so as to cut the corners.
            var aim = to;
            var cell = start;
            while (cameFrom.TryGetValue(cell, out var step) && step != cell)
            {
                var point = map.At(step.Item1, step.Item2);
                if (ShotRay.Cast(from, (point - from).Normalized(), Vector2.Distance(from, point), LayerMask.All, Seat.ObjectName(Seat.Red)) is { Collider.Body: null })
                {
                    break;
                }

                (aim, cell) = (point, step);
            }

            return cell == start && cameFrom.TryGetValue(start, out var first) ? map.At(first.Item1, first.Item2) : aim;
        }

        private (int Column, int Row) CellOf(Vector2 point)
        {
            var column = (int)MathF.Round((point.X / TankMap.Cell) + ((map.Columns - 1) / 2f));
            var row = (int)MathF.Round(((map.Rows.Length - 1) / 2f) - (point.Y / TankMap.Cell));
            return (column, row);
        }

        private bool IsOpen((int Column, int Row) cell) =>
            cell.Row >= 0 && cell.Row < map.Rows.Length && cell.Column >= 0 && cell.Column < map.Columns
            && map.Rows[cell.Row][cell.Column] is not ('#' or 'x');

        private void Release(GameDriver game)
        {
            if (isHeld)
            {
                game.Up(Key.W);
                isHeld = false;
            }
        }
    }

    private interface IPilot
    {
        void Drive(GameDriver game);
    }
}

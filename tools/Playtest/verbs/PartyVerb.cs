using System.CommandLine;
using Skidfray.Party;
using Skidfray.Party.Race;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Playtest.Verbs;

/// <summary>Plays every arena of the party to its end, bots in the free seats and a scripted player on Red's keys.</summary>
internal static class PartyVerb
{
    private const int Seeds = 10;

    public static Command Create() => Verb.Create("party", "Plays every arena to its end.", (given, options) =>
    {
        List<PartyRounds.Round> rounds = [];
        foreach (var (scene, mode, cup) in PartyRounds.Arenas())
        {
            for (var seed = 0; seed < Seeds; seed++)
            {
                rounds.Add(PartyRounds.Play(options with { Seed = options.Seed + seed }, scene, mode, cup));
            }
        }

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
        return (ended == rounds.Count, new { rounds = rounds.Count, ended, arenas });
    });
}

/// <summary>One round of a party arena, played by bots and a scripted Red player.</summary>
public static class PartyRounds
{
    private const float Patience = 400;

    /// <param name="Winner">The winning seat, -1 for a draw, -2 when the round never ended.</param>
    public sealed record Round(string Arena, bool Ended, int Winner, float Seconds);

    /// <summary>Every arena in each of its modes, and a cup game where a game scores cups its own way.</summary>
    public static IEnumerable<(string Scene, int Mode, bool Cup)> Arenas()
    {
        foreach (var track in PartyGames.RaceMaps)
        {
            yield return (track, 0, false);
            yield return (track, 1, false);
            yield return (track, 0, true);
        }

        foreach (var map in PartyGames.TankMaps)
        {
            yield return (map, 0, false);
            yield return (map, 0, true);
        }
    }

    public static Round Play(DriverOptions options, string scene, int mode, bool cup, int humans = 1)
    {
        using var game = new GameDriver(GameDriver.EmptyScene, options);
        Prefs.SetInt(Seating.PlayersKey, humans);
        Prefs.SetInt(Seating.BotsKey, 1);
        Prefs.SetInt(Party.Menu.MenuController.GameModeKey, mode);
        Prefs.SetInt(CupKeys.IsCups, cup ? 1 : 0);
        game.Open(scene);
        var round = Camera.Main!.Object.Get<RoundController>()!;
        IPilot pilot = PartyGames.RaceMaps.Contains(scene) ? new RacePilot() : new TankPilot();
        var arena = $"{scene}{(mode == 1 ? "-elimination" : "")}{(cup ? "-cup" : "")}";
        for (var frame = 0; frame < Patience * Clock.FramesPerSecond; frame++)
        {
            if (cup ? Stage.SceneName == PartyScenes.Tournament : round.GameOverButtons?.IsActive == true)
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

    /// <summary>
    /// Holds Red's keys towards the waypoint after the nearest one, as a player who knows the road would, but looks again only
    /// every few frames, as a person does.
    /// </summary>
    private sealed class RacePilot : IPilot
    {
        private readonly HashSet<Key> held = [];
        private int nextLook;

        public void Drive(GameDriver game)
        {
            if (--nextLook > 0)
            {
                return;
            }

            nextLook = Dice.Range(4, 26);
            var car = Stage.Find(Seat.ObjectName(Seat.Red));
            var path = Stage.Find("Path");
            HashSet<Key> wanted = [];
            if (car is not null && path is not null && car.Get<RaceCar>() is { IsSMove: true })
            {
                var nodes = path.Children;
                var nearest = Enumerable.Range(0, nodes.Count).MinBy(i => Vector2.Distance(nodes[i].Position, car.Position));
                var aim = nodes[(nearest + 1) % nodes.Count].Position - car.Position;
                var way = aim.Normalized();
                AddIf(wanted, way.Y > 0.38f, Key.W);
                AddIf(wanted, way.Y < -0.38f, Key.S);
                AddIf(wanted, way.X > 0.38f, Key.D);
                AddIf(wanted, way.X < -0.38f, Key.A);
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
    private sealed class TankPilot : IPilot
    {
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
                game.Down(Key.W);
                framesLeft = Dice.Range(6, 60);
            }
            else
            {
                game.Up(Key.W);
                framesLeft = Dice.Range(20, 110);
            }
        }
    }

    private interface IPilot
    {
        void Drive(GameDriver game);
    }
}

/*
 * Runs two batches in parallel, first single rounds and then whole cups, and judges them together.
 * The arenas come from PartyRounds.Arenas, each repeated on consecutive seeds; the cups are fixed
 * calls to PartyRounds.PlayCup. The option that narrows the run decides which batch is left empty.
 * Success needs every round ended, every cup crowned and its totals matched.
 */
using System.CommandLine;
using Skidfray.Party;
using Skidfray.Party.Race;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.Party.Tank;

namespace Skidfray.Playtest.Verbs;

/// <summary>
/// Plays every arena of the party to its end, bots in the free seats and a scripted player on Red's keys. Each round is a game
/// of its own, so they are played side by side on every core.
/// </summary>
internal static class PartyVerb
{
    private const string CupsOnly = "cups";

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Play only the arenas whose scene begins like this, or only the cups." };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds each arena is played on.", DefaultValueFactory = _ => 10 };
        var command = Verb.Create("party", "Plays every arena to its end.", (given, options) =>
            Play(options, given.GetValue(only) ?? "", given.GetValue(seeds)));
        command.Add(only);
        command.Add(seeds);
        return command;
    }

    // The team scoreboard keeps the Red team's total under Red and the Blue team's under Blue.
    private static bool TotalsMatch(PartyRounds.Cup cup) =>
        cup.Totals.Length == Seat.Count && cup.Totals.Take(2).SequenceEqual(cup.Earned.Take(2))
        && (cup.Name == "TournamentVSButton" || cup.Totals.Skip(2).SequenceEqual(cup.Earned.Skip(2)));

    private static (bool, object) Play(DriverOptions options, string only, int seeds)
    {
        // An empty prefix matches every scene, while "cups" empties this list and leaves the cups
        // alone to be played. Seeds count up from the given one: with 7 and three seeds, each
        // arena is played on 7, 8 and 9.
        var games = PartyRounds.Arenas()
            .Where(arena => only != CupsOnly && arena.Scene.StartsWith(only, StringComparison.Ordinal))
            .SelectMany(arena => Enumerable.Range(0, seeds).Select(seed => (arena, seed)))
            .ToList();
        // Each game writes only the slot of its own index, so the threads need no lock and the
        // results keep the order of the list.
        var rounds = new PartyRounds.Round[games.Count];
        Parallel.For(0, games.Count, index =>
        {
            var ((scene, mode, cup, humans), seed) = games[index];
            rounds[index] = PartyRounds.Play(options with { Seed = options.Seed + seed }, scene, mode, cup, humans);
        });

        // Wrapped in functions so that nothing is played until the parallel loop calls them. Any
        // prefix other than "cups" skips them.
        Func<PartyRounds.Cup>[] cupGames = only.Length > 0 && only != CupsOnly ? [] :
        [
            () => PartyRounds.PlayCup(options, "TournamentRandom", 2),
            () => PartyRounds.PlayCup(options, "TournamentTanksRandom", 2),
            () => PartyRounds.PlayCup(options, "TournamentBigButton", 2, () => ["RacingCar", "Tanks", "RacingCar", "Tanks", "RacingCar"]),
            () => PartyRounds.PlayCup(options, "TournamentVSButton", 4, () => ["TankButtonFlag1", "TankButtonFlag2", "TankButtonFlag3"]),
        ];
        var cups = new PartyRounds.Cup[cupGames.Length];
        Parallel.For(0, cupGames.Length, index => cups[index] = cupGames[index]());
        var ended = rounds.Count(round => round.Ended);
        // Groups by the arena's label, which carries mode, cup and player count, so one scene can
        // give several rows. Draws (-1) and unfinished rounds (-2) count as no bot win, but an
        // unfinished one still adds its full 400 seconds to the mean.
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
        // A prefix that matches no arena leaves both batches empty, where the other checks would
        // pass; the sum above zero makes that a failure.
        return (ended == rounds.Length && rounds.Length + cups.Length > 0 && cupsRight, new { rounds = rounds.Length, ended, arenas, cups });
    }
}

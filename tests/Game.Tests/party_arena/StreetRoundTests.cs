/*
 * Plays whole rounds of three street and paint games and checks that they end, that playing beats
 * standing still, and that bots score without leaving the arena. Most tests hand the round to
 * PartyRounds, which plays it and returns a result; the bot test opens the game itself through
 * StreetGame so that it can watch each step. The last test plays a cup of five games and compares
 * its sums.
 */
using Skidfray.Party;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Chicken;
using Skidfray.PartyArena.Colour;
using Skidfray.PartyArena.Shared;
using Skidfray.Playtest.Verbs;

namespace Skidfray.Tests.PartyArena;

/// <summary>Whole rounds of the street and paint games, played by bots and by the party verb's scripted player.</summary>
public class StreetRoundTests
{
    private const float RoundAndEnd = 95;

    /// <summary>
    /// Pairs each of the three scenes with each head count from one up to a full table.
    /// </summary>
    public static TheoryData<string, int> Seatings()
    {
        var data = new TheoryData<string, int>();
        foreach (var scene in new[] { PartyGames.Chicken, PartyGames.Bank, PartyGames.Color })
        {
            for (var humans = 1; humans <= Seat.Count; humans++)
            {
                data.Add(scene, humans);
            }
        }

        return data;
    }

    public static TheoryData<string, int> ScenesAndSeeds()
    {
        var data = new TheoryData<string, int>();
        foreach (var scene in new[] { PartyGames.Chicken, PartyGames.Bank, PartyGames.Color })
        {
            foreach (var seed in new[] { 1, 2, 3 })
            {
                data.Add(scene, seed);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Seatings))]
    public void EverySeatingPlaysToItsEnd(string scene, int humans)
    {
        // The head count doubles as the seed, and only the round with one human is played as a
        // cup, so both kinds of round are covered.
        var round = PartyRounds.Play(new DriverOptions { Seed = humans }, scene, mode: 0, cup: humans == 1, humans);
        Assert.True(round.Ended, $"{round.Arena} ended");
    }

    [Theory]
    [MemberData(nameof(ScenesAndSeeds))]
    public void AScriptedPlayerBeatsOneWhoStandsStill(string scene, int seed)
    {
        var round = PartyRounds.Play(new DriverOptions { Seed = seed }, scene, mode: 0, cup: false, humans: 2);
        Assert.Equal(Seat.Red, round.Winner);
    }

    [Theory]
    [MemberData(nameof(ScenesAndSeeds))]
    public void BotsScoreAndWinAgainstAHumanWhoStandsStillAndNobodyLeavesTheArena(string scene, int seed)
    {
        // No key is pressed in this game, so Red, the one human, stands still throughout.
        using var game = StreetGame.Open(scene, humans: 1, seed: seed);
        var round = StreetGame.Match<TimedScoreController>();
        // Half the arena's width and height, measured from its centre at the origin; the paint
        // arena's size is its tile count times the tile size.
        var inside = scene == PartyGames.Color
            ? new Vector2(ColourArena.Columns, ColourArena.Rows) * ColourArena.Tile / 2
            : StreetField.Half;
        game.Until(
            () =>
            {
                // Checked each time the condition is asked, so a player who leaves the arena and
                // comes back before the end still fails the test.
                Assert.All(round.ActivePlayers, man => Assert.True(Math.Abs(man.Position.X) < inside.X && Math.Abs(man.Position.Y) < inside.Y, $"{man} at {man.Position}"));
                return round.IsGameOver;
            },
            "the end of the round",
            RoundAndEnd);
        Assert.Equal(0, round.ColorCount[Seat.Red]);
        // Red holds seat 0, so skipping one entry leaves the bots.
        Assert.True(round.ColorCount.Skip(1).All(score => score > 0), "every bot scored");
        Assert.Contains(round.WinObject.Skip(1), banner => banner!.IsActive);
    }

    [Fact]
    public void ACupOfTheseGamesAddsUpWhatEachOfThemGave()
    {
        // Colors and ChickenGame come up twice, so the totals match what was earned only if a
        // repeated game adds to its earlier points.
        var cup = PartyRounds.PlayCup(new DriverOptions { Seed = 4 }, "TournamentBigButton", 2, () => ["Colors", "ChickenGame", "BankGame", "Colors", "ChickenGame"]);
        Assert.True(cup.Crowned);
        Assert.Equal([PartyGames.Color, PartyGames.Chicken, PartyGames.Bank, PartyGames.Color, PartyGames.Chicken], cup.Games);
        Assert.Equal(cup.Earned, cup.Totals);
    }
}

/*
 * Plays whole ghost hunts and checks how they end. Bout stores the seating in Prefs during the
 * driver's prepare step, then either the driver alone or a pilot through PlayUntilTheEnd runs the
 * hunt until Match reports game over. Match is looked up from the main camera at each use, so it
 * can be read only while a game is open.
 */
using Skidfray.Party;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Ghost;
using Skidfray.Playtest.Pilots;

namespace Skidfray.Tests.PartyArena;

/// <summary>Whole hunts, played to their end on several seeds.</summary>
public class GhostBoutTests
{
    private const float Patience = 400;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    /// <summary>
    /// Gives 60 cases: six seatings, each with seeds 1 to 10. Four humans come only without bots,
    /// since they fill the four seats.
    /// </summary>
    public static TheoryData<int, bool, int> Seatings()
    {
        var data = new TheoryData<int, bool, int>();
        foreach (var (humans, bots) in new[] { (1, true), (2, true), (2, false), (3, true), (3, false), (4, false) })
        {
            foreach (var seed in Enumerable.Range(1, 10))
            {
                data.Add(humans, bots, seed);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheGhostsCatchAHumanWhoStandsStillAndABotOutlastsHim(int seed)
    {
        using var game = Bout(humans: 1, bots: true, seed);
        game.Until(() => Match.IsGameOver, "the end of the hunt", Patience);
        Assert.Contains("PlayerRed", Match.Names);
        // Skipping index 0 leaves out Red's banner, so a win for Red or a draw with no banner
        // would fail here.
        Assert.Single(Match.WinObject.Skip(1), banner => banner!.IsActive);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void APlayerWhoRunsOutlastsOneWhoStandsStill(int seed)
    {
        using var game = Bout(humans: 2, bots: false, seed);
        // Two humans are seated but only one seat is piloted, so Blue gets no input and serves as
        // the one who stands still.
        PlayUntilTheEnd(game, seats: 1);
        Assert.True(Match.WinObject[Seat.Red]!.IsActive);
    }

    [Theory]
    [MemberData(nameof(Seatings))]
    public void EverySeatingComesToItsEndWhenTheHumansPlay(int humans, bool bots, int seed)
    {
        using var game = Bout(humans, bots, seed);
        PlayUntilTheEnd(game, seats: humans);
        // A win counts 1 + 0 and a draw 0 + 1; two banners, a banner with a draw, or neither give
        // another sum and fail.
        Assert.Equal(1, Match.WinObject.Count(banner => banner!.IsActive) + (Match.GameOverTie!.IsActive ? 1 : 0));
    }

    private static void PlayUntilTheEnd(GameDriver game, int seats) =>
        BoutPlay.UntilTheEnd(game, seats, Patience, () => Match.IsGameOver, GhostPilot.Play, AssertAllInside);

    // Nobody, hunted or hunter, is ever outside the courtyard's walls.
    private static void AssertAllInside()
    {
        var everyone = Stage.FindAllByTag(Seat.Tag).Concat(Stage.FindAll<GhostAiPlayer>().Select(ghost => ghost.Object));
        foreach (var figure in everyone.Where(figure => figure.Exists() && figure.IsActive))
        {
            var at = figure.Position;
            Assert.True(MathF.Abs(at.X) < GhostArena.HalfWidth && MathF.Abs(at.Y) < GhostArena.HalfHeight, $"{figure} at {at}");
        }
    }

    private static GhostGameController Match => Camera.Main!.Object.Get<GhostGameController>()!;

    private static GameDriver Bout(int humans, bool bots, int seed) =>
        new(PartyGames.Ghost, new DriverOptions { Seed = seed }, prepare: () =>
        {
            Prefs.SetInt(Seating.PlayersKey, humans);
            Prefs.SetInt(Seating.BotsKey, bots ? 1 : 0);
        });
}

/*
 * Plays whole ninja fights with piloted humans and checks their outcomes. Bout sets the gravity
 * and the seating in the driver's prepare step, and PlayUntilTheEnd gives BoutPlay the end
 * condition, the pilot and a wall check. Match reads the controller from the live scene, so
 * results must be taken before the game is disposed.
 */
using Skidfray.Party;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Ninja;
using Skidfray.Playtest.Pilots;

namespace Skidfray.Tests.PartyArena;

/// <summary>Whole fights, played to their end on several seeds.</summary>
public class NinjaBoutTests
{
    private const float Patience = 240;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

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

    [Fact]
    public void BotsWinFightsAgainstAPlayerWhoFightsWell()
    {
        var botWins = 0;
        foreach (var seed in Enumerable.Range(1, 10))
        {
            using var game = Bout(humans: 1, bots: true, seed);
            PlayUntilTheEnd(game, seats: 1);
            // Red, the human, sits at index 0 and is skipped. Red's wins and draws therefore add
            // nothing, and the total is added up while this seed's game is still open.
            botWins += Match.WinObject.Skip(1).Count(banner => banner!.IsActive);
        }

        // A balance check over ten fights: bots must win at least 2 and at most 8. A change to the
        // pilot, to the bots or to damage can move this number without breaking any single rule.
        Assert.InRange(botWins, 2, 8);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ANinjaWhoFightsBeatsOneWhoNeverWakes(int seed)
    {
        using var game = Bout(humans: 2, bots: false, seed);
        // Only one of the two seated humans is piloted, so Blue never gets the push that would
        // wake him.
        PlayUntilTheEnd(game, seats: 1);
        Assert.True(Match.WinObject[Seat.Red]!.IsActive);
    }

    [Theory]
    [MemberData(nameof(Seatings))]
    public void EverySeatingComesToItsEndWhenTheHumansPlay(int humans, bool bots, int seed)
    {
        using var game = Bout(humans, bots, seed);
        PlayUntilTheEnd(game, seats: humans);
        // Exactly one outcome must show: one winner's banner or the draw sign, never both or
        // neither.
        Assert.Equal(1, Match.WinObject.Count(banner => banner!.IsActive) + (Match.GameOverTie!.IsActive ? 1 : 0));
    }

    private static void PlayUntilTheEnd(GameDriver game, int seats) =>
        BoutPlay.UntilTheEnd(game, seats, Patience, () => Match.IsGameOver, NinjaPilot.Play, AssertAllInside);

    // No part of any ninja is ever pushed through the hall's walls.
    private static void AssertAllInside()
    {
        // Every existing body in a ninja's rbArray is checked, not just the ninja's own object,
        // because limbs can be pushed through a wall separately.
        foreach (var body in Stage.FindAll<NinjaScript>().SelectMany(ninja => ninja.rbArray).Where(body => body.Exists()))
        {
            var at = body.Object.Position;
            Assert.True(MathF.Abs(at.X) < NinjaArena.HalfWidth && MathF.Abs(at.Y) < NinjaArena.HalfHeight, $"{body.Object} at {at}");
        }
    }

    private static NinjaGameController Match => Camera.Main!.Object.Get<NinjaGameController>()!;

    private static GameDriver Bout(int humans, bool bots, int seed) =>
        new(PartyGames.Ninja, new DriverOptions { Seed = seed }, prepare: () =>
        {
            PhysicsSettings.SecondGravity = NinjaArena.Floating;
            Prefs.SetInt(Seating.PlayersKey, humans);
            Prefs.SetInt(Seating.BotsKey, bots ? 1 : 0);
        });
}

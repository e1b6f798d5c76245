/*
 * Plays whole sumo bouts and checks that bots beat an idle human, that a human who aims beats one
 * who stands still, and that each seating comes to one result. PlayUntilTheEnd drives the first
 * seats by holding or letting go of their single key before each frame, based on whom they face.
 * Match and Wrestler look things up in the open scene, so a bout has to be opened first.
 */
using Skidfray.Party;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Sumo;
using Skidfray.Tests.Party;

namespace Skidfray.Tests.PartyArena;

/// <summary>Whole bouts, played to their end on several seeds.</summary>
public class SumoBoutTests
{
    private const float Patience = 180;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    /// <summary>
    /// Six seatings on ten seeds each, which makes 60 bouts.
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
    public void BotsPushAHumanWhoStandsStillIntoTheWater(int seed)
    {
        using var game = Bout(humans: 1, bots: true, seed);
        var red = Stage.Find(Seat.ObjectName(Seat.Red))!;
        game.Until(() => !red.Exists(), "Red in the water", Patience);
        // Each of the two waits has its own limit, so the bout may go on for another 180 seconds
        // after Red is gone.
        game.Until(() => Match.IsGameOver, "the end of the bout", Patience);
        Assert.Single(Match.WinObject.Skip(1), banner => banner!.IsActive);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void AWrestlerWhoAimsAndChargesBeatsOneWhoStandsStill(int seed)
    {
        using var game = Bout(humans: 2, bots: false, seed);
        PlayUntilTheEnd(game, seats: 1);
        Assert.True(Match.WinObject[Seat.Red]!.IsActive);
    }

    [Theory]
    [MemberData(nameof(Seatings))]
    public void EverySeatingComesToItsEndWhenTheHumansPlay(int humans, bool bots, int seed)
    {
        using var game = Bout(humans, bots, seed);
        PlayUntilTheEnd(game, seats: humans);
        // Either one winner's banner or the tie, but not both and not neither.
        Assert.Equal(1, Match.WinObject.Count(banner => banner!.IsActive) + (Match.GameOverTie!.IsActive ? 1 : 0));
    }

    // The first humans hold their key while they face another wrestler on the ring, for at most a second at a time, as people do.
    private static void PlayUntilTheEnd(GameDriver game, int seats)
    {
        const int Burst = Clock.FramesPerSecond;
        // Looked up once, while they are all in the scene; a wrestler who has fallen is destroyed,
        // which is why the loop asks whether it still exists before reading its position.
        var wrestlers = Enumerable.Range(0, seats).Select(Wrestler).ToArray();
        var held = new int[seats];
        for (var frame = 0; frame < Patience * Clock.FramesPerSecond && !Match.IsGameOver; frame++)
        {
            for (var seat = 0; seat < seats; seat++)
            {
                var wrestler = wrestlers[seat];
                // A dot product above 0.98 means the other wrestler is within about 11 degrees of
                // straight ahead. Wrestlers already falling are no target.
                var aimed = wrestler.Object.Exists() && Stage.FindAll<SumoPlayer>().Any(other => other != wrestler && !other.IsFalling &&
                    Vector2.Dot(wrestler.Object.Up, Vector2.Normalize(other.Object.Position - wrestler.Object.Position)) > 0.98f);
                // Counts frames since the key went down. Once begun, a charge runs its full second
                // even if the aim is lost. If the aim still holds after that, the count goes on
                // with the key up until about 1.4 seconds and then restarts; if it does not, the
                // count drops to 0 at once.
                held[seat] = aimed || (held[seat] > 0 && held[seat] < Burst) ? held[seat] + 1 : 0;
                held[seat] = held[seat] > Burst * 1.4f ? 0 : held[seat];
                game.Runtime.Input.SetKey(Seat.Keys(seat)[0].Up, held[seat] is > 0 and <= Burst);
            }

            game.Frames();
        }

        Assert.True(Match.IsGameOver);
    }

    private static SumoGameController Match => Camera.Main!.Object.Get<SumoGameController>()!;

    private static SumoPlayer Wrestler(int seat) => Stage.Find(Seat.ObjectName(seat))!.Get<SumoPlayer>()!;

    private static GameDriver Bout(int humans, bool bots, int seed) =>
        SeatedGame.Open(PartyGames.Sumo, humans, bots, seed: seed);
}

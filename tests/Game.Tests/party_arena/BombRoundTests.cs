/*
 * Plays bomb rounds from start to finish, with scripted key presses standing in for people, and
 * checks who wins and that a round reaches one result. PlayUntilTheEnd steers the given seats
 * before every frame until the controller reports the end or patience runs out. Steer turns the
 * way to the nearest safe spot into held keys. Seats that are not passed in get no keys, so a
 * human there stands still.
 */
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Bomb;

namespace Skidfray.Tests.PartyArena;

/// <summary>Whole rounds, played to their end on several seeds.</summary>
public class BombRoundTests
{
    /// <summary>
    /// In seconds of game time; the loop below turns it into frames.
    /// </summary>
    private const float Patience = 120;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    /// <summary>
    /// Six seatings by three seeds give 18 rounds. Four humans with bots is left out, as no seat
    /// would be left for a bot.
    /// </summary>
    public static TheoryData<int, bool, int> Seatings()
    {
        var data = new TheoryData<int, bool, int>();
        foreach (var (humans, bots) in new[] { (1, true), (2, true), (2, false), (3, true), (3, false), (4, false) })
        {
            foreach (var seed in Enumerable.Range(1, 3))
            {
                data.Add(humans, bots, seed);
            }
        }

        return data;
    }

    private static BombGameController Match => Camera.Main!.Object.Get<BombGameController>()!;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheBotsOutlastAHumanWhoStandsStillAndAHumanWhoRunsOutlastsOne(int seed)
    {
        using (var game = BombTests.Bomb(1, seed: seed))
        {
            game.Until(() => Match.IsGameOver, "the end of the round", Patience);
            Assert.Contains("PlayerRed", Match.Names);
            Assert.False(Match.WinObject[Seat.Red]!.IsActive);
        }

        // Both seats are human but only Red is steered, so Blue is the one who stands still.
        using (var game = BombTests.Bomb(2, bots: false, seed: seed))
        {
            PlayUntilTheEnd(game, Seat.Red);
            Assert.True(Match.WinObject[Seat.Red]!.IsActive);
        }
    }

    [Theory]
    [MemberData(nameof(Seatings))]
    public void EverySeatingComesToItsEnd(int humans, bool bots, int seed)
    {
        using var game = BombTests.Bomb(humans, bots, seed: seed);
        PlayUntilTheEnd(game, [.. Enumerable.Range(0, humans)]);
        // Exactly one result may show: a single winner's banner, or the tie sign with no banner.
        Assert.Equal(1, Match.WinObject.Count(banner => banner!.IsActive) + (Match.GameOverTie!.IsActive ? 1 : 0));
        Assert.All(Stage.FindAllByTag(Seat.Tag), stickman => Assert.True(
            MathF.Abs(stickman.Position.X) < BombArena.HalfWidth && MathF.Abs(stickman.Position.Y) < BombArena.HalfHeight, "in the courtyard"));
    }

    // Each scripted stickman runs to the nearest safe spot of the wave that is falling.
    private static void PlayUntilTheEnd(GameDriver game, params int[] seats)
    {
        for (var frame = 0; frame < Patience * Clock.FramesPerSecond && !Match.IsGameOver; frame++)
        {
            foreach (var seat in seats)
            {
                Steer(game, seat);
            }

            game.Frames();
        }

        Assert.True(Match.IsGameOver, "the round ended");
    }

    /// <summary>
    /// Holds the keys that point to the spot and releases the others, so nothing stays down from
    /// the frame before. With no stickman or no active spot the aim is zero and the seat lets go of
    /// everything.
    /// </summary>
    private static void Steer(GameDriver game, int seat)
    {
        var keys = Seat.Keys(seat)[0];
        var me = Stage.Find(Seat.ObjectName(seat));
        var at = me?.Position ?? Vector2.Zero;
        var spot = Stage.Objects.Where(thing => thing.Name == "SafeSpot" && thing.IsActive).OrderBy(thing => Vector2.DistanceSquared(thing.Position, at)).FirstOrDefault();
        var aim = me is not null && spot is not null ? spot.Position - at : Vector2.Zero;
        // Within 0.2 of the spot it stops, which also avoids normalizing a zero vector.
        var direction = aim.Length() > 0.2f ? aim.Normalized() : Vector2.Zero;
        // The 0.38 limit is about the sine of 22 degrees and splits the circle into eight
        // directions. An aim 30 degrees above the right gives (0.87, 0.5) and holds Right and Up;
        // at 20 degrees Y is 0.34 and only Right is held.
        foreach (var (key, down) in new[] { (keys.Right, direction.X > 0.38f), (keys.Left, direction.X < -0.38f), (keys.Up, direction.Y > 0.38f), (keys.Down, direction.Y < -0.38f) })
        {
            if (down)
            {
                game.Down(key);
            }
            else
            {
                game.Up(key);
            }
        }
    }
}

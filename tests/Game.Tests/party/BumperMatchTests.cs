/*
 * Plays whole bumper matches from start to finish over several seeds, where single rules are not
 * enough to show that a match holds together. Each loop advances one frame at a time until the
 * controller reports the end or the patience runs out. One test watches the balls while bots play;
 * the other sets a pilot against cars that get no input.
 */
using Skidfray.Party;
using Skidfray.Party.Bumper;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.Playtest.Pilots;

namespace Skidfray.Tests.Party;

public class BumperMatchTests
{
    /// <summary>
    /// Seconds of game time, turned into a frame limit so that a match that hangs fails instead of
    /// running on.
    /// </summary>
    private const float Patience = 240;

    /// <summary>
    /// Looked up anew on each use, because every seed opens another game with another camera.
    /// </summary>
    private static BumperCarGameController Match => Camera.Main!.Object.Get<BumperCarGameController>()!;

    private static GameDriver Rink(int humans, bool bots, int seed) =>
        SeatedGame.Open(PartyGames.Bumper, humans, bots, cup: true, seed: seed);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryBallStaysInTheRinkAndKeepsItsSpeedUntilTheBotsHaveFinished(int seed)
    {
        using var game = Rink(1, bots: true, seed);
        // A ball may run into a goal's pocket but not past its back.
        const float edge = BumperRink.HalfSize + BumperRink.PocketDepth;
        var balls = 0;
        for (var frame = 0; frame < Patience * Clock.FramesPerSecond && !Match.IsGameOver; frame++)
        {
            game.Frames();
            foreach (var ball in Stage.FindAll<MetalBallScript>())
            {
                var at = ball.Object.Position;
                Assert.True(MathF.Abs(at.X) < edge && MathF.Abs(at.Y) < edge, $"a ball got out at {at}");
                // Balls in flight or already in a goal are left out, as the speed rule holds for
                // balls in play.
                if (ball.Object.Layer == BumperLayers.Ball && !ball.IsInGoal)
                {
                    Assert.InRange(ball.mySpeed, BumperBall.LaunchSpeed * 0.95f, BumperBall.LaunchSpeed * MetalBallScript.CarBoost * 1.05f);
                }
            }

            balls = Math.Max(balls, Stage.FindAll<MetalBallScript>().Count(ball => !ball.IsInGoal));
        }

        Assert.True(Match.IsGameOver, "the match came to its end");
        Assert.InRange(balls, 2, BumperCarGameController.MostBalls);
        // Names lists those who went out, so with four seats the winner is missing from it.
        Assert.Equal(3, Match.Names.Count);
    }

    [Fact]
    public void PlayersWhoKeepGoalOutlastPlayersWhoStandStill()
    {
        var (keeperWins, idlersOutFirst) = (0, 0);
        for (var seed = 1; seed <= 5; seed++)
        {
            using var game = Rink(4, bots: false, seed);
            // Red and Blue are steered; Green and Yellow are seated as humans but get no key
            // presses.
            var keepers = new BumperPilot(Seat.Red, Seat.Blue);
            for (var frame = 0; frame < Patience * Clock.FramesPerSecond && !Match.IsGameOver; frame++)
            {
                keepers.Drive(game);
                game.Frames();
            }

            Assert.True(Match.IsGameOver);
            // Names is in the order of going out, so the first entry is the first loser.
            idlersOutFirst += Match.Names[0] is "PlayerGreen" or "PlayerYellow" ? 1 : 0;
            keeperWins += Match.WinObject[Seat.Red]!.IsActive || Match.WinObject[Seat.Blue]!.IsActive ? 1 : 0;
        }

        // Four of five matches are enough, which leaves room for one unlucky seed.
        Assert.InRange(keeperWins, 4, 5);
        Assert.InRange(idlersOutFirst, 4, 5);
    }
}

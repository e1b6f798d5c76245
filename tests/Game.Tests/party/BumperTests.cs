/*
 * Checks the rules of the bumper game one at a time: seating, car control, bounces, goals,
 * cannons, elimination and cup points. Rink opens a seated game from a fixed seed, and Match finds
 * the controller on its main camera. Tests then wait until play has begun and set lives, ball
 * counts or a ball by hand, so that the rule under test is reached within a few frames. The
 * controller picks up such changes in its next frame, which is why frame counts matter here.
 */
using Skidfray.Party;
using Skidfray.Party.Bumper;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;

namespace Skidfray.Tests.Party;

public class BumperTests
{
    private static BumperCarGameController Match => Camera.Main!.Object.Get<BumperCarGameController>()!;

    private static BallPlayerscript Car(int seat) => Stage.Find(Seat.ObjectName(seat))!.Get<BallPlayerscript>()!;

    private static GameDriver Rink(int humans, bool bots = true, bool cup = false, int seed = 1) =>
        SeatedGame.Open(PartyGames.Bumper, humans, bots, cup, seed: seed);

    // A landed ball, placed by hand, with the cannons kept quiet.
    private static MetalBallScript Ball(Vector2 at, Vector2 velocity)
    {
        // The cannons' timer counts up from here, so it can't reach the next shot during a test.
        Match.timer = float.MinValue;
        var ball = Match.BallPrefab!();
        (ball.Position, ball.Rotation, ball.Layer) = (at, Angles.Of(velocity) - 90, BumperLayers.Ball);
        var script = ball.Get<MetalBallScript>()!;
        // Set before the next frame runs, so the ball starts at the speed asked for.
        script.Speed = velocity.Length();
        return script;
    }

    /// <summary>
    /// Each row names the seats by the first letter of their colour. A seat is either active, with
    /// a goal line and a life count, or empty, with a wall in place of the goal.
    /// </summary>
    [Theory]
    [MemberData(nameof(SeatedGame.Seatings), MemberType = typeof(SeatedGame))]
    public void TheSeatsFillFromTheMenuAndTheEmptySidesAreWalled(int humans, bool bots, string active, string botSeats)
    {
        using var game = Rink(humans, bots);
        game.Frames(2);
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var letter = Seat.ColorNames[seat][0];
            var car = Match.Player[seat]!;
            Assert.Equal(active.Contains(letter), car.IsActive);
            Assert.Equal(botSeats.Contains(letter), car.Get<BallPlayerscript>()!.IsAIPlayer);
            // The goal lines are stored with Yellow before Green, unlike the seats, so a seat
            // number has to go through LineIndex.
            Assert.Equal(active.Contains(letter), Match.PlayerLines[BumperCarGameController.LineIndex(seat)]!.IsActive);
            Assert.Equal(!active.Contains(letter), Match.WallLines[seat]!.IsActive);
            Assert.Equal(active.Contains(letter), Match.CountText[seat]!.Object.IsActive);
        }

        Assert.Equal(active.Length, Match.ListNumber);
        Assert.Equal(["GoalLineRed", "GoalLineBlue", "GoalLineYellow", "GoalLineGreen"], Match.PlayerLines.Select(line => line!.Name));
    }

    [Fact]
    public void AHumanCarWaitsForItsFirstPressThenReversesAtEachAndStopsAtTheEndsOfItsLane()
    {
        using var game = Rink(2, bots: false);
        game.Wait(1.5f);
        var red = Car(Seat.Red);
        var start = red.Object.Position;
        game.Wait(0.5f);
        // Without a press the car stands still, even though play has begun.
        Assert.Equal(start, red.Object.Position);

        // Red faces down the rink, so its right is -x and backwards along it is +x.
        game.Press(Key.W);
        game.Wait(0.3f);
        Assert.True(red.Object.Position.X > start.X + 1, "the first press sets off backwards along its right");
        var turnedAt = red.Object.Position.X;
        game.Press(Key.W);
        game.Wait(0.5f);
        Assert.True(red.Object.Position.X < turnedAt - 1, "the second press reverses it");

        game.Wait(3);
        // Three seconds are enough to reach the end of the lane, where the car stops instead of
        // turning round by itself.
        Assert.Equal(red.MinPosition.X, red.Object.Position.X, 0.05f);
        Assert.Equal(start.Y, red.Object.Position.Y, 0.01f);
    }

    /// <summary>
    /// A slow ball leaves 1.5 times as fast: 3 becomes 4.5 and 4.9 becomes 7.35. One that arrives
    /// at 6 keeps its speed, so repeated hits can't speed it up without limit.
    /// </summary>
    [Theory]
    [InlineData(3, 4.5f)]
    [InlineData(4.9f, 7.35f)]
    [InlineData(6, 6)]
    public void ABallComesOffACarFasterOnlyWhenItWasSlow(float speed, float after)
    {
        using var game = Rink(2, bots: false);
        game.Wait(1.5f);
        var red = Car(Seat.Red).Object.Position;
        // Placed below the red car and sent straight up at it, so a bounce must turn the vertical
        // speed negative.
        var ball = Ball(red - new Vector2(0, 2.2f), new Vector2(0, speed));
        game.Wait(1);
        Assert.True(ball.rb!.Velocity.Y < 0, "it bounced back");
        Assert.Equal(after, ball.rb.Velocity.Length(), 0.05f);
    }

    [Fact]
    public void AWallSendsABallBackAtItsSpeedButNeverStraightAcross()
    {
        using var game = Rink(2, bots: false);
        game.Wait(1.5f);

        // Yellow's side is walled: a ball straight at it comes back turned a little, as fast as it went.
        var ball = Ball(new Vector2(0, -4), new Vector2(0, -5));
        game.Wait(1.2f);
        var velocity = ball.rb!.Velocity;
        Assert.True(velocity.Y > 0);
        Assert.Equal(5, velocity.Length(), 0.05f);
        // Measures the angle away from straight up. A ball sent exactly along an axis could
        // otherwise run to and fro between two walls.
        Assert.InRange(MathF.Abs(Angles.Between(90, Angles.Of(velocity))), MetalBallScript.SteepestRun - 0.1f, MetalBallScript.SteepestRun + 0.1f);

        // A slanted direction is far enough from both axes and comes back unchanged.
        Assert.Equal(new Vector2(3, 4), MetalBallScript.KeptOffTheAxes(new Vector2(3, 4)));
    }

    [Fact]
    public void ABallInAGoalCostsThatColourALifeAndIsGoneThreeSecondsLater()
    {
        using var game = Rink(1);
        game.Wait(1.5f);
        // One ball and one life bring both counters to exactly 0 with the first goal, ready for
        // the check below that they stop there.
        Match.BallCount = 1;
        Match.Lives[Seat.Blue] = 1;
        // With the cars away, nothing can block the ball on its way to Blue's goal.
        Stage.FindAll<BallPlayerscript>().ForEach(car => car.Object.SetActive(false));
        var ball = Ball(new Vector2(4, 0), new Vector2(6, 0));
        game.Wait(1);
        Assert.Equal(0, Match.Lives[Seat.Blue]);
        Assert.Equal(0, Match.BallCount);
        Assert.True(ball.Object.Exists());

        // A further goal at zero must not push the lives or the ball count below zero.
        Match.Goal(Seat.Blue);
        Assert.Equal((0, 0), (Match.Lives[Seat.Blue], Match.BallCount));
        // Together with the second above this makes 3.6 seconds, enough for the way into the goal
        // and the three seconds after it.
        game.Wait(2.6f);
        Assert.False(ball.Object.Exists());
    }

    [Fact]
    public void TheCannonsFireEvery2Point3SecondsFromJustAfterTheStartWithAtMostFourBallsInPlay()
    {
        using var game = Rink(4);
        // Just short of two seconds nothing has been fired; a tenth of a second later there is
        // exactly one ball.
        game.Wait(1.95f);
        Assert.Empty(Stage.FindAll<MetalBallScript>());
        game.Wait(0.1f);
        Assert.Single(Stage.FindAll<MetalBallScript>());

        // Balls count as in play until they score, wherever they are.
        Stage.FindAll<MetalBallScript>().ForEach(ball => ball.Object.Destroy());
        Match.BallCount = BumperCarGameController.MostBalls;
        // More than two firing periods pass, but with the count at its limit no cannon fires.
        game.Wait(5);
        Assert.Empty(Stage.FindAll<MetalBallScript>());
        Match.BallCount = BumperCarGameController.MostBalls - 1;
        // The shot was already due, so it comes in the first frame with room. The missed periods
        // are not made up for: there is one ball, not two.
        game.Frames();
        Assert.Single(Stage.FindAll<MetalBallScript>());
    }

    [Fact]
    public void ALaunchedBallFliesOverTheCornerAndTheCarsAndLandsInsideTheRink()
    {
        using var game = Rink(4);
        game.Wait(2.05f);
        var ball = Stage.FindAll<MetalBallScript>().Single();
        // While on this layer the ball passes over corner and cars; the change of layer is what
        // makes it land.
        Assert.Equal(BumperLayers.InFlight, ball.Object.Layer);
        var from = ball.Object.Position;
        game.Wait(MetalBallScript.LandAfter);
        Assert.Equal(BumperLayers.Ball, ball.Object.Layer);
        // The lane less the radius of a car and of the ball is the largest distance at which a
        // landing ball can't touch a car.
        Assert.InRange(ball.Object.Position.Length(), 0, BumperRink.Lane - BumperRink.CarRadius - BumperBall.Radius);
        Assert.True(Vector2.Distance(from, ball.Object.Position) > 6, "it flew straight on over whatever it passed");
    }

    [Fact]
    public void AColourOutOfLivesExplodesOnceAndItsGoalIsWalledInTheSameFrame()
    {
        using var game = Rink(1, cup: true);
        game.Wait(1.5f);
        Match.Lives[Seat.Green] = 0;
        // A single frame must do all of it, or a ball could enter a goal that no longer has an
        // owner.
        game.Frames();
        Assert.False(Match.Player[Seat.Green].Exists());
        Assert.True(Match.WallLines[Seat.Green]!.IsActive);
        Assert.False(Match.PlayerLines[BumperCarGameController.LineIndex(Seat.Green)]!.IsActive);
        game.Wait(0.2f);
        // The lives stay at 0 during these further frames, so a second explosion would show up
        // here.
        Assert.Single(Stage.Objects, thing => thing.Name == "Explosion" && thing.Exists());
        Assert.Equal(["PlayerGreen"], Match.Names);
        Assert.Equal(3, Match.ListNumber);
    }

    [Fact]
    public void TwoColoursOutInOneFrameGoInColourOrderAndOfTheLastTwoTheLaterWins()
    {
        using var game = Rink(2, bots: false, cup: true);
        game.Wait(1.5f);
        (Match.Lives[Seat.Red], Match.Lives[Seat.Blue]) = (0, 0);
        game.Frames();
        Assert.False(Match.Player[Seat.Red].Exists());
        Assert.True(Match.Player[Seat.Blue].Exists());
        game.Frames();
        Assert.True(Match.IsGameOver);
        Assert.True(Match.WinObject[Seat.Blue]!.IsActive);
        Assert.False(Match.Player[Seat.Blue].Exists());
        Assert.Equal((0, 3), (CupKeys.NewCount(Seat.Red), CupKeys.NewCount(Seat.Blue)));
    }

    /// <summary>
    /// The points stand in seat order: Red, Blue, Green, Yellow. The first to go out gets 0, the
    /// next 1, then 2, and the winner gets 3 however many played. With BRG out and Y winning, that
    /// is Red 1, Blue 0, Green 2 and Yellow 3.
    /// </summary>
    [Theory]
    [InlineData(1, true, "BRG", "Y", new[] { 1, 0, 2, 3 })]
    [InlineData(3, true, "RYB", "G", new[] { 0, 2, 3, 1 })]
    [InlineData(2, false, "B", "R", new[] { 3, 0, 7, 7 })]
    [InlineData(3, false, "GB", "R", new[] { 3, 1, 0, 7 })]
    public void ACupWritesThePlacesByTheOrderOfGoingOut(int humans, bool bots, string order, string winner, int[] points)
    {
        using var game = Rink(humans, bots, cup: true);
        game.Wait(1.5f);
        // No place is worth 7, so a 7 left at the end marks a seat that wasn't written because
        // nobody sat there.
        Enumerable.Range(0, Seat.Count).ToList().ForEach(seat => CupKeys.SetNewCount(seat, 7));
        foreach (var colour in order)
        {
            Match.Lives[Array.FindIndex(Seat.ColorNames, name => name[0] == colour)] = 0;
            // The frames between keep the colours from going out together, which would replace the
            // given order with seat order.
            game.Frames(2);
        }

        Assert.True(Match.WinObject[Array.FindIndex(Seat.ColorNames, name => name[0] == winner[0])]!.IsActive);
        Assert.Equal(points, Enumerable.Range(0, Seat.Count).Select(CupKeys.NewCount));
    }

    [Fact]
    public void AtTheEndTheGoalsCloseNoMoreBallsComeAndTheCarsStillMove()
    {
        using var game = Rink(2, bots: false);
        game.Wait(2.5f);
        Match.Lives[Seat.Blue] = 0;
        game.Frames(3);
        Assert.True(Match.IsGameOver);
        // With the goal mouths inactive, balls still rolling can't cost the winner a life, so Red
        // keeps all 5.
        Assert.All(Match.Colliders, mouth => Assert.False(mouth.IsActive));
        var balls = Stage.FindAll<MetalBallScript>().Count;
        var red = Car(Seat.Red);
        var at = red.Object.Position;
        game.Press(Key.W);
        // Longer than two firing periods of 2.3 seconds, so a cannon still at work would have
        // added a ball.
        game.Wait(5);
        Assert.Equal(balls, Stage.FindAll<MetalBallScript>().Count);
        Assert.NotEqual(at, red.Object.Position);
        Assert.Equal(5, Match.Lives[Seat.Red]);
    }

    [Fact]
    public void ATieWritesZerosEvenOutsideACup()
    {
        using var game = Rink(2, bots: false);
        game.Wait(1.5f);
        // Starts from 2 in each seat, so the zeros below must have been written by the tie.
        Enumerable.Range(0, Seat.Count).ToList().ForEach(seat => CupKeys.SetNewCount(seat, 2));
        // Removing both cars at once leaves no one to win, which the controller takes for a tie.
        Stage.FindAll<BallPlayerscript>().ForEach(car => car.Object.Destroy());
        game.Frames(2);
        Assert.True(Match.GameOverTie!.IsActive);
        Assert.All(Enumerable.Range(0, Seat.Count), seat => Assert.Equal(0, CupKeys.NewCount(seat)));
    }
}

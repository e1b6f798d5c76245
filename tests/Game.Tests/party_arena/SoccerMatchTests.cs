/*
 * Plays whole soccer matches frame by frame and checks that they end, who wins, and that the
 * footballers stay on the pitch. Each test opens a game through SoccerTests.Soccer and reads the
 * outcome from the controller on the main camera. Where scripted humans play, PlayUntilTheEnd
 * calls Steer for their seats before each frame, and Steer turns the positions of footballer and
 * ball into keys held or let go.
 */
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Soccer;

namespace Skidfray.Tests.PartyArena;

/// <summary>Whole matches, played to their end on several seeds.</summary>
public class SoccerMatchTests
{
    private const float Patience = 140;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    public static TheoryData<int, int> Seatings()
    {
        var data = new TheoryData<int, int>();
        foreach (var humans in Enumerable.Range(1, 4))
        {
            foreach (var seed in Enumerable.Range(1, 3))
            {
                data.Add(humans, seed);
            }
        }

        return data;
    }

    /// <summary>
    /// Looked up afresh at each read, so the second game opened in a test is read through its own
    /// controller; a game has to be open.
    /// </summary>
    private static SoccerGameController Match => Camera.Main!.Object.Get<SoccerGameController>()!;

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheBotBeatsAHumanWhoStandsStillAndAHumanWhoPlaysBeatsTheBot(int seed)
    {
        using (var game = SoccerTests.Soccer(1, seed: seed))
        {
            // No key is pressed here, so Red stands still and the bot on Blue has to score for
            // itself.
            game.Until(() => Match.IsGameOver, "the end of the match", Patience);
            Assert.True(Match.BlueGoals > Match.RedGoals);
            Assert.True(Match.WinObject[Seat.Blue]!.IsActive);
        }

        using (var game = SoccerTests.Soccer(1, seed: seed))
        {
            PlayUntilTheEnd(game, Seat.Red);
            Assert.True(Match.RedGoals > Match.BlueGoals, $"Red {Match.RedGoals}, Blue {Match.BlueGoals}");
        }
    }

    [Theory]
    [MemberData(nameof(Seatings))]
    public void EverySeatingComesToItsEnd(int humans, int seed)
    {
        using var game = SoccerTests.Soccer(humans, seed: seed);
        PlayUntilTheEnd(game, [.. Enumerable.Range(0, humans)]);
        // A side counts once however many banners it shows, so the sum is 1 for a win or a tie,
        // and 0 or 2 if the match ended with neither or both.
        Assert.Equal(1, (Match.WinObject[Seat.Red]!.IsActive || Match.WinObject[Seat.Blue]!.IsActive ? 1 : 0) + (Match.GameOverTie!.IsActive ? 1 : 0));
        Assert.All(Stage.FindAllByTag(Seat.Tag), player => Assert.True(MathF.Abs(player.Position.X) < 11.6f && MathF.Abs(player.Position.Y) < 6, "on the pitch"));
    }

    // Each scripted footballer runs round behind the ball and drives it at the goal it attacks.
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

        Assert.True(Match.IsGameOver, "the match ended");
    }

    private static void Steer(GameDriver game, int seat)
    {
        var keys = Seat.Keys(seat)[0];
        var me = Match.Player[seat]!.Position;
        var ball = Match.BallObject!.Position;
        // The unit vector from the ball to the middle of the goal under attack: with the ball at
        // (0, 0), Red's is (1, 0).
        var shot = (new Vector2(SoccerGameController.IsRedSide(seat) ? 11 : -11, 0) - ball).Normalized();
        var toBall = ball - me;
        var behind = toBall.Length() > 0.01f && Vector2.Dot(toBall.Normalized(), shot) > 0.8f;
        // Close behind the ball it runs through it towards the goal; otherwise it makes for a
        // point 1.1 units behind the ball. Red at (-3.2, 0) with the ball at (0, 0) is behind but
        // too far off, so aim is (2.1, 0) and only Right goes down.
        var aim = behind && toBall.Length() < 1.7f ? toBall.Normalized() + shot : ball - (shot * 1.1f) - me;
        // On the goal side of the ball the straight way back would knock it towards the
        // footballer's own goal, so aim bends 1.4 units sideways, to the side it already stands
        // on.
        if (!behind && Vector2.Dot(toBall, shot) < 0)
        {
            aim += shot.Perpendicular() * (Vector2.Dot(me - ball, shot.Perpendicular()) >= 0 ? 1.4f : -1.4f);
        }

        // Within 0.15 units all keys are let go. A component above 0.38 is about 22.5 degrees off
        // the other axis, which splits the circle into eight nearly equal directions.
        var direction = aim.Length() > 0.15f ? aim.Normalized() : Vector2.Zero;
        foreach (var (key, down) in new[] { (keys.Right, direction.X > 0.38f), (keys.Left, direction.X < -0.38f), (keys.Up, direction.Y > 0.38f), (keys.Down, direction.Y < -0.38f) })
        {
            if (down)
            {
                game.Down(key);
            }
            else
            {
                // A key stays down from frame to frame, so one no longer wanted has to be let go.
                game.Up(key);
            }
        }
    }
}

/*
 * Checks the rules of a soccer match: who is seated, how a human moves, what a goal does, and how
 * the match ends inside and outside a cup. Tests open a seated game, wait until play has started,
 * then put the ball into a goal or cut the clock short instead of playing for the result. They
 * read the outcome from the controller on the main camera and from the cup points kept in Prefs.
 * Soccer also opens the games for the whole-match tests.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Soccer;
using Skidfray.Tests.Party;

namespace Skidfray.Tests.PartyArena;

public class SoccerTests
{
    /// <summary>
    /// A ball put here scores for Blue, and one put at the mirrored spot scores for Red.
    /// </summary>
    private static readonly Vector2 InRedsGoal = new(-10.9f, 0);
    private static readonly Vector2 InBluesGoal = new(10.9f, 0);

    private static SoccerGameController Match => Camera.Main!.Object.Get<SoccerGameController>()!;

    private static SoccerPlayer Footballer(int seat) => Match.Player[seat]!.Get<SoccerPlayer>()!;

    /// <summary>
    /// Bots are asked for at each head count, yet the bot takes part only when a single human
    /// plays.
    /// </summary>
    public static GameDriver Soccer(int humans, bool cup = false, int seed = 1) =>
        SeatedGame.Open(PartyGames.Soccer, humans, bots: true, cup, seed: seed);

    [Theory]
    [InlineData(1, "R", true)]
    [InlineData(2, "RB", false)]
    [InlineData(3, "RBG", false)]
    [InlineData(4, "RBGY", false)]
    public void TheHumansTakeTheSeatsInOrderAndOneHumanPlaysABotOnBlue(int humans, string active, bool bot)
    {
        using var game = Soccer(humans);
        game.Frames(2);
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            // Seats are matched by the first letter of their colour. With one human the Blue
            // seat's own footballer is inactive, because the bot is a separate object that plays
            // in its place.
            Assert.Equal(active.Contains(Seat.ColorNames[seat][0]), Match.Player[seat]!.IsActive);
            Assert.Equal(SoccerGameController.Plays(humans, seat), Stage.Find("RoundHud")!.FindChild("Corner" + Seat.ColorNames[seat])!.IsActive);
        }

        Assert.Equal(bot, Match.AiPlayer!.IsActive);
        // One human gives 1 + 1 = 2 active players; three humans give 3 and no bot.
        Assert.Equal(active.Length + (bot ? 1 : 0), Match.ActivePlayers.Count);
        Assert.True(Match.AiPlayer.Get<SoccerPlayer>()!.IsAIPlayer);
    }

    [Fact]
    public void AHumanWalksWhereItsStickPointsFacesThatWayAndKeepsItsFacingWhenLetGo()
    {
        using var game = Soccer(2);
        var red = Footballer(Seat.Red);
        game.Down(Key.D);
        game.Wait(1);
        // The key has been down for a whole second, but play has not started, so Red is still on
        // its kick-off spot.
        Assert.Equal(new Vector2(-3.2f, 0), red.Object.Position);
        game.Wait(1);
        Assert.InRange(red.Object.Position.X, -3.2f + 3, -3.2f + 5.6f);
        Assert.True(Vector2.Dot(red.Object.Up, Vector2.UnitX) > 0.95f, "it faces the way it runs");

        game.Up(Key.D);
        game.Down(Key.W);
        game.Frames(2);
        game.Up(Key.W);
        // Read after the key is let go, so a footballer that turned back while idle would fail the
        // comparison below.
        var facing = red.Object.Rotation;
        game.Wait(0.5f);
        Assert.Equal(facing, red.Object.Rotation);
        Assert.Equal(SoccerPlayer.StopClip, red.Anim!.Current!.Name);
    }

    [Fact]
    public void AGoalIsCheeredTheBallGoesAndEveryoneIsBackOnTheirSpotsForTheKickOff()
    {
        using var game = Soccer(4);
        game.Wait(2);
        var blue = Footballer(Seat.Blue);
        // Moved off its spot first, so that finding Blue at (3.2, 0) later shows that the kick-off
        // put it back.
        blue.Object.Position = new Vector2(1, 1);
        Match.BallObject!.Position = InRedsGoal;
        game.Frames(3);
        Assert.Equal((0, 1), (Match.RedGoals, Match.BlueGoals));
        Assert.Equal("1", Match.BlueGoalsText[0].Text);
        // The animations are indexed by the side that scored: 0 for Red, 1 for Blue.
        Assert.True(Match.GoalAnimation[1]!.IsActive);
        Assert.False(Match.GoalAnimation[0]!.IsActive);
        Assert.False(Match.BallObject.IsActive);

        game.Wait(SoccerGameController.KickOffAfterGoal);
        Assert.True(Match.BallObject.IsActive);
        Assert.False(Match.GoalAnimation[1]!.IsActive);
        Assert.Equal(new Vector2(3.2f, 0), blue.Object.Position);
        Assert.Equal(Vector2.Zero, Match.BallObject.Position);
        Assert.False(Match.IsGameOver);
    }

    [Theory]
    [InlineData(4, 3, 0, "RY", 3, 0)]
    [InlineData(2, 3, 1, "R", 3, 0)]
    [InlineData(3, 0, 3, "BG", 0, 3)]
    [InlineData(2, 1, 3, "B", 0, 3)]
    [InlineData(1, 0, 3, "B", 0, 3)]
    public void AThirdGoalEndsTheMatchAtOnceAndTheWinnersTakeThreeCupPoints(int humans, int red, int blue, string banners, int redPoints, int bluePoints)
    {
        using var game = Soccer(humans, cup: true);
        (Match.RedGoals, Match.BlueGoals) = (Math.Max(red - 1, 0), Math.Max(blue - 1, 0));
        // Both start from 2, so the expected 3 and 0 show that the end of the match replaces the
        // old count: adding would give 5 and 2.
        Prefs.SetInt(CupKeys.NewCountKey(Seat.Red), 2);
        Prefs.SetInt(CupKeys.NewCountKey(Seat.Blue), 2);
        game.Wait(2);
        Match.BallObject!.Position = red > blue ? InBluesGoal : InRedsGoal;
        game.Frames(3);
        Assert.True(Match.IsGameOver);
        // Shows that the goal ended the match and not the clock.
        Assert.True(Match.time > 100, "with time left");
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            Assert.Equal(banners.Contains(Seat.ColorNames[seat][0]), Match.WinObject[seat]!.IsActive);
        }

        // A side's two banners stand side by side, neither hiding the other.
        var shown = Match.WinObject.Where(banner => banner!.IsActive).Select(banner => banner!.LocalPosition.X).ToArray();
        Assert.Equal(shown.Length, shown.Distinct().Count());

        Assert.Equal((redPoints, bluePoints), (CupKeys.NewCount(Seat.Red), CupKeys.NewCount(Seat.Blue)));
        Assert.All(Match.ActivePlayers, player => Assert.False(player.Get<SoccerPlayer>()!.IsSMove));
        game.Wait(RoundController.ScoreboardAfter);
        Assert.Equal(PartyScenes.TournamentVs, Stage.SceneName);
    }

    [Fact]
    public void ALevelMatchWhenTheTimeIsUpIsADrawOfNoPointsAndALateGoalChangesNothing()
    {
        using var game = Soccer(4, cup: true);
        // Starting from 3, a count of 0 afterwards shows that the draw wrote its zero and did not
        // just leave the points alone.
        Prefs.SetInt(CupKeys.NewCountKey(Seat.Red), 3);
        Prefs.SetInt(CupKeys.NewCountKey(Seat.Blue), 3);
        game.Wait(2);
        Match.BallObject!.Position = InRedsGoal;
        // The ball is out of play after a goal, so the match needs time for its kick-off before
        // the second goal can count.
        game.Wait(3);
        Match.BallObject.Position = InBluesGoal;
        game.Wait(3);
        Assert.Equal((1, 1), (Match.RedGoals, Match.BlueGoals));
        // Lets the clock run out within the next frames instead of playing the rest of the match.
        Match.time = 0.01f;
        game.Frames(2);
        Assert.True(Match.IsGameOver);
        Assert.True(Match.GameOverTie!.IsActive);
        Assert.Equal((0, 0), (CupKeys.NewCount(Seat.Red), CupKeys.NewCount(Seat.Blue)));

        // The match is over by now, so this ball in Red's goal must leave the score, the banners
        // and the points as they were.
        Match.BallObject.Position = InRedsGoal;
        game.Frames(3);
        Assert.Equal((1, 1), (Match.RedGoals, Match.BlueGoals));
        Assert.False(Match.WinObject[Seat.Blue]!.IsActive);
        Assert.Equal((0, 0), (CupKeys.NewCount(Seat.Red), CupKeys.NewCount(Seat.Blue)));
    }

    [Fact]
    public void OutsideACupTheEndButtonsFollowAndNoPointsAreWritten()
    {
        using var game = Soccer(2);
        // A draw in a cup would overwrite this with 0; outside one the 2 has to survive.
        Prefs.SetInt(CupKeys.NewCountKey(Seat.Red), 2);
        game.Wait(2);
        Match.time = 0.01f;
        game.Frames(2);
        Assert.True(Match.GameOverTie!.IsActive);
        Assert.Equal(2, CupKeys.NewCount(Seat.Red));
        game.Wait(RoundController.ButtonsAfter);
        Assert.True(Match.GameOverButtons!.IsActive);
        // The scene stays open behind the buttons, where a cup would have moved on to its own
        // scene.
        Assert.Equal(PartyGames.Soccer, Stage.SceneName);
    }
}

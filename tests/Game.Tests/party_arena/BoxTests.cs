/*
 * Checks the boxing round, in which players punch a button to take the face the box is showing.
 * Tests open a game through BoxGame, wait past the start, usually freeze the box on a known face
 * with Hold, and punch by pressing a seat's key for one frame. The glove needs time to land, so
 * scores are read only after a further wait. Match holds scores, lights and the shown face, while
 * a Boxer keeps its own punch count and dizziness.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.BoxGame;
using Skidfray.Tests.Party;

namespace Skidfray.Tests.PartyArena;

public class BoxTests
{
    /// <summary>
    /// Seconds to wait after a punch until its glove has surely reached the button.
    /// </summary>
    private const float Landed = 0.2f;

    private static BoxGameController Match => Camera.Main!.Object.Get<BoxGameController>()!;

    private static Boxplayer Boxer(int seat) => Stage.Find(Seat.ObjectName(seat))!.Get<Boxplayer>()!;

    private static GameDriver BoxGame(int humans, bool bots = true, int cup = 0, int seed = 1) =>
        SeatedGame.Open(PartyGames.Box, humans, bots, cup != 0, seed: seed);

    // Holds the box on one face, so that a take is known before it lands.
    private static void Hold(int face)
    {
        Match.ShowFace(face);
        // Time added to negative infinity leaves it unchanged, so the timer never comes round to
        // the next flip. A test that wants the box to move on must set the timer back to a finite
        // value.
        Match.PressTimer = float.NegativeInfinity;
    }

    /// <summary>
    /// The key is down for exactly one frame. The glove is still on its way when this returns.
    /// </summary>
    private static void Punch(GameDriver game, Key key)
    {
        game.Down(key);
        game.Frames();
        game.Up(key);
    }

    [Theory]
    [MemberData(nameof(SeatedGame.Seatings), MemberType = typeof(SeatedGame))]
    public void TheSeatsFillFromTheMenuAndTheEmptyOnesAreBots(int humans, bool bots, string active, string botSeats)
    {
        using var game = BoxGame(humans, bots);
        game.Frames(2);
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var letter = Seat.ColorNames[seat][0];
            // Unlike in the bomb round, an empty seat keeps its boxer object, which is only
            // inactive.
            Assert.Equal(active.Contains(letter), Match.Player[seat]!.IsActive);
            Assert.Equal(botSeats.Contains(letter), Match.Player[seat]!.Get<Boxplayer>()!.IsAIPlayer);
        }

        Assert.Equal(active.Length, Match.ActivePlayers.Count);
    }

    [Fact]
    public void APunchBeforeTheStartSwingsButTakesNothing()
    {
        using var game = BoxGame(4);
        game.Wait(0.3f);
        Punch(game, Key.W);
        game.Wait(Landed);
        Assert.Equal(Boxplayer.PunchClip, Boxer(Seat.Red).Anim!.Current?.Name);
        Assert.All(Match.ColorCount, score => Assert.Equal(0, score));
        Assert.All(Match.BoxLight, light => Assert.False(light!.IsActive));
    }

    [Fact]
    public void TheFaceFlipsEveryFifthOfASecondOnceTheGameRuns()
    {
        using var game = BoxGame(4);
        game.Wait(1.3f);
        var shown = new HashSet<int>();
        for (var frame = 0; frame < 300; frame++)
        {
            game.Frames();
            Assert.Single(Match.Img, face => face!.IsActive);
            shown.Add(Match.BlockCount);
        }

        // BlockCount is the worth of the shown face, not its number: faces 1 to 3 are worth their
        // number, face 4 is worth 5 and face 5 is the bomb at -5. Five seconds of flips are enough
        // to show them all.
        Assert.Equal([-5, 1, 2, 3, 5], shown.Order());
    }

    [Theory]
    [InlineData(4, 5, false)]
    [InlineData(1, 1, false)]
    [InlineData(5, -5, true)]
    public void APunchOnTheButtonTakesTheFaceForItsColourAndFreezesTheBoxForTheTake(int face, int points, bool bomb)
    {
        using var game = BoxGame(4);
        game.Wait(1.3f);
        Hold(face);
        Punch(game, Key.Up);
        game.Wait(Landed);
        Assert.Equal([0, points, 0, 0], Match.ColorCount);
        Assert.Equal(bomb, Match.IsBomb);
        Assert.True(Match.PressButton);
        Assert.True(Match.BoxLight[Seat.Blue]!.IsActive);
        var text = Stage.Objects.Single(thing => thing.Name == "ScoreText" && thing.Exists());
        // The bomb needs its own text, since a plus sign before -5 would read "+-5".
        Assert.Equal(bomb ? "-5" : "+" + points, text.FindChild("Text")!.Get<TextView>()!.Text);
        Assert.Equal(Match.Object.Position, text.Position);

        // Undoes the hold so that the take can run out: the face still stands after 0.5 seconds
        // and the box is free again by 0.8.
        Match.PressTimer = 0;
        game.Wait(0.5f);
        Assert.True(Match.Img[face - 1]!.IsActive, "the face stays while the take is shown");
        game.Wait(0.3f);
        Assert.False(Match.PressButton);
        Assert.All(Match.BoxLight, light => Assert.False(light!.IsActive));
    }

    [Fact]
    public void OfTwoPunchesInOneTakeOnlyTheFirstScoresButBothButtonsGoDown()
    {
        using var game = BoxGame(4);
        game.Wait(1.3f);
        Hold(3);
        var yellow = Boxer(Seat.Yellow);
        Punch(game, Key.I);
        // Green's glove starts about 0.05 seconds before Yellow's, so it lands first and Yellow's
        // arrives while the take is still on.
        game.Wait(0.03f);
        Punch(game, Key.T);
        game.Wait(0.1f);
        Assert.Equal([0, 0, 3, 0], Match.ColorCount);
        // Transform2 is where a pressed button sits and Transform1 where it rests, so Yellow's
        // button goes down and comes back although the punch scored nothing.
        Assert.Equal(0, Vector2.Distance(yellow.Transform2!.Position, yellow.ButtonObject!.Position), 3);
        game.Wait(0.25f);
        Assert.Equal(0, Vector2.Distance(yellow.Transform1!.Position, yellow.ButtonObject.Position), 3);
    }

    [Fact]
    public void TwoGlovesLandingInOneStepTakeTheFaceOnce()
    {
        using var game = BoxGame(4);
        game.Wait(1.3f);
        Hold(4);
        // Both keys go down before the same frame, so the gloves travel in step and land together.
        // Who gets the face is left open; only the sum of 5, not 10, is checked.
        game.Down(Key.I);
        game.Down(Key.T);
        game.Frames();
        game.Up(Key.I);
        game.Up(Key.T);
        game.Wait(Landed);
        Assert.Equal(5, Match.ColorCount.Sum());
        Assert.Single(Stage.Objects, thing => thing.Name == "ScoreText" && thing.Exists());
    }

    [Fact]
    public void ThreeQuickPunchesAfterAPauseLeaveABoxerDizzyForThreeSeconds()
    {
        using var game = BoxGame(4);
        game.Wait(1.5f);
        var red = Boxer(Seat.Red);
        Punch(game, Key.W);
        game.Wait(0.1f);
        Punch(game, Key.W);
        // Neither the first punch after a pause nor one only 0.1 seconds later counts. The punches
        // 0.4 seconds apart below do, and the third makes the boxer dizzy.
        Assert.Equal(0, red.PunchCount);

        foreach (var expected in new[] { 1, 2, 3 })
        {
            game.Wait(0.4f);
            Punch(game, Key.W);
            Assert.Equal(expected, red.PunchCount);
        }

        game.Frames();
        Assert.True(red.IsDizzy && red.Dizzy!.IsActive && !red.IsMove);
        game.Wait(0.5f);
        Punch(game, Key.W);
        Assert.False(red.Anim!.IsPlaying, "a dizzy boxer cannot punch");

        // With the half second above this comes to about 3.1 seconds, just past the end of the
        // spell.
        game.Wait(2.6f);
        Assert.True(red.IsMove && !red.Dizzy!.IsActive);
        Assert.Equal(0, red.PunchCount);
    }

    [Fact]
    public void ADizzySpellThatEndsAfterTheGameLeavesTheBoxerStill()
    {
        using var game = BoxGame(4);
        game.Wait(1.3f);
        var red = Boxer(Seat.Red);
        // Sets the count directly, so the spell starts on the next frame. The game then ends after
        // half a second, well before the spell does at 3; its end must not let the boxer move
        // again.
        red.PunchCount = 3;
        game.Frames();
        Match.time = 0.5f;
        game.Wait(3.2f);
        Assert.True(Match.IsGameOver);
        Assert.False(red.IsMove);
        Hold(4);
        Punch(game, Key.W);
        game.Wait(Landed);
        Assert.All(Match.ColorCount, score => Assert.Equal(0, score));
    }

    [Fact]
    public void BotsPunchOnTheirOwnAndTakeFacesOverAGame()
    {
        using var game = BoxGame(1);
        game.Wait(42);
        Assert.True(Match.IsGameOver);
        // Checked against zero rather than for a positive score, because a bot that hits bombs can
        // end below zero. Red is the human, presses nothing and stays at 0.
        Assert.All(new[] { Seat.Blue, Seat.Green, Seat.Yellow }, seat => Assert.NotEqual(0, Match.ColorCount[seat]));
        Assert.Equal(0, Match.ColorCount[Seat.Red]);
    }

    /// <summary>
    /// In the third row Red leads with -3 to -5, yet it is a draw: a score below zero wins nothing.
    /// In the last row Blue wins, Red's count becomes 0 and the empty seats keep their 3.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0 }, true, new[] { 3, 3, 3, 3 })]
    [InlineData(1, new[] { 0, 0, 0, 0 }, true, new[] { 0, 0, 0, 0 })]
    [InlineData(1, new[] { -3, -5, 0, 0 }, true, new[] { 0, 0, 0, 0 })]
    [InlineData(1, new[] { 4, 9, 0, 0 }, false, new[] { 0, 3, 3, 3 })]
    public void ADrawWritesItsZerosOnlyInACup(int cup, int[] scores, bool draw, int[] results)
    {
        using var game = BoxGame(2, bots: false, cup: cup);
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            // Starting from 3 makes a written zero visible; from 0 a draw that writes and one that
            // does not would look the same.
            CupKeys.SetNewCount(seat, 3);
        }

        game.Wait(1.3f);
        scores.CopyTo(Match.ColorCount, 0);
        // Leaves a hundredth of a second, so the round ends at once with the scores just copied
        // in.
        Match.time = 0.01f;
        game.Wait(0.1f);
        Assert.True(Match.IsGameOver);
        Assert.Equal(draw, Match.GameOverTie!.IsActive);
        Assert.Equal(results, Enumerable.Range(0, Seat.Count).Select(CupKeys.NewCount));
    }
}

/*
 * Checks the rules of a sumo bout: seating, the one-button charge, shoves between wrestlers, ice
 * blocks, and how falls turn into places and cup points. The tests wait past the start where they
 * need to, then set positions and velocities by hand so that one collision or fall happens at a
 * known moment. Results are read from the controller on the main camera and, in a cup, from the
 * stored counts. LastTwoFall stages the end of a bout for the two tests on wins and ties.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Sumo;
using Skidfray.Tests.Party;

namespace Skidfray.Tests.PartyArena;

public class SumoTests
{
    /// <summary>
    /// Well off the ring, so a wrestler put here falls without having to be pushed; its negative
    /// lies off the opposite side.
    /// </summary>
    private static readonly Vector2 OutInTheWater = new(12, 0);

    private static SumoGameController Match => Camera.Main!.Object.Get<SumoGameController>()!;

    /// <summary>
    /// Finds the wrestler by its object's name, so tests that look at one after its fall keep the
    /// reference they took before it.
    /// </summary>
    private static SumoPlayer Wrestler(int seat) => Stage.Find(Seat.ObjectName(seat))!.Get<SumoPlayer>()!;

    private static GameDriver Sumo(int humans, bool bots = true, bool cup = false, int seed = 1) =>
        SeatedGame.Open(PartyGames.Sumo, humans, bots, cup, seed: seed);

    [Theory]
    [MemberData(nameof(SeatedGame.Seatings), MemberType = typeof(SeatedGame))]
    public void TheSeatsFillFromTheMenuAndTheEmptyOnesAreBots(int humans, bool bots, string active, string botSeats)
    {
        using var game = Sumo(humans, bots);
        game.Frames(2);
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var letter = Seat.ColorNames[seat][0];
            var wrestler = Match.Player[seat]!;
            Assert.Equal(active.Contains(letter), wrestler.IsActive);
            Assert.Equal(botSeats.Contains(letter), wrestler.Get<SumoPlayer>()!.IsAIPlayer);
        }

        // Counts humans and bots alike, so it equals the number of active seats.
        Assert.Equal(active.Length, Match.ListNumber);
    }

    [Fact]
    public void TheButtonDoesNothingBeforeTheStartThenStopsAWrestlerDeadAndCharges()
    {
        using var game = Sumo(2, bots: false);
        game.Wait(0.5f);
        var red = Wrestler(Seat.Red);
        var turned = red.Object.Rotation;
        game.Down(Key.W);
        // The key is down before the start, and the wrestler has to go on turning as if it were
        // not.
        game.Wait(0.3f);
        Assert.True(red.IsRotation);
        Assert.NotEqual(turned, red.Object.Rotation);
        game.Up(Key.W);

        game.Wait(1);
        // Gives Red a slide to be stopped. If the press did not cancel it, this speed could still
        // carry Red backwards against its facing in the next frame.
        red.rb!.Velocity = new Vector2(-3, 0);
        game.Down(Key.W);
        game.Frames();
        Assert.False(red.IsRotation);
        Assert.True(Vector2.Dot(red.rb.Velocity, red.Object.Up) >= 0, "the slide was stopped before the charge");
        game.Wait(0.3f);
        var facing = red.Object.Rotation;
        // Within about 18 degrees of its facing.
        Assert.True(Vector2.Dot(Vector2.Normalize(red.rb.Velocity), red.Object.Up) > 0.95f, "it charges straight ahead");

        game.Up(Key.W);
        game.Frames(3);
        // Letting go brings back the spin but does not brake, so Red turns while its speed carries
        // it on.
        Assert.True(red.IsRotation);
        Assert.NotEqual(facing, red.Object.Rotation);
        Assert.True(red.rb.Velocity.Length() > 1, "it slides on while it spins");
    }

    /// <summary>
    /// Blue stands on the left and Green on the right, so positive speeds move Blue towards Green.
    /// At 6 and -3 Blue is the faster and shoves Green; at -3 and -6 Green catches the retreating
    /// Blue; 1.5 is too slow to shove; at 4 and -4 neither is faster.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true, false)]
    [InlineData(6, -3, true, false)]
    [InlineData(-3, -6, false, true)]
    [InlineData(1.5f, 0, false, false)]
    [InlineData(4, -4, false, false)]
    public void OnlyTheFasterWrestlerAboveSpeedTwoShovesTheOther(float blueSpeed, float greenSpeed, bool greenShoved, bool blueShoved)
    {
        // Four humans and no key pressed, so no wrestler charges by itself and disturbs the speeds
        // set below.
        using var game = Sumo(4);
        game.Wait(0.3f);
        Wrestler(Seat.Red).Object.SetActive(false);
        Wrestler(Seat.Yellow).Object.SetActive(false);
        var (blue, green) = (Wrestler(Seat.Blue), Wrestler(Seat.Green));
        // Clear of the ice blocks, which would throw them back.
        foreach (var (wrestler, x, speed) in new[] { (blue, -0.9f, blueSpeed), (green, 0.9f, greenSpeed) })
        {
            // A shove this big cannot be mistaken for the bump itself.
            (wrestler.force, wrestler.curSpeed, wrestler.Object.Position) = (30, 0, new Vector2(x, -2.2f));
            wrestler.rb!.Velocity = new Vector2(speed, 0);
        }

        game.Frames(10);
        // The fastest start is 6, so a speed beyond 12 can come only from the shove of 30.
        Assert.Equal(greenShoved, green.rb!.Velocity.X > 12);
        Assert.Equal(blueShoved, blue.rb!.Velocity.X < -12);
    }

    [Fact]
    public void AnIceBlockThrowsBackWhoeverRunsIntoItAndBreaksOnceWhenTwoHitItInOneStep()
    {
        using var game = Sumo(4);
        game.Wait(0.3f);
        Wrestler(Seat.Red).Object.SetActive(false);
        Wrestler(Seat.Yellow).Object.SetActive(false);
        var block = Stage.FindAllByTag(SumoPlayer.IceTag)[0];
        var ice = block.Position;
        // Turns the block square to the X axis, so the two wrestlers meet it in mirror image.
        block.Rotation = 0;
        var (blue, green) = (Wrestler(Seat.Blue), Wrestler(Seat.Green));
        // Equal distances and opposite speeds of 3 bring both to the block in the same step.
        foreach (var (wrestler, side) in new[] { (blue, -1), (green, 1) })
        {
            (wrestler.curSpeed, wrestler.Object.Position) = (0, ice + new Vector2(side * 1.45f, 0));
            wrestler.rb!.Velocity = new Vector2(-side * 3, 0);
        }

        game.Frames(10);
        Assert.False(block.Exists());
        // One set of shards shows that the second hit of that step did not break the block again.
        Assert.Single(Stage.Objects, thing => thing.Name == "IceShards" && thing.Exists());
        // Blue came in at 3 to the right, so it has to leave to the left faster than it came.
        Assert.True(blue.rb!.Velocity.X < -3, "Blue is thrown back");
        Assert.True(green.rb!.Velocity.X > 3, "Green is thrown back");
    }

    [Fact]
    public void TheLastTwoBotsWithAnIceBlockRightBetweenThemChargeItInTheEnd()
    {
        // Neither ever sees the other past the block, so without it they would spin for ever.
        using var game = Sumo(1);
        game.Wait(0.3f);
        Wrestler(Seat.Red).Object.SetActive(false);
        Wrestler(Seat.Yellow).Object.SetActive(false);
        var block = Stage.FindAllByTag(SumoPlayer.IceTag)[0];
        // A vector at right angles to the line from the centre to the block, 2.5 units long. It
        // puts the two bots on either side of the block, 5 units apart, with the block exactly in
        // the middle.
        var across = Vector2.Normalize(new Vector2(-block.Position.Y, block.Position.X)) * 2.5f;
        (Wrestler(Seat.Blue).Object.Position, Wrestler(Seat.Green).Object.Position) = (block.Position - across, block.Position + across);

        // Leaves five seconds beyond StuckSeconds for a bot to turn towards the block and reach
        // it.
        Assert.True(game.TryUntil(() => !block.Exists(), SumoPlayer.StuckSeconds + 5));
    }

    [Fact]
    public void AWrestlerOffTheRingIsRecordedAtOnceAndGoesWithASplashAMomentLater()
    {
        // A cup, because falls are put into Names only there.
        using var game = Sumo(1, cup: true);
        game.Wait(1.5f);
        var blue = Wrestler(Seat.Blue);
        blue.Object.Position = OutInTheWater;
        game.Frames(2);
        Assert.Equal(["PlayerBlue"], Match.Names);
        Assert.True(blue.Object.Exists());
        // The wrestler is still in the scene but already shrunk, which marks it as falling.
        Assert.Equal(new Vector2(0.7f), blue.Object.LocalScale);

        game.Wait(SumoPlayer.FallSeconds + 0.05f);
        Assert.False(blue.Object.Exists());
        Assert.Contains(Stage.Objects, thing => thing.Name == "WaterSplash" && thing.Exists());
        // The name was entered when the fall began and must not be entered a second time when the
        // wrestler goes.
        Assert.Equal(["PlayerBlue"], Match.Names);
        // Down from four, now that Blue has left the scene.
        Assert.Equal(3, Match.ListNumber);
    }

    [Fact]
    public void OutsideACupNobodyIsRecorded()
    {
        using var game = Sumo(1);
        game.Wait(1.5f);
        Wrestler(Seat.Blue).Object.Position = OutInTheWater;
        game.Wait(0.3f);
        Assert.Empty(Match.Names);
    }

    [Fact]
    public void OfTheLastTwoToFallTheOneStillFallingWhenTheOtherGoesWins()
    {
        // Blue goes in 0.05 seconds before Yellow, so Yellow is still falling when Blue disappears
        // and takes the win.
        using var game = LastTwoFall(apart: 0.05f);
        Assert.True(Match.WinObject[Seat.Yellow]!.IsActive);
        Assert.False(Match.GameOverTie!.IsActive);
        Assert.Equal(["PlayerRed", "PlayerGreen", "PlayerBlue", "PlayerYellow"], Match.Names);
        // Points follow the order of falling, 0 for the first up to 3 for the winner, but are
        // listed by seat: Red 0, Blue 2, Green 1, Yellow 3.
        Assert.Equal([0, 2, 1, 3], Enumerable.Range(0, Seat.Count).Select(CupKeys.NewCount));
    }

    [Fact]
    public void TheLastTwoGoneInTheSameStepTieAndTheEarlierPlacesStillScore()
    {
        using var game = LastTwoFall(apart: 0);
        Assert.True(Match.GameOverTie!.IsActive);
        Assert.Equal((0, 1), (CupKeys.NewCount(Seat.Red), CupKeys.NewCount(Seat.Green)));
        // Either of the two may be recorded first, so the counts are sorted: one has 2 and the
        // other 0.
        Assert.Equal([0, 2], new[] { CupKeys.NewCount(Seat.Blue), CupKeys.NewCount(Seat.Yellow) }.Order());
    }

    // One human and three bots in a cup; Red and then Green go in, then Blue and, after a pause, Yellow.
    private static GameDriver LastTwoFall(float apart)
    {
        var game = Sumo(1, cup: true);
        game.Wait(1.5f);
        foreach (var seat in new[] { Seat.Red, Seat.Green })
        {
            Wrestler(seat).Object.Position = OutInTheWater;
            // Gives each fall time to be recorded before the next, which fixes the order of the
            // lower places.
            game.Wait(0.3f);
        }

        Wrestler(Seat.Blue).Object.Position = OutInTheWater;
        // With no pause, no frame runs between the two moves, so Blue and Yellow leave the ring in
        // the same step.
        if (apart > 0)
        {
            game.Wait(apart);
        }

        // The opposite side keeps Yellow from landing on top of Blue.
        Wrestler(Seat.Yellow).Object.Position = -OutInTheWater;
        game.Wait(0.4f);
        Assert.True(Match.IsGameOver);
        return game;
    }
}

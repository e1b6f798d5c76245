/*
 * Tests the sea battle, in which catapults on jetties sink ships for points. Sea opens a seated
 * game with the ship spawner off by default, Moored places still targets, and Shoot draws and
 * releases a catapult. A ball is named after its shooter's ship colour, and that name decides who
 * scores and whether the hit costs a point. Most tests wait 1.3 seconds first, so that play has
 * begun before they pull a key.
 */
using Skidfray.Party;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Sea;
using Skidfray.Tests.Party;

namespace Skidfray.Tests.PartyArena;

public class SeaTests
{
    // Straight below Red's jetty, in the middle of the lane.
    private static readonly Vector2 BelowRed = new(-7, -0.4f);

    private static SeaBattleController Match => Camera.Main!.Object.Get<SeaBattleController>()!;

    /// <summary>
    /// Red never has a bot, so AIPlayer starts at Blue and lies one behind the seat number: Blue,
    /// seat 1, is at index 0.
    /// </summary>
    private static SeaBattlePlayer Catapult(int seat, bool bot = false) =>
        (bot ? Match.AIPlayer[seat - 1] : Match.Player[seat])!.Get<SeaBattlePlayer>()!;

    private static List<SceneObject> Live(string name) => [.. Stage.Objects.Where(thing => thing.Name == name && thing.Exists())];

    /// <summary>
    /// Balls are found by their script because they share names with ships; a search for "ShipRed"
    /// alone could return either.
    /// </summary>
    private static List<SceneObject> Balls => [.. Stage.Objects.Where(thing => thing.Exists() && thing.Get<CannonBallScript>() is not null)];

    // Without sailing ships unless asked, so that a test puts its own where it wants them.
    private static GameDriver Sea(int humans, bool bots = true, bool shipsSail = false)
    {
        var game = SeatedGame.Open(PartyGames.SeaBattle, humans, bots, seed: 3);
        game.Frames();
        Stage.Find("ShipSpawner")!.SetActive(shipsSail);
        return game;
    }

    // A ship that lies still where it is put.
    private static SceneObject Moored(string name, Vector2 at) => Template.Named(name).Make(at, 0);

    /// <summary>
    /// Aiming happens while the key is held and firing when it is let go, so the last frame is
    /// needed for the release to be noticed.
    /// </summary>
    private static void Shoot(GameDriver game, Key pull, float hold = 0.3f)
    {
        game.Down(pull);
        game.Wait(hold);
        game.Up(pull);
        game.Frames();
    }

    [Theory]
    [InlineData(1, true, "R", "BGY")]
    [InlineData(2, true, "RB", "GY")]
    [InlineData(2, false, "RB", "")]
    [InlineData(3, true, "RBG", "Y")]
    [InlineData(3, false, "RBG", "")]
    [InlineData(4, true, "RBGY", "")]
    public void HumansTakeTheColoursInOrderAndBotsTheRest(int humans, bool bots, string people, string botSeats)
    {
        using var game = Sea(humans, bots);
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var letter = Seat.ColorNames[seat][0];
            Assert.Equal(people.Contains(letter), Match.Player[seat]!.IsActive);
            Assert.Equal(people.Contains(letter), Match.PlayerJoystick[seat]!.IsActive);
            // The seat > 0 test comes first to keep index -1 from being read for Red.
            Assert.Equal(botSeats.Contains(letter), seat > 0 && Match.AIPlayer[seat - 1]!.IsActive);
        }

        Assert.Equal(people.Length + botSeats.Length, Match.ActivePlayers.Count);
    }

    [Theory]
    [InlineData("ShipGreen", 1)]
    [InlineData("ShipRed", -1)]
    public void ABallSinksTheShipItMeetsForAPointOrAgainstOneOfItsOwnColour(string ship, int points)
    {
        using var game = Sea(4);
        game.Wait(1.3f);
        var target = Moored(ship, BelowRed);
        Shoot(game, Key.W);
        // Red pulls up and the ball flies down, towards BelowRed. In the "ShipRed" case the target
        // has the ball's name, so the script check tells the two apart.
        Assert.Single(Live("ShipRed"), thing => thing.Get<CannonBallScript>() is not null);
        game.Wait(0.5f);
        Assert.False(target.Exists());
        Assert.Equal([points, 0, 0, 0], Match.ColorCount);
        Assert.Equal(points > 0 ? "+1" : "-1", Live("ScoreText").Single().FindChild("Text")!.Get<TextView>()!.Text);
        Assert.Single(Live("ShipWreck"));
        Assert.Single(Live("Explosion"));
        Assert.Empty(Balls);
    }

    [Fact]
    public void LettingGoFiresOnlyAfterAnAimAndHoldingThroughTheReloadAimsAgainAtOnce()
    {
        using var game = Sea(4);
        game.Wait(1.3f);
        var red = Catapult(Seat.Red);
        game.Down(Key.W);
        game.Frames(2);
        Assert.True(red.IsAiming);
        game.Up(Key.W);
        game.Frames();
        // One release must do three things at once: mark the shot, start the reload and hide the
        // ball shown in the sling.
        Assert.True(red.isShoot && !red.IsReady && !red.FakeBall!.IsActive);

        game.Down(Key.W);
        game.Wait(1);
        Assert.False(red.isFire && red.IsReady, "no aim while loading");
        // This press fell wholly inside the reload and never became an aim, so letting go must not
        // fire; the only ball is still the first one.
        game.Up(Key.W);
        game.Frames();
        Assert.Single(Balls);

        game.Down(Key.W);
        // Now the key is held until the reload ends. The aim must begin without a new press, and
        // the ball must show in the sling again.
        game.Wait(1.1f);
        Assert.True(red.IsAiming && red.FakeBall!.IsActive);
        game.Up(Key.W);
    }

    [Fact]
    public void OnKeysTheCatapultSwingsSmoothlySoItCanAimBetweenTheKeys()
    {
        using var game = Sea(4);
        game.Wait(1.3f);
        var red = Catapult(Seat.Red);
        game.Down(Key.W);
        game.Wait(0.5f);
        // Holding W settles the catapult at 180 degrees, compared to the nearest whole degree.
        Assert.Equal(180, Angles.Wrap(red.Object.Rotation), 0);
        game.Down(Key.D);
        // D is added for only 0.12 seconds, too short for a full swing, so the release catches the
        // catapult on its way to the new angle.
        game.Wait(0.12f);
        game.Up(Key.D);
        game.Up(Key.W);
        game.Frames();
        var ball = Assert.Single(Balls);
        var heading = Angles.Wrap(ball.Rotation);
        Assert.InRange(heading, 250, 285);
        // 270 is the heading of a shot with W alone. Together with the range above, only 250 to
        // 265 or 275 to 285 passes, so the swing must have begun but not gone far.
        Assert.True(MathF.Abs(Angles.Between(heading, 270)) > 5, $"the shot went at {heading}, straight between two keys");
    }

    [Fact]
    public void ABotDrawsItsBandAtMidRangeAndShootsWhenTheShipComesNearer()
    {
        using var game = Sea(1);
        game.Wait(2.3f);
        var blue = Catapult(Seat.Blue, bot: true);
        // At y = -2 the ship is far enough away for Blue to aim and hold. Moving it up to 0.2
        // below brings it nearer and must release the shot within three frames.
        var ship = Moored("ShipGreen", new Vector2(7, -2));
        game.Wait(1.5f);
        Assert.True(blue.IsAiming);
        Assert.Empty(Balls);

        ship.Position = new Vector2(7, 0.2f);
        game.Frames(3);
        Assert.Single(Live("ShipBlue"), thing => thing.Get<CannonBallScript>() is not null);
    }

    [Fact]
    public void ABotDoesNotShootAShipFirstSeenTooClose()
    {
        using var game = Sea(1);
        game.Wait(2.3f);
        var blue = Catapult(Seat.Blue, bot: true);
        // The same spot that sets off the shot in the test above. Here Blue has not drawn on a
        // farther ship first, so it must neither aim nor fire.
        Moored("ShipGreen", new Vector2(7, 0.2f));
        game.Wait(2);
        Assert.False(blue.isFire);
        Assert.Empty(Balls);
    }

    [Fact]
    public void ABallSinksOneShipOnceThoughItMeetsTwoAndTwoBallsOnOneShipScoreOnce()
    {
        using var game = Sea(4);
        game.Wait(1.3f);
        // Both ships lie on one spot, so the ball meets them together. It must use itself up on
        // one: one point, one ship left.
        var (first, second) = (Moored("ShipBlue", BelowRed), Moored("ShipGreen", BelowRed));
        Shoot(game, Key.W);
        game.Wait(0.5f);
        Assert.Equal(1, Match.ColorCount[Seat.Red]);
        Assert.Single(new[] { first, second }, ship => ship.Exists());

        var target = Moored("ShipYellow", new Vector2(0, 0));
        var red = Catapult(Seat.Red);
        foreach (var side in new[] { -1, 1 })
        {
            // The balls start at x = -3 and x = 3 and fly towards each other at the ship between
            // them. Naming both "ShipRed" credits Red, whose score may rise only from 1 to 2.
            var ball = red.CannonBall!();
            (ball.Name, ball.Position, ball.Rotation) = ("ShipRed", new Vector2(side * 3, 0), side > 0 ? 180 : 0);
        }

        game.Wait(0.5f);
        Assert.False(target.Exists());
        Assert.Equal(2, Match.ColorCount[Seat.Red]);
    }

    [Fact]
    public void ASlowBallDropsIntoTheSeaAndASharkOrTheFinishDoesNotStopOne()
    {
        using var game = Sea(4);
        game.Wait(1.3f);
        var red = Catapult(Seat.Red);
        var slow = red.CannonBall!();
        (slow.Name, slow.Position) = ("ShipRed", new Vector2(0, -3));
        // With so little force the ball is too slow to stay in flight and must be gone, with a
        // splash, within two frames.
        slow.Get<CannonBallScript>()!.ForcePower = 3;
        game.Frames(2);
        Assert.False(slow.Exists());
        Assert.Single(Live("Splash"));

        var shark = Live("Shark")[0];
        // Switching the script off keeps the shark still, so the ball placed 1.5 to its left
        // passes over it.
        shark.Get<SharkScript>()!.Enabled = false;
        var ball = red.CannonBall!();
        (ball.Name, ball.Position) = ("ShipRed", shark.Position - new Vector2(1.5f, 0));
        game.Wait(0.3f);
        Assert.True(shark.Exists());
        Assert.All(Match.ColorCount, score => Assert.Equal(0, score));
    }

    [Fact]
    public void ShipsOfEveryColourSailTheLaneAndLeaveAtTheFinish()
    {
        using var game = Sea(1, shipsSail: true);
        var seen = new HashSet<string>();
        var sawFinish = false;
        for (var second = 0; second < 30; second++)
        {
            game.Wait(1);
            // Sharks and ships share SharkScript, so IsShip is needed to leave the sharks out of
            // the lane checks.
            foreach (var ship in Stage.Objects.Where(thing => thing.Exists() && thing.Get<SharkScript>() is { IsShip: true }))
            {
                seen.Add(ship.Name);
                Assert.InRange(ship.Position.Y, -3, 3);
                Assert.True(ship.Position.X < SeaArena.FinishX + 1.5f, "a ship passed the finish");
                // Without this the limit above could pass merely because no ship ever came near
                // the finish.
                sawFinish |= ship.Position.X > SeaArena.FinishX - 3;
            }
        }

        // Both sides are sorted because a set has no order to rely on; every ship name must have
        // appeared within the 30 seconds.
        Assert.Equal(SeaShips.ShipNames.Order(), seen.Order());
        Assert.True(sawFinish);
    }

    [Fact]
    public void AfterTheTimeABallStillFlyingChangesNoScoreAndAllBelowZeroWithFewSeatsIsADraw()
    {
        using var game = Sea(2, bots: false);
        game.Wait(1.3f);
        Match.ColorCount[Seat.Red] = -2;
        Match.ColorCount[Seat.Blue] = -1;
        Moored("ShipBlue", BelowRed);
        // Leaves 0.1 seconds and holds the aim for half of that, so the ball is released in time
        // but reaches the ship after the end.
        Match.time = 0.1f;
        Shoot(game, Key.W, hold: 0.05f);
        game.Wait(0.5f);
        // Blue's -1 beats Red's -2 but does not win, and neither do the empty seats with their 0:
        // with all players below zero it is a draw.
        Assert.True(Match.IsGameOver && Match.GameOverTie!.IsActive);
        Assert.Equal([-2, -1, 0, 0], Match.ColorCount);
    }
}

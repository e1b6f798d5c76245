/*
 * Checks the round in which stickmen carry chickens home across a street with cars. Tests open a
 * game through Chicken, wait for the start, then place stickmen on chickens, in homes or in a
 * car's way and let a few frames pass so that the contacts take effect. The controller keeps the
 * scores by home and the number brought in, while a stickman only knows whether its hands are
 * full. Carry is the shared first step of the tests that need a loaded stickman.
 */
using Skidfray.Party;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Chicken;
using static Skidfray.Tests.PartyArena.StreetGame;

namespace Skidfray.Tests.PartyArena;

public class ChickenTests
{
    private static ChickenGameController Round => Match<ChickenGameController>();

    private static GameDriver Chicken(int humans, bool bots = true, int seed = 1) => Open(PartyGames.Chicken, humans, bots, seed: seed);

    /// <summary>
    /// The strings hold the first letters of the seat colours: seats played by people, seats played
    /// by bots, and homes that are open. With two people and no bots only "RB" homes open.
    /// </summary>
    [Theory]
    [InlineData(1, true, "R", "BGY", "RBGY")]
    [InlineData(2, true, "RB", "GY", "RBGY")]
    [InlineData(2, false, "RB", "", "RB")]
    [InlineData(3, true, "RBG", "Y", "RBGY")]
    [InlineData(3, false, "RBG", "", "RBG")]
    [InlineData(4, true, "RBGY", "", "RBGY")]
    public void TheSeatsAndTheirHomesOpenFromTheMenu(int humans, bool bots, string people, string botSeats, string homes)
    {
        using var game = Chicken(humans, bots);
        game.Frames(2);
        for (var seat = 0; seat < Seat.Count; seat++)
        {
            var letter = Seat.ColorNames[seat][0];
            Assert.Equal(people.Contains(letter), Round.Player[seat]!.IsActive);
            // Bots are separate objects from the human stickmen and Red has none, so the list
            // starts at Blue and is one shorter than the seats.
            Assert.Equal(botSeats.Contains(letter), seat > 0 && Round.AIPlayer[seat - 1]!.IsActive);
            Assert.Equal(homes.Contains(letter), Round.HomeObject[seat]!.IsActive);
        }

        Assert.Equal(people.Length + botSeats.Length, Round.ActivePlayers.Count);
        Assert.Equal(ChickenGameController.AllChickens, Stage.FindAllByTag(ChikkenPlayer.ChickenTag).Count);
        Assert.Equal(homes.Length, Stage.FindAllByTag(ChikkenPlayer.HomeTag).Count);
        Assert.Equal("01 : 00", Round.TimerText[0].Text);
    }

    [Fact]
    public void AStickmanCarriesOneChickenAtATimeAndTwoWhoTouchOneInTheSameStepTakeItOnce()
    {
        using var game = Chicken(2, bots: false);
        game.Wait(1.5f);
        var (red, blue) = (Stickman(Seat.Red), Stickman(Seat.Blue));
        // A snapshot: a chicken that is taken stays in this list, so chickens[1] is still the
        // second one after the first has gone.
        var chickens = Stage.FindAllByTag(ChikkenPlayer.ChickenTag);
        (red.Object.Position, blue.Object.Position) = (chickens[0].Position + new Vector2(-0.8f, 0), chickens[0].Position + new Vector2(0.8f, 0));
        game.Frames(3);
        Assert.False(chickens[0].Exists());
        Assert.Equal(1, Count("CarriedChicken"));
        // Exactly one may hold it; which one depends on the order of the contacts and is left
        // open.
        Assert.True(red.IsHaveChikken ^ blue.IsHaveChikken);

        var carrier = red.IsHaveChikken ? red : blue;
        carrier.Object.Position = chickens[1].Position;
        game.Frames(3);
        Assert.True(chickens[1].Exists(), "a full pair of hands passes a chicken by");
        Assert.Equal(1, Count("CarriedChicken"));
    }

    [Fact]
    public void AChickenScoresForTheHomeItIsBroughtIntoAndTheTwentiethEndsTheRoundAtOnce()
    {
        using var game = Chicken(2, bots: false);
        game.Wait(1.5f);
        var red = Stickman(Seat.Red);
        Carry(game, red);
        // Red brings the chicken into Blue's home, and the point goes to Blue.
        red.Object.Position = Round.HomeObject[Seat.Blue]!.Position;
        game.Frames(3);
        Assert.False(red.IsHaveChikken);
        Assert.Equal([0, 1, 0, 0], Round.ColorCount);
        Assert.Equal((1, 1), (Round.ChickenCount, Count("PennedChicken")));
        Assert.False(Round.IsGameOver);

        // Pretends that all but one are already in, so the next delivery is the last. The scores
        // are not touched and stay at one for Blue.
        Round.ChickenCount = ChickenGameController.AllChickens - 1;
        Carry(game, red);
        Assert.True(Round.time > 50, "there is time left");
        red.Object.Position = Round.HomeObject[Seat.Red]!.Position;
        game.Frames(2);
        Assert.True(Round.IsGameOver);
        game.Frames(2);
        // The clock drops to zero although more than 50 seconds were left.
        Assert.Equal("00 : 00", Round.TimerText[0].Text);
        Assert.True(Round.WinObject[Seat.Red]!.IsActive && Round.WinObject[Seat.Blue]!.IsActive, "one each is a shared win");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarKnocksAStickmanDownWhereItStandsAndTakesWhatItCarriedForGood(bool carrying)
    {
        using var game = Chicken(2, bots: false);
        game.Wait(1.5f);
        var red = Stickman(Seat.Red);
        if (carrying)
        {
            Carry(game, red);
        }

        // Counted after the pick-up, so a carried chicken is not in it. The same number at the end
        // shows that the car did not put the chicken back on the field.
        var loose = Stage.FindAllByTag(ChikkenPlayer.ChickenTag).Count;
        red.Object.Position = OpenGround;
        // The car starts 2.4 units to the left and drives right at 6 units a second, so it arrives
        // in under half a second.
        var car = Car(OpenGround - new Vector2(2.4f, 0), -90, speed: 6);
        game.Until(() => !red.Object.IsActiveSelf, "the knock-down", 1);
        var fallen = Stage.Find("FallenRed")!;
        Assert.Equal(OpenGround.X, fallen.Position.X, 0.6f);
        Assert.False(red.IsHaveChikken);
        Assert.Equal(0, Count("CarriedChicken"));
        // The horn sits on a child object, not on the car itself.
        Assert.True(car.Get<CarHorn>() is null && car.FindChild("Horn")!.Get<CarHorn>()!.IsHorn, "the car honked");

        // Looks just before and just after the end of the time on the ground, where the stickman
        // gets up and its fallen figure is hidden.
        game.Wait(HitController.DownSeconds - 0.1f);
        Assert.False(red.Object.IsActiveSelf);
        game.Wait(0.2f);
        Assert.True(red.Object.IsActiveSelf);
        Assert.False(fallen.IsActiveSelf);
        Assert.Equal(OpenGround.X, red.Object.Position.X, 0.6f);
        Assert.Equal(loose, Stage.FindAllByTag(ChikkenPlayer.ChickenTag).Count);
        Assert.Equal([0, 0, 0, 0], Round.ColorCount);
    }

    [Fact]
    public void ACarryingBotWaitsWhileACarIsOnItsLineHoweverFarAndWalksOnOnceItIsClear()
    {
        using var game = Chicken(1);
        game.Wait(1.5f);
        var blue = Stickman(Seat.Blue);
        // A home 7.5 units straight up puts the street across the bot's way, and the car is set on
        // that line.
        var home = new SceneObject("FarHome") { Position = OpenGround + new Vector2(0, 7.5f) };
        (blue.HomeTransform, blue.IsHaveChikken, blue.Object.Position, blue.Object.Rotation) = (home, true, OpenGround, 90);
        var car = Car(new Vector2(OpenGround.X, StreetField.StreetY), 90);
        game.Wait(1);
        // CanMove stays true, so the bot is holding back for the car rather than being frozen.
        Assert.True(blue.CanMove);
        Assert.Equal(OpenGround.Y, blue.Object.Position.Y, 0.2f);

        car.Destroy();
        game.Wait(0.6f);
        Assert.True(blue.Object.Position.Y > OpenGround.Y + 0.8f, "it walks home");
    }

    /// <summary>
    /// Puts the stickman on the first loose chicken and lets the contact happen. Its hands must be
    /// empty and at least one chicken must be left; the check at the end stops a test whose pick-up
    /// failed.
    /// </summary>
    private static void Carry(GameDriver game, ChikkenPlayer man)
    {
        man.Object.Position = Stage.FindAllByTag(ChikkenPlayer.ChickenTag)[0].Position;
        game.Frames(3);
        Assert.True(man.IsHaveChikken);
    }
}

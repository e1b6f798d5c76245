/*
 * Plays the money round headlessly and checks how boxes appear, are carried, banked and lost, and
 * when the round ends. A test opens its own game, moves stickmen by setting their position, lets
 * frames or seconds pass and then reads the controller and the spawner. Those two and the boxes
 * are looked up on every use, so a game has to be open first.
 */
using Skidfray.Party;
using Skidfray.Party.Seats;
using Skidfray.PartyArena.Bank;
using Skidfray.PartyArena.Chicken;
using static Skidfray.Tests.PartyArena.StreetGame;

namespace Skidfray.Tests.PartyArena;

public class BankTests
{
    private static BankgameController Round => Match<BankgameController>();

    private static MoneySpawner Spawner => Match<MoneySpawner>();

    private static List<SceneObject> Boxes => Stage.FindAllByTag(ChikkenPlayer.ChickenTag);

    [Fact]
    public void OneBoxLiesThereAtOnceAndTheFieldFillsToFourOneEvery0Point7SecondsBeforeAndDuringPlay()
    {
        using var game = Open(PartyGames.Bank, 2, bots: false);
        game.Frames();
        Assert.Single(Boxes);
        Assert.Equal(Spawner.SpawnPoints.Length, Spawner.SpawnPoints.Select(point => point.Name).Distinct().Count());
        Assert.True(Spawner.SpawnPoints.Length >= MoneySpawner.MostBoxes);
        // Together with the frame above this stays just under the 0.7 second interval; the next
        // 0.1 seconds carry it over.
        game.Wait(0.65f);
        Assert.Single(Boxes);
        game.Wait(0.1f);
        Assert.Equal(2, Boxes.Count);
        Assert.False(Round.IsStart);
        game.Wait(3);
        Assert.Equal(MoneySpawner.MostBoxes, Boxes.Count);
        // A box bears the name of the point it lies on, so distinct names mean that no point holds
        // two boxes.
        Assert.Equal(MoneySpawner.MostBoxes, Boxes.Select(box => box.Name).Distinct().Count());
        Assert.Equal(Spawner.SpawnPoints.Length - MoneySpawner.MostBoxes, Spawner.Points.Count);
    }

    [Fact]
    public void APickUpFreesItsPointAndRestartsTheWaitAndABoxScoresForTheBankItEnters()
    {
        using var game = Open(PartyGames.Bank, 2, bots: false);
        game.Wait(4);
        var red = Stickman(Seat.Red);
        var box = Boxes[0];
        red.Object.Position = box.Position;
        game.Frames(2);
        Assert.True(red.IsHaveChikken);
        Assert.Contains(Spawner.Points, point => point.Name == box.Name);
        Assert.Equal(MoneySpawner.MostBoxes - 1, Boxes.Count);
        Assert.Equal(1, Count("Spark"));
        // The field was full before the pick-up, so the 0.7 seconds count from there: still one
        // short after about 0.63, full again after about 0.78.
        game.Wait(0.6f);
        Assert.Equal(MoneySpawner.MostBoxes - 1, Boxes.Count);
        game.Wait(0.15f);
        Assert.Equal(MoneySpawner.MostBoxes, Boxes.Count);

        red.Object.Position = Round.HomeObject[Seat.Blue]!.Position;
        game.Frames(3);
        Assert.False(red.IsHaveChikken);
        // Scores are indexed by seat. Red carried the box but Blue's bank was entered, so Blue
        // gets the point.
        Assert.Equal([0, 1, 0, 0], Round.ColorCount);
    }

    [Fact]
    public void ACarThatHitsTheStickmanAndItsBoxInOneStepKnocksItDownOnce()
    {
        using var game = Open(PartyGames.Bank, 2, bots: false);
        game.Wait(4);
        var red = Stickman(Seat.Red);
        red.Object.Position = Boxes[0].Position;
        game.Frames(2);
        (red.Object.Position, red.Object.Rotation) = (OpenGround, 90);

        // The box is held out to the left, so the car meets the stickman and the box together.
        Car(OpenGround + new Vector2(-0.9f, 0), 0);
        game.Frames(3);
        Assert.False(red.Object.IsActiveSelf);
        Assert.False(red.IsHaveChikken);
        Assert.Equal(0, Count("CarriedMoney"));
        Assert.Equal(2, Count("Coins"));
        game.Wait(HitController.DownSeconds + 0.1f);
        Assert.True(red.Object.IsActiveSelf);
    }

    [Fact]
    public void TheRoundLasts85SecondsAndEndsOnlyByTime()
    {
        using var game = Open(PartyGames.Bank, 1);
        // The countdown has not lost a second at 1.3. The round is still on at 85.8 and over by
        // 86.8, which leaves room for the pause before the start.
        game.Wait(1.3f);
        Assert.Equal("01 : 25", Round.TimerText[0].Text);
        game.Wait(84.5f);
        Assert.False(Round.IsGameOver);
        game.Wait(1);
        Assert.True(Round.IsGameOver);
        Assert.True(Round.ColorCount.Sum() > 0, "the bots banked some money");
    }
}

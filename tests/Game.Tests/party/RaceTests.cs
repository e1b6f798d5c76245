/*
 * Drives the race game on the first race map and checks seating, lap counting, elimination and how
 * rounds end. Race opens the map through SeatedGame with the seats, cup flag and game mode set in
 * Prefs. The lap and elimination tests skip the driving: they call the trigger handler or the race
 * controller directly, after a wait of 1.5 s. The last test lets PartyRounds play whole rounds
 * instead.
 */
using Skidfray.Party;
using Skidfray.Party.Menu;
using Skidfray.Party.Race;
using Skidfray.Party.Round;
using Skidfray.Party.Seats;
using Skidfray.Playtest.Verbs;

namespace Skidfray.Tests.Party;

public class RaceTests
{
    private static GameDriver Race(int humans, int bots = 1, int mode = 0, int cups = 0) =>
        SeatedGame.Open(PartyGames.RaceMaps[0], humans, bots != 0, cups != 0, also: () => Prefs.SetInt(MenuController.GameModeKey, mode));

    [Theory]
    [InlineData(1, 1, "PlayerRed,PlayerBlue,PlayerGreen,PlayerYellow", "RaceCar,AIcarScript,AIcarScript,AIcarScript")]
    [InlineData(2, 0, "PlayerRed,PlayerBlue", "RaceCar,RaceCar")]
    [InlineData(3, 1, "PlayerRed,PlayerBlue,PlayerGreen,PlayerYellow", "RaceCar,RaceCar,RaceCar,AIcarScript")]
    [InlineData(4, 0, "PlayerRed,PlayerBlue,PlayerGreen,PlayerYellow", "RaceCar,RaceCar,RaceCar,RaceCar")]
    [InlineData(7, 1, "", "")]
    public void HumansTakeTheColoursInOrderAndBotsTheRest(int humans, int bots, string names, string drivers)
    {
        using var game = Race(humans, bots);
        var cars = Stage.FindAllByTag(Seat.Tag);
        Assert.Equal(names, string.Join(',', cars.Select(car => car.Name)));
        Assert.Equal(drivers, string.Join(',', cars.Select(car => car.Get<RaceCarBase>()!.GetType().Name)));
        // A count outside 1 to 4 seats nobody: 7 humans with bots on leaves no cars and no sticks.
        Assert.Equal(humans is >= 1 and <= 4 ? humans : 0, Stage.FindAll<Stick>().Count);
    }

    [Fact]
    public void OnlyALapThatWasCountedIsReported()
    {
        using var game = Race(humans: 1, mode: 1);
        game.Wait(1.5f);
        var race = Camera.Main!.Object.Get<RaceGameController>()!;
        var car = Stage.Find("PlayerRed")!.Get<RaceCar>()!;
        Collider Gate(string tag) => Stage.FindByTag(tag)!.Get<Collider>()!;

        // The gates are touched out of order and with repeats (2, 1, 3, 1, 2), yet all three come
        // before the finish, so the lap counts. Later only gate 1 lies between two finishes, and
        // Laps stays at 1.
        car.OnTriggerEnter(Gate(RaceCarBase.Track2));
        car.OnTriggerEnter(Gate(RaceCarBase.Track1));
        car.OnTriggerEnter(Gate(RaceCarBase.Track3));
        car.OnTriggerEnter(Gate(RaceCarBase.Track1));
        car.OnTriggerEnter(Gate(RaceCarBase.Track2));
        car.OnTriggerEnter(Gate(RaceCarBase.FinishTag));
        Assert.Equal((1, 1, "PlayerRed"), (car.Laps, race.LastPlayer, race.PlayerName));

        // Backing over the line and crossing it again counts nothing, and must blow nobody up.
        car.OnTriggerEnter(Gate(RaceCarBase.FinishTag));
        car.OnTriggerEnter(Gate(RaceCarBase.Track1));
        car.OnTriggerEnter(Gate(RaceCarBase.FinishTag));
        Assert.Equal((1, 1), (car.Laps, race.LastPlayer));
        Assert.Equal(4, Stage.FindAllByTag(Seat.Tag).Count);
    }

    [Fact]
    public void AnEliminationRaceBlowsUpTheLastCarOfEachLap()
    {
        using var game = Race(humans: 1, mode: 1);
        game.Wait(1.5f);
        var race = Camera.Main!.Object.Get<RaceGameController>()!;
        void Pass(string name)
        {
            // CheckPlayer takes no argument, so the name has to be set before the call. No car
            // moves here.
            race.PlayerName = name;
            race.CheckPlayer();
        }

        Pass("PlayerBlue");
        Pass("PlayerRed");
        Pass("PlayerGreen");
        // Three of the four cars have passed, so Yellow, the one left, is blown up without a call
        // of its own.
        game.Frames(2);
        Assert.Null(Stage.Find("PlayerYellow"));
        Assert.NotNull(Stage.Find("Explosion"));
        game.Wait(0.3f);
        Assert.Equal(3, race.Players.Count);
    }

    [Fact]
    public void ASingleRaceEndsAtTheFirstCarHomeAndACupWaitsForEveryCar()
    {
        var single = PartyRounds.Play(new DriverOptions { Seed = 3 }, PartyGames.RaceMaps[0], mode: 0, cup: false);
        Assert.True(single.Ended);
        // The winner is a seat index, so any of the four cars may win.
        Assert.InRange(single.Winner, 0, 3);

        var cup = PartyRounds.Play(new DriverOptions { Seed = 3 }, PartyGames.RaceMaps[0], mode: 0, cup: true);
        Assert.True(cup.Ended);
    }
}

using Skidfray.Race;
using Skidfray.Shell;

namespace Skidfray.Tests.Meta.Garage;

/// <summary>An engine bought in the garage is felt in the next race: the car covers more of the same stretch.</summary>
public class EngineInRaceTests
{
    private const float Seconds = 10;

    [Fact]
    public void TheNextRaceGoesFartherInTheSameTime()
    {
        var bare = Distance(buyEngine: false);
        var upgraded = Distance(buyEngine: true);

        Assert.True(upgraded > bare * 1.02f, $"In {Seconds} s the car covers {bare:0.0} bare and {upgraded:0.0} with the engine.");
    }

    /// <summary>How far the car gets in the first seconds of the second level, pedal down and no turbo.</summary>
    private static float Distance(bool buyEngine)
    {
        using var game = new GameDriver(Skidfray.Meta.Garage.GarageCatalog.TestScene, prepare: () => Progress.shop.currency = 500);
        if (buyEngine)
        {
            game.Click("OpenGarage");
            game.Until(() => Eyes.CanClick("Close"), "the garage");
            game.Wait(0.6f);
            game.Click("4");
            game.Click("Buy");
            game.Wait(0.5f);
            Assert.Equal(1, Progress.shop.Car.engineActLev);
        }

        (Progress.levels.active_pack, Progress.levels.active_level) = (1, 2);
        game.Open(SceneNames.Race);
        game.Until(() => Eyes.CanClick("Play"), "the boosters can be skipped", 20);
        game.Press(Key.Enter);
        game.Until(() => Game.currentState == Game.gameState.Race, "the race is on", 20);
        var car = RaceLogic.instance.car.Object;
        var start = car.Position.X;
        game.Wait(Seconds);
        return car.Position.X - start;
    }
}

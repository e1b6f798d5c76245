/*
 * Runs one long session with the clock's scale at zero: buy wheels in the garage, look into the
 * buy window, close both, then spin the fortune wheel and leave it. Anything here that waited for
 * scaled time would never finish.
 */
using Skidfray.Meta.Garage;
using Wheel = Skidfray.Meta.Fortune.Fortune;

namespace Skidfray.Tests.Meta.Garage;

/// <summary>The race's windows open the garage and the wheel with the race stopped, so everything here runs in real time.</summary>
public class FrozenRaceTests : GarageTest
{
    /// <summary>
    /// The rubies pay for the wheels and the ticket is there for the spin.
    /// </summary>
    public FrozenRaceTests()
        : base(() => (Progress.shop.currency, Progress.levels.tickets) = (500, 1))
    {
    }

    [Fact]
    public void TheGarageTheBuyWindowAndTheWheelWorkWithTimeStopped()
    {
        game.Click("Freeze");
        Assert.Equal(0, Clock.Scale);
        OpenGarage();
        game.Click("3");
        game.Click("Buy");
        game.Click("MoreFuel");
        game.Until(() => Eyes.CanClick("FuelTab"), "the buy window");
        game.Press(Key.Escape);
        CloseGarage();
        // The first wheels cost 250, which leaves 250 of the 500.
        Assert.Equal((250, 1), (Progress.shop.currency, Progress.shop.Car.wheelsActLev));
        Assert.False(Model.isShopOpen);

        game.Click("OpenWheel");
        game.Until(() => Eyes.CanClick("Spin") && !Wheel.pInstance!.isMoving, "the wheel");
        game.Click("Spin");
        game.Wait(0.5f);
        game.Click("StopWheel");
        game.Until(() => Eyes.CanClick("Exit") && !Wheel.pInstance!.animating && !Wheel.pInstance.fortune.forME, "the end of the prize", 8);
        game.Click("Exit");
        game.Wait(1.5f);
        Assert.False(Wheel.pInstance!.Object.IsActive);
        // Closing the windows must not set the stopped race going again.
        Assert.Equal(0, Clock.Scale);
    }
}

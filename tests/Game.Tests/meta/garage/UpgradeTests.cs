/*
 * Drives the garage screen by clicks and compares what it shows with the model and the save. The
 * constructor hands the base class a 500-ruby start, and a test that needs other levels sets them
 * before OpenGarage. Prices are read from the labels rather than written down, except where the
 * sum itself matters.
 */
using Skidfray.Meta.Garage;

namespace Skidfray.Tests.Meta.Garage;

public class UpgradeTests : GarageTest
{
    public UpgradeTests()
        : base(() => Progress.shop.currency = 500)
    {
    }

    [Fact]
    public void AnUpgradeChargesItsShownPriceDressesThePreviewAndReachesTheRace()
    {
        OpenGarage();
        // Read before buying, because afterwards the same label shows the next level's price,
        // engine[2].
        var price = Shown(Label("4"));
        game.Click("4");
        Assert.Equal(price, Shown(View.bluePrintItemPrice));
        game.Click("Buy");
        game.Wait(0.5f);

        Assert.Equal((500 - price, 1), (Progress.shop.currency, Progress.shop.Cars[0].engineActLev));
        Assert.Equal(1, Model.upgValue[GarageItems.Engine].Level);
        Assert.Equal(Shown(Label("4")), ShopSettings.GetShopData().engine[2]);
        game.Restart(GarageCatalog.TestScene, quitFirst: false);
        Assert.Equal((500 - price, 1), (Progress.shop.currency, Progress.shop.Car.engineActLev));
    }

    [Fact]
    public void TooFewRubiesChargeNothingAndOpenTheBuyWindow()
    {
        OpenGarage();
        game.Click("5");
        game.Click("Buy");
        game.Wait(0.5f);
        // The first purchase took 400 of the 500 rubies, so the 100 left can't pay for this one.
        game.Click("5");
        game.Click("Buy");
        game.Until(() => Eyes.CanClick("RubiesTab"), "the buy window");

        Assert.Equal((500 - 400, 1), (Progress.shop.currency, Progress.shop.Cars[0].weaponActLev));
        Assert.Equal(100, Model.Coins);
    }

    [Fact]
    public void TheTopLevelShowsMaximumAndItsButtonDoesNothing()
    {
        Progress.shop.Cars[0].healthActLev = 5;
        OpenGarage();
        game.Click("1");

        Assert.False(View.confirmPanel.IsActive);
        Assert.Equal("MAXIMUM", Label("1").Text);
    }

    [Fact]
    public void WithTheStrongestBombsTheOtherBlueprintsStillOpen()
    {
        // Level 5 tops out the weapon only; button 1 belongs to health, which is still below its
        // maximum.
        Progress.shop.Cars[0].weaponActLev = 5;
        OpenGarage();
        game.Click("1");

        Assert.True(View.confirmPanel.IsActive);
        game.Click("CloseBlueprint");
        Assert.False(View.confirmPanel.IsActive);
    }

    [Fact]
    public void OnlyTheFirstVisitLoadsAndAVisitCutShortStaysOpen()
    {
        var start = Clock.RealTime;
        OpenGarage();
        Assert.True(Clock.RealTime - start >= 2);

        // Another screen may ask again while the gates are closing.
        game.Click("Close");
        game.Wait(0.6f);
        GUI_shop.instance.ShowShop(null);
        // This wait is shorter than the 2 seconds of the first load, so a clickable button
        // afterwards also shows that nothing was loaded again.
        game.Wait(1.5f);
        Assert.True(Model.isShopOpen && View.shopContent.IsActive);
        Assert.True(Eyes.CanClick("4"));
    }
}

/*
 * Drives the window that sells fuel and rubies, opened from the garage or straight from the
 * developer's scene. The tests click the offers by their numbers, then compare the save with the
 * prices and amounts on the labels. Where the clock or the videos matter, the saved state is set
 * before the window opens, because the checks are on what it shows once open.
 */
using Skidfray.Meta.Buy;
using Skidfray.Meta.Fuel;

namespace Skidfray.Tests.Meta.Garage;

public class BuyWindowTests : GarageTest
{
    private static ShopWindowView? Window => Stage.Find<ShopWindowView>();

    [Fact]
    public void EscapeClosesTheWindowOverTheGarageAsItsCloseButtonDoesAndKeepsTheVideosRubies()
    {
        OpenGarage();
        game.Click("MoreRubies");
        game.Until(() => Eyes.CanClick("2"), "the rubies offers");
        game.Click("2");
        game.Wait(4.5f);
        Assert.Equal(100, Progress.shop.currency);

        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.Null(Window);
        Assert.False(View.ShopCanvasTransparent.IsActive);
        // The garage keeps its own count of rubies, so it must have taken in the reward too; the
        // check after closing shows that the count did not overwrite the save.
        Assert.Equal(100, Model.Coins);

        CloseGarage();
        Assert.Equal(100, Progress.shop.currency);
    }

    /// <summary>
    /// The price is 200, so 199 is the edge that must fail and leave both balances alone. With
    /// exactly 200 the rubies end at 0 and the fuel goes from 100 to 125, above the full tank.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 125)]
    [InlineData(199, 199, 100)]
    public void TheFirstFuelOfferTradesItsShownPriceEvenOnAFullTank(int rubies, int rubiesLeft, int fuel)
    {
        Progress.shop.currency = rubies;
        game.Click("BuyFuel");
        game.Until(() => Eyes.CanClick("1"), "the fuel offers");
        Assert.Equal("200", Window!._fuelPrices[0].Text);
        Assert.Equal("+25", Window._fuelValues[0].Text);
        game.Click("1");

        Assert.Equal((rubiesLeft, fuel), (Progress.shop.currency, GameEnergyLogic.GetEnergy));
    }

    [Fact]
    public void AnEmptyingTankShowsTheRefillTimerInPlaceOfTheFirstOffer()
    {
        // A race's fuel is taken so that the tank is no longer full; adding 5 later brings the
        // offer back.
        GameEnergyLogic.GetFuelForRace();
        game.Click("BuyFuel");
        game.Wait(0.5f);
        Assert.False(Eyes.CanClick("1"));
        Assert.True(Window!._fuelTimerBtn.IsActive);

        GameEnergyLogic.AddFuel(5);
        game.Frames(2);
        Assert.True(Eyes.CanClick("1"));
    }

    [Theory]
    [InlineData(2, null, "+50")]
    [InlineData(3, "garbage", "+50")]
    [InlineData(3, null, "+50")]
    public void AVideoLockWithoutAReadableStampStaysOpen(int watched, string? stamp, string shown)
    {
        (Progress.shop.ClicTimerForRuby, Progress.shop.timerForRuby) = (watched, stamp);
        game.Click("BuyRubies");
        game.Wait(0.5f);

        Assert.Equal(shown, Window!.coinFree.Text);
        Assert.True(Window._buyCoinsBtns[0].Interactable);
        // Both a missing stamp and an unreadable one come out as the earliest date, which cannot
        // hold a lock.
        Assert.Equal(DateTime.MinValue, TextDate.Parse(Progress.shop.timerForRuby));
    }

    [Fact]
    public void WithoutVideosOnlyTheFuelForRubiesIsOffered()
    {
        GlobalValue.VideoAppear = 0;
        game.Click("BuyFuel");
        game.Wait(0.5f);
        Assert.True(Eyes.CanClick("1"));
        Assert.False(Eyes.CanClick("2") || Eyes.CanClick("3") || Eyes.CanClick("4"));

        game.Click("RubiesTab");
        Assert.DoesNotContain(Window!._buyCoinsBtns, button => button.Object.IsActive);
    }
}

/*
 * Tests the timed bundle offer: which of the four bundles is shown, how long it lasts and what
 * buying it does to the save. Each test sets the index, start time, rubies and owned items before
 * calling Open, because the choice is made on opening. Purchases go through the Buy button and are
 * then read from Progress.shop, in some cases after the garage has been opened and closed around
 * them.
 */
using Skidfray.Meta.Garage;
using Skidfray.Meta.Offer;
using Skidfray.Tests.Shell;
using Skidfray.Vehicles.Player;

namespace Skidfray.Tests.Meta.Offer;

public class LimitedOfferTests : ShellTest
{
    /// <summary>
    /// Three hours in seconds, 3 * 3600.
    /// </summary>
    private const int Lasts = 10800;

    /// <summary>
    /// Bundle 1 is owned through item 0, so the offer moves on to 2. Bundle 3 is owned through item
    /// 2 and wraps round to 0. An index of 7 lies outside the four bundles and also becomes 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0 }, 2)]
    [InlineData(0, new int[0], 0)]
    [InlineData(3, new[] { 2 }, 0)]
    [InlineData(7, new int[0], 0)]
    public void TheOfferSkipsBundlesThatAreOwned(int index, int[] ownedItems, int shown)
    {
        Progress.shop.LimitOfferIndex = index;
        // A start of now rules out expiry, so ownership or a bad index is the one reason for a
        // move.
        Progress.shop.timeForShow = TextDate.Now;
        foreach (var item in ownedItems)
        {
            Progress.shop.Car.premiumBougth[item] = true;
        }

        var view = Open();

        Assert.Equal(shown, Progress.shop.LimitOfferIndex);
        Assert.Equal([.. Enumerable.Range(0, 4).Select(i => i == shown)], Icons(view).Select(icon => icon.IsActive));
    }

    [Fact]
    public void WithEveryBundleOwnedThereIsNoOffer()
    {
        // The harvester has its own flag, while the other three bundles count as owned through the
        // premium items.
        Progress.shop.BuyHarwester = true;
        Array.Fill(Progress.shop.Car.premiumBougth, true);

        var view = Open();

        Assert.False(view.Object.IsActive);
        Assert.Equal(Game.gameState.Menu, Game.currentState);
        Assert.False(Progress.shop.NeedForButtonLimOffer);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("next Tuesday")]
    public void AnUnsetOrUnreadableStartBeginsTheOfferNow(string? stored)
    {
        Progress.shop.timeForShow = stored;
        Open();
        game.Frames(2);

        // A null, empty or unreadable date is replaced by the current time; the second of
        // tolerance covers the clock moving during the test.
        Assert.Equal(TextDate.Parse(TextDate.Now)!.Value, TextDate.Parse(Progress.shop.timeForShow)!.Value, TimeSpan.FromSeconds(1));
        Assert.True(Progress.shop.NeedForButtonLimOffer);
        Assert.Equal(0, Progress.shop.LimitOfferIndex);
    }

    [Fact]
    public void AnOfferThatRanOutGivesWayToTheNextWithItsFullTime()
    {
        // One second past the end is enough to expire bundle 0.
        Progress.shop.timeForShow = TextDate.Format(Clock.Now.AddSeconds(-Lasts - 1));
        var view = Open();

        Assert.Equal(1, Progress.shop.LimitOfferIndex);
        // Opening takes a little over half a second, so the full three hours already read 02:59.
        Assert.Equal(("02", "59"), (view.TimerH.Text, view.TimerM.Text));
    }

    /// <summary>
    /// 3725 seconds are 3600 + 2 * 60 + 5, shown as 01, 02 and 05. Each part is padded to two
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(3725, "01", "02", "05")]
    [InlineData(9, "00", "00", "09")]
    [InlineData(10800, "03", "00", "00")]
    public void TheTimerShowsHoursMinutesAndSeconds(double left, string hours, string minutes, string seconds) =>
        Assert.Equal((hours, minutes, seconds), OfferCycle.Countdown(left));

    [Fact]
    public void ABoughtTankIsTheGaragesOwnAndTheOfferMovesSixHoursEarlier()
    {
        // Half past two at night makes the step of six hours cross midnight, to 20:30 on the day
        // before.
        var start = new DateTime(2027, 3, 10, 2, 30, 0);
        (Progress.shop.currency, Progress.shop.LimitOfferIndex, Progress.shop.timeForShow) = (5000, 1, TextDate.Format(start));
        // One hour into the offer, so it is still running and bundle 1 is the one being bought.
        game.Calendar.Now = start.AddHours(1);
        var view = Open();

        game.Click("Buy");
        game.Wait(0.2f);

        var shop = Progress.shop;
        Assert.Equal(start.AddHours(-6), TextDate.Parse(shop.timeForShow));
        Assert.Equal((5000 - view.Prices[1], 2), (shop.currency, shop.LimitOfferIndex));
        Assert.True(shop.Cars[PlayerCars.Tank].bought);
        Assert.Equal((1, 1, 1), (shop.activeCar, shop.carForGarage, shop.NowSelectCarNeedForMe));
        // The bundle reaches beyond the tank: each car gets premium item 0, already equipped, and
        // its gadgets.
        Assert.All(shop.Cars, car => Assert.True(car.premiumBougth[0] && car.premiumEquipped[0] && car.boughtGadgets.All(owned => owned)));
        Assert.False(view.Object.IsActive);
    }

    [Fact]
    public void ABoughtHarvesterIsTheGaragesOwnAndIsNotOfferedAgain()
    {
        Progress.shop.currency = 5000;
        var view = Open();
        game.Click("Buy");
        game.Wait(0.2f);

        var shop = Progress.shop;
        Assert.True(shop.BuyHarwester && shop.Cars[PlayerCars.Harvester].bought);
        Assert.Equal(PlayerCars.Harvester, shop.activeCar);

        // Puts the index back on the harvester by hand; showing the offer again has to skip it, as
        // it is now owned.
        shop.LimitOfferIndex = 0;
        view.Show();
        Assert.Equal(1, shop.LimitOfferIndex);
    }

    [Theory]
    [InlineData(0, PlayerCars.Harvester)]
    [InlineData(1, PlayerCars.Tank)]
    public void AGarageLoadedBeforeTheOfferKeepsTheBundleAndTheRubiesLeft(int offer, int car)
    {
        Progress.shop.currency = 5000;
        Game.OnStateChange(Game.gameState.Menu);
        // The garage is loaded and closed before the purchase, so it has already seen 5000 rubies
        // and no bundle. Opening and closing it again afterwards must not put those older values
        // back.
        GUI_shop.instance.ShowShop(null);
        game.Wait(3);
        GUI_shop.instance.HideShop();
        game.Wait(1);

        Progress.shop.LimitOfferIndex = offer;
        var view = Open();
        game.Click("Buy");
        game.Wait(0.2f);
        GUI_shop.instance.ShowShop(null);
        game.Wait(1);
        GUI_shop.instance.HideShop();
        game.Wait(1);

        var shop = Progress.shop;
        Assert.Equal((5000 - view.Prices[offer], car), (shop.currency, shop.activeCar));
        Assert.True(shop.Cars[car].bought);
        Assert.All(shop.Cars, saved => Assert.All(saved.boughtGadgets, Assert.True));
    }

    [Fact]
    public void TooFewRubiesBuyNothing()
    {
        Progress.shop.currency = 100;
        var view = Open();
        game.Click("Buy");
        game.Wait(0.2f);

        // Rubies, index and ownership are unchanged, and the offer stays open for another try.
        Assert.Equal((100, 0, false), (Progress.shop.currency, Progress.shop.LimitOfferIndex, Progress.shop.BuyHarwester));
        Assert.True(view.Object.IsActive);
    }

    [Fact]
    public void EscapeClosesTheOfferAndIsNotTakenForTheMenusFirstPress()
    {
        // Without this object nothing would listen for the quit presses, and the last check would
        // prove nothing.
        Singleton<QuitGame>.FindOrCreate("_quitChecker", keepAcrossScenes: true);
        var view = Open();
        game.Press(Key.Escape);
        // The first press went to the offer, so this one is the menu's first, which is not yet
        // enough to quit.
        game.Press(Key.Escape);

        Assert.False(view.Object.IsActive);
        Assert.Equal(Game.gameState.Menu, Game.currentState);
        Assert.False(Runtime.Current.WantsToQuit);
    }

    /// <summary>
    /// The order is that of the bundle indexes, 0 to 3, which lets a test compare positions with
    /// LimitOfferIndex.
    /// </summary>
    private static SceneObject[] Icons(LimitedOfferView view) => [view.harvester, view.tank, view.gun, view.turbo];

    /// <summary>
    /// Goes through the same opener as a player's click and waits for the window to settle. The
    /// view is returned even when no bundle is left and it stays inactive.
    /// </summary>
    private LimitedOfferView Open()
    {
        Game.OnStateChange(Game.gameState.Menu);
        var opener = new SceneObject("Opener").Add<NeedForLimitsOffer>();
        opener.Clic();
        game.Wait(0.6f);
        return opener.view!;
    }
}

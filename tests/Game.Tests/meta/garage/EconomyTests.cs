/*
 * Keeps a ledger of rubies and fuel beside the game and checks the two against each other after
 * every random step. Each buying helper brings up the screen it needs, reads the price or reward
 * from its labels before clicking, and changes the ledger by that number. A purchase that the
 * ledger cannot afford leaves it alone, so the game is then expected to refuse. Steps may leave
 * windows open, which is why the helpers first close or reuse whatever they find.
 */
using System.Globalization;
using Skidfray.Meta.Buy;
using Skidfray.Meta.Fuel;
using Skidfray.Meta.Garage;

namespace Skidfray.Tests.Meta.Garage;

/// <summary>Random sessions in the garage and the buy window: the rubies and the fuel move only by what the screens said.</summary>
public class EconomyTests : GarageTest
{
    /// <summary>
    /// The ledger: what the save should hold, judged only by the labels and the clicks.
    /// </summary>
    private int rubies;
    private int fuel;

    public EconomyTests()
        : base(() => Progress.shop.currency = 1500)
    {
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void RubiesAndFuelNeverGoNegativeAndChangeByWhatWasShown(int seed)
    {
        // The seed fixes the order of the steps, so a failing case can be run again.
        var dice = new Random(seed);
        (rubies, fuel) = (Progress.shop.currency, GameEnergyLogic.GetEnergy);
        for (var step = 0; step < 30; step++)
        {
            // The upper bound of Next is exclusive: rows run from 1 to 5 and ruby offers from 1 to
            // 4.
            switch (dice.Next(6))
            {
                case 0: BuyUpgrade(dice.Next(1, 6)); break;
                case 1: BuyGadget(dice.Next(1, 6)); break;
                case 2: WatchForRubies(dice.Next(1, 5)); break;
                case 3: BuyFuel(); break;
                case 4: CloseBuyWindow(); game.Press(Key.Escape); game.Wait(1.3f); break;
                // The ledger is left as it is, so a restart must keep both balances whether or not
                // the game quits first.
                default: game.Restart(GarageCatalog.TestScene, quitFirst: dice.Next(2) == 0); break;
            }

            Assert.True(Progress.shop.currency >= 0 && GameEnergyLogic.GetEnergy >= 0);
            Assert.Equal((rubies, fuel), (Progress.shop.currency, GameEnergyLogic.GetEnergy));
            // The open garage has its own count of rubies, which must agree with the save.
            if (GUI_shop.instance.Model is { isShopOpen: true } model)
            {
                Assert.Equal(rubies, model.Coins);
            }
        }
    }

    private static ShopWindowView? BuyWindow => Stage.Find<ShopWindowView>();

    private void EnsureGarage()
    {
        CloseBuyWindow();
        if (GUI_shop.instance.Model is not { isShopOpen: true })
        {
            OpenGarage();
        }
    }

    // Over the garage the back key closes the window; over the bare developer's scene only its close button does.
    private void CloseBuyWindow()
    {
        if (BuyWindow is not null)
        {
            if (Game.currentState == Game.gameState.Shop)
            {
                game.Press(Key.Escape);
            }
            else
            {
                game.Click("Close");
            }

            game.Wait(0.5f);
        }
    }

    private void CloseBlueprint()
    {
        // A buy window can lie over the confirmation and would take the Escape key, so it is
        // closed first.
        CloseBuyWindow();
        if (View.confirmPanel.IsActive)
        {
            game.Press(Key.Escape);
        }
    }

    /// <summary>
    /// The price is read before this method runs, so it is the one shown before the click. With
    /// 1500 rubies, a price of 2000 leaves the ledger at 1500.
    /// </summary>
    private void Pay(int price, Action buy)
    {
        buy();
        game.Wait(0.5f);
        if (price <= rubies)
        {
            rubies -= price;
        }
    }

    private void BuyUpgrade(int number)
    {
        EnsureGarage();
        game.Click("UpgradesTab");
        game.Click(number.ToString(CultureInfo.InvariantCulture));
        if (View.confirmPanel.IsActive)
        {
            Pay(Shown(View.bluePrintItemPrice), () => game.Click("Buy"));
            CloseBlueprint();
        }
    }

    private void BuyGadget(int number)
    {
        EnsureGarage();
        if (Model.IsUpgradesPanel)
        {
            game.Click("GadgetsTab");
        }

        var name = number.ToString(CultureInfo.InvariantCulture);
        // A gadget that cannot be clicked, such as one being crafted, makes this step a pass with
        // no change.
        if (Eyes.CanClick(name))
        {
            game.Click(name);
            Pay(Shown(View.bluePrintItemPrice), () => game.Click("Buy"));
            CloseBlueprint();
        }
    }

    private void WatchForRubies(int offer)
    {
        OpenBuyWindow(rubiesPage: true);
        var name = offer.ToString(CultureInfo.InvariantCulture);
        // Offers count from 1 and the labels from 0. The value is read before the video starts.
        var value = Shown(BuyWindow!._coinsValues[offer - 1]);
        game.Click(name);
        game.Wait(4.5f);
        rubies += value;
    }

    private void BuyFuel()
    {
        OpenBuyWindow(rubiesPage: false);
        if (Eyes.CanClick("1"))
        {
            var (price, amount) = (Shown(BuyWindow!._fuelPrices[0]), Shown(BuyWindow._fuelValues[0]));
            game.Click("1");
            if (price <= rubies)
            {
                (rubies, fuel) = (rubies - price, fuel + amount);
            }
        }
    }

    private void OpenBuyWindow(bool rubiesPage)
    {
        if (BuyWindow is null)
        {
            var inGarage = GUI_shop.instance.Model is { isShopOpen: true };
            // The same window is opened by differently named buttons inside and outside the
            // garage.
            game.Click(inGarage ? (rubiesPage ? "MoreRubies" : "MoreFuel") : (rubiesPage ? "BuyRubies" : "BuyFuel"));
            game.Until(() => BuyWindow is { } window && window._mainPanel.IsOpen, "the buy window");
        }

        // A window left open by an earlier step may be on the other page.
        game.Click(rubiesPage ? "RubiesTab" : "FuelTab");
    }
}

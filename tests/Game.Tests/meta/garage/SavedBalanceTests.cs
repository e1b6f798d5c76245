/*
 * Plays the real route through hub, menu and gallery and compares a ledger with the text in the
 * preference store, not with the live progress objects. ToGallery has to come first, because it
 * plays the opening race that unlocks the gallery; only then are the balances set, saved and
 * copied into the ledger. Each act finds its own way from whatever the last one left open, notes
 * itself in lastAct for the failure message, and moves the ledger by the numbers on the labels.
 * Quitting, killing and the back key leave the ledger alone, so they must cost nothing.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Skidfray.Meta.Buy;
using Skidfray.Meta.Fuel;
using Skidfray.Meta.Garage;

namespace Skidfray.Tests.Meta.Garage;

/// <summary>
/// A player's random evening between races, from the hub into the gallery and its garage: upgrades and gadgets bought, rubies
/// watched for, fuel bought, windows left by the back key, and the game quit or killed and started again. After every act the
/// rubies and the fuel in the save have moved by exactly the price or the reward that the screen showed, and never below zero.
/// </summary>
public sealed class SavedBalanceTests : IDisposable
{
    private const int Acts = 24;

    /// <summary>
    /// Shared with the driver, so the test can read what the game has written.
    /// </summary>
    private readonly PreferenceStore save = new();
    private readonly GameDriver game;
    /// <summary>
    /// The ledger: the balances that the save should hold after the act in hand.
    /// </summary>
    private (int Rubies, int Fuel) expected;
    private string lastAct = "the start";

    public SavedBalanceTests() => game = new GameDriver(options: new DriverOptions { Preferences = save });

    private static ShopWindowView? BuyWindow => Stage.Find<ShopWindowView>();

    /// <summary>
    /// Null unless the garage is open, so it serves both as the test for that and as the way to its
    /// model.
    /// </summary>
    private static ShopModel? Garage => GUI_shop.instance.Model is { isShopOpen: true } model ? model : null;

    /// <summary>The balances as the next start would find them.</summary>
    private (int Rubies, int Fuel) Saved => (Stored("Progress+Shop+p_shop", "currency"), Stored("Progress+GameEnergy+p_energy", "energy"));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheSavedRubiesAndFuelMoveByWhatTheScreensSaid(int seed)
    {
        ToGallery(firstTime: true);
        // A full tank, so that the clock adds no fuel behind the screens' backs.
        Progress.shop.currency = 2000;
        GameEnergyLogic.AddFuel(GameEnergyLogic.instance.energyConfig.maximum - GameEnergyLogic.GetEnergy);
        // Written out before the ledger is filled, since Saved reads the stored text and would
        // miss balances that are only in memory.
        Progress.Save();
        expected = Saved;

        var dice = new Random(seed);
        for (var act = 0; act < Acts; act++)
        {
            // Two of the seven numbers go to the videos, so rubies keep coming in to pay for the
            // other acts.
            switch (dice.Next(7))
            {
                case 0: BuyUpgrade(dice.Next(1, 6)); break;
                case 1: BuildGadget(dice.Next(1, 6)); break;
                case 2 or 3: WatchForRubies(dice.Next(2, 5)); break;
                case 4: BuyFuel(); break;
                case 5: Back(); break;
                default: Restart(kill: dice.Next(2) == 0); break;
            }

            var saved = Saved;
            Assert.True(saved.Rubies >= 0 && saved.Fuel >= 0, $"After {lastAct} the save holds {saved}.");
            Assert.True(expected == saved, $"After {lastAct} the save holds {saved}, where the screens said {expected}.");
        }
    }

    /// <summary>
    /// Picks a whole number out of the stored text: an element holding 1500 between its tags gives
    /// 1500. A missing record or element gives 0 instead of an error.
    /// </summary>
    private int Stored(string record, string element)
    {
        var text = save.Entries.GetValueOrDefault(record) as string ?? "";
        var match = Regex.Match(text, $"<{element}>(-?[0-9]+)</{element}>");
        return match.Success ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : 0;
    }

    /// <summary>
    /// Rewards are shown with a plus sign, so "+25" gives 25.
    /// </summary>
    private static int Shown(Label label) => int.Parse(label.Text.TrimStart('+'), CultureInfo.InvariantCulture);

    /// <summary>
    /// Leads from the hub to the gallery, both on the first start and after each restart. Only the
    /// first start goes through the tutorial race; later ones find it done in the save.
    /// </summary>
    private void ToGallery(bool firstTime)
    {
        game.UntilScene(SceneNames.Hub, 30);
        game.Click("CarGame");
        game.UntilScene(SceneNames.Menu, 20);
        game.Wait(2);
        ClickWhileShown("Close");
        if (firstTime)
        {
            ClickWhileShown("CLAIM", "Close");
        }

        game.Click("Play");
        // Play can lead to the story, the gallery or its tutorial, so the wait ends at whichever
        // appears.
        game.Until(() => Eyes.CanClick("TapToGoOn") || Eyes.CanClick("BuyRubies") || Eyes.CanClick("StartFirstRace"), "the story or the gallery", 30);
        ClickWhileShown("TapToGoOn");
        if (firstTime)
        {
            // The gallery opens for good after the first race.
            game.Until(() => Eyes.CanClick("StartFirstRace"), "the gallery's tutorial", 20);
            game.Click("StartFirstRace");
            game.UntilScene(SceneNames.Race, 20);
            game.Autopilot(240);
            game.Wait(3);
            game.Click("Levels");
        }

        game.Until(() => Eyes.CanClick("BuyRubies"), "the gallery", 20);
        game.Wait(1);
    }

    /// <summary>
    /// Clicks the first control in the given order that can be clicked, then looks again a second
    /// later, four times at most. With none on show it does nothing, so callers can use it for
    /// windows that may not appear.
    /// </summary>
    private void ClickWhileShown(params string[] controls)
    {
        for (var tries = 0; tries < 4 && controls.FirstOrDefault(Eyes.CanClick) is { } control; tries++)
        {
            game.Click(control);
            game.Wait(1);
        }
    }

    private void Restart(bool kill)
    {
        lastAct = kill ? "a kill and a new start" : "quitting and starting again";
        game.Restart(quitFirst: !kill);
        ToGallery(firstTime: false);
    }

    private void Back()
    {
        lastAct = "the back key";
        game.Press(Key.Escape);
        game.Wait(1.3f);
        // Back may rightly end in the gallery, the garage or the buy window; anything else means
        // that the gallery was left.
        if (!Eyes.CanClick("BuyRubies") && !Eyes.CanClick("UpgradesTab") && BuyWindow is not { _mainPanel.IsOpen: true })
        {
            // Out of the gallery: the menu, or the question whether to leave; back in as a player would.
            ClickWhileShown("No", "Play");
            game.Until(() => Eyes.CanClick("BuyRubies") || Eyes.CanClick("UpgradesTab"), "the gallery again", 20);
        }
    }

    /// <summary>
    /// Closes a buy window first, since it would lie over the garage or its button, then opens the
    /// garage only if it is not open yet.
    /// </summary>
    private void OpenGarage()
    {
        CloseBuyWindow();
        if (Garage is null)
        {
            game.Click("Garage");
            game.Until(() => Garage is not null && Eyes.CanClick("UpgradesTab"), "the garage", 10);
            game.Wait(0.6f);
        }
    }

    private void CloseBuyWindow()
    {
        if (BuyWindow is { _mainPanel.IsOpen: true })
        {
            game.Press(Key.Escape);
            game.Wait(0.6f);
        }
    }

    private void Pay(int price, string what)
    {
        lastAct = $"buying {what} for {price}";
        // Read before the click, because the purchase changes it. The garage's own count decides
        // whether the price can be met; if it falls short, the ledger stays and the save must too.
        var before = Garage!.Coins;
        game.Click("Buy");
        game.Wait(0.5f);
        if (price <= before)
        {
            expected.Rubies -= price;
        }

        // The buy window can be open over the blueprint after the click, so it is closed before
        // the blueprint's own button is used.
        CloseBuyWindow();
        if (Garage?.shopView.confirmPanel.IsActive == true)
        {
            game.Click("CloseBlueprint");
            game.Wait(0.5f);
        }
    }

    private void BuyUpgrade(int row)
    {
        OpenGarage();
        ClickWhileShown("UpgradesTab");
        var name = row.ToString(CultureInfo.InvariantCulture);
        // A row that cannot be clicked, or that brings up no Buy button, leaves the ledger
        // unchanged.
        if (Eyes.CanClick(name))
        {
            game.Click(name);
            if (Eyes.CanClick("Buy"))
            {
                Pay(Shown(Garage!.shopView.bluePrintItemPrice), $"upgrade {row}");
            }
        }
    }

    private void BuildGadget(int row)
    {
        OpenGarage();
        ClickWhileShown("GadgetsTab");
        var name = row.ToString(CultureInfo.InvariantCulture);
        if (Eyes.CanClick(name))
        {
            game.Click(name);
            if (Eyes.CanClick("Buy"))
            {
                Pay(Shown(Garage!.shopView.bluePrintItemPrice), $"gadget {row}");
            }
        }
    }

    private void OpenBuyWindow(bool rubiesPage)
    {
        if (BuyWindow is not { _mainPanel.IsOpen: true })
        {
            // The garage and the gallery have their own buttons for the same window.
            game.Click(Garage is not null ? (rubiesPage ? "MoreRubies" : "MoreFuel") : (rubiesPage ? "BuyRubies" : "BuyFuel"));
            game.Until(() => BuyWindow is { _mainPanel.IsOpen: true }, "the buy window");
        }

        // Needed even for a window already open, which may be showing the other page.
        game.Click(rubiesPage ? "RubiesTab" : "FuelTab");
        game.Wait(0.3f);
    }

    private void WatchForRubies(int offer)
    {
        OpenBuyWindow(rubiesPage: true);
        // Read before the video, with the offer's number turned into an index from zero.
        var reward = Shown(BuyWindow!._coinsValues[offer - 1]);
        lastAct = $"a video for {reward} rubies";
        game.Click(offer.ToString(CultureInfo.InvariantCulture));
        // The reward must be in the save by the end of this wait, since the main loop checks right
        // after it.
        game.Wait(4.5f);
        expected.Rubies += reward;
    }

    private void BuyFuel()
    {
        OpenBuyWindow(rubiesPage: false);
        if (Eyes.CanClick("1"))
        {
            var (price, amount) = (Shown(BuyWindow!._fuelPrices[0]), Shown(BuyWindow._fuelValues[0]));
            lastAct = $"{amount} fuel for {price} rubies";
            // Taken before the click, so the choice below rests on what the player had when the
            // offer was made. With 200 rubies and a price of 200 the trade goes through; with 199
            // neither balance moves.
            var before = Progress.shop.currency;
            game.Click("1");
            game.Wait(0.3f);
            if (price <= before)
            {
                expected = (expected.Rubies - price, expected.Fuel + amount);
            }
        }
        else
        {
            lastAct = "a look at the fuel page";
        }
    }
}

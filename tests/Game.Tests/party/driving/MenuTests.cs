/*
 * Tests the older menus, partly by clicks and keys and partly by calling the components directly,
 * which Any finds even on hidden pages. The prepare callback writes the save before the scene
 * opens, and storing FirstRun as "True" there keeps the first start's defaults, such as 5000
 * coins, from replacing the prepared values. Three frames then pass before anything is read,
 * because entering the menu loads it twice. In these menus a car or level counts as owned at the
 * mark 3.
 */
using Skidfray.Party.Driving;
using Skidfray.Party.Driving.Menus;

namespace Skidfray.Tests.Party.Driving;

public class MenuTests
{
    [Fact]
    public void TheFirstStartStoresItsDefaultsOnceAndEveryEntryLoadsTheMenuTwice()
    {
        using var game = new GameDriver(MenuScenes.OlderMenu);
        game.Frames(3);

        Assert.Equal(("True", 5000, 3, 3), (Prefs.GetString("FirstRun"), DrivingSave.CoinTotal, Prefs.GetInt("Car0"), Prefs.GetInt("Level0")));
        Assert.Equal((0.74f, 2), (Prefs.GetFloat(DrivingSave.EngineVolume), Prefs.GetInt("Resolution")));
        Assert.Equal(7, Prefs.GetInt("Loaded"));
        Assert.True(Stage.LoadCount >= 2);

        // Entering again must not hand out the starting coins a second time.
        game.Open(MenuScenes.OlderMenu);
        game.Frames(3);
        Assert.Equal((5000, 7), (DrivingSave.CoinTotal, Prefs.GetInt("Loaded")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BuyActsOnTheEntryItIsGivenNotTheOneInTheMiddle(bool cars)
    {
        using var game = new GameDriver(MenuScenes.OlderMenu, prepare: () =>
        {
            Prefs.SetString("FirstRun", "True");
            DrivingSave.CoinTotal = 100000;
        });
        game.Frames(3);
        ListSelector list = cars ? Any<CarSelect>() : Any<LevelSelect>();
        var word = cars ? "Car" : "Level";
        // The middle entry is made owned while entry 2 is not. If Buy looked at id instead of its
        // argument, it would open the next menu here and charge nothing.
        Prefs.SetInt(word + "0", 3);
        list.id = 0;

        // Buying a locked entry takes its price and stores 3, but does not move on; it takes a
        // second call, on the now owned entry, to select it and open the next menu.
        list.Buy(2);
        Assert.Equal((3, 100000 - list.priceList[2]), (Prefs.GetInt(word + "2"), DrivingSave.CoinTotal));
        Assert.False(list.nextMenu.IsActiveSelf);

        // The middle is moved to 1 so that the stored selection of 2 can have come from the
        // argument alone.
        list.id = 1;
        list.Buy(2);
        Assert.Equal(2, Prefs.GetInt(cars ? DrivingSave.SelectedCar : DrivingSave.SelectedLevel));
        Assert.True(list.nextMenu.IsActiveSelf);
    }

    /// <summary>
    /// Neither case uses entry 0, because an unset selection also reads as 0 and could not be told
    /// from a chosen one.
    /// </summary>
    [Theory]
    [InlineData("Play", false, 1)]
    [InlineData("Cars", true, 2)]
    public void TheArrowsBringAnEntryToTheMiddleWhereChooseTakesItOnceOwned(string opener, bool cars, int entry)
    {
        using var game = new GameDriver(MenuScenes.OlderMenu, prepare: () => Prefs.SetString("FirstRun", "True"));
        game.Frames(3);
        game.Click(opener);
        ListSelector list = cars ? Any<CarSelect>() : Any<LevelSelect>();
        var chosen = cars ? DrivingSave.SelectedCar : DrivingSave.SelectedLevel;
        for (var step = 0; step < entry; step++)
        {
            Tap(game, Key.Right);
        }

        // Gives the list time to bring the entry to the middle before Enter acts on it.
        game.Wait(0.5f);
        Tap(game, Key.Enter);
        // The entry is in the middle but not owned, so Enter stores no selection and the current
        // menu stays open.
        Assert.Equal((entry, 0, true), (list.id, Prefs.GetInt(chosen), list.currentMenu.IsActiveSelf));

        Prefs.SetInt((cars ? "Car" : "Level") + entry, 3);
        Tap(game, Key.Enter);
        Assert.Equal((entry, true, false), (Prefs.GetInt(chosen), list.nextMenu.IsActiveSelf, list.currentMenu.IsActiveSelf));
    }

    [Fact]
    public void APurchaseOfTheHomeScreenIsNotOwnedHereButOneOfHereIsOwnedThere()
    {
        using var game = new GameDriver(MenuScenes.OlderMenu, prepare: () =>
        {
            Prefs.SetString("FirstRun", "True");
            Prefs.SetInt("Car3", 1);
            Prefs.SetInt("Car1", 3);
            // Without coins the locked car cannot be bought on the way, so the outcome depends on
            // the marks alone.
            DrivingSave.CoinTotal = 0;
        });
        game.Frames(3);
        var carousel = Any<ItemSelect>();

        // Car3 carries the home screen's mark of 1, which is too low here, whereas Car1's 3 lets
        // the selection through.
        carousel.id = 3;
        carousel.SelectCurrent();
        Assert.False(carousel.nextMen.IsActiveSelf);
        carousel.id = 1;
        carousel.SelectCurrent();
        Assert.Equal((true, 1), (carousel.nextMen.IsActiveSelf, Prefs.GetInt(DrivingSave.SelectedCar)));
    }

    [Fact]
    public void TheUpgradeWindowBuysALevelAndStartsTheChosenLevel()
    {
        using var game = new GameDriver(MenuScenes.OlderMenu, prepare: () =>
        {
            Prefs.SetString("FirstRun", "True");
            Prefs.SetInt(DrivingSave.SelectedCar, 1);
            Prefs.SetInt(DrivingSave.SelectedLevel, 0);
            DrivingSave.CoinTotal = 2500;
        });
        game.Frames(3);
        var upgrade = Any<Upgrade>();
        // The window starts hidden; it is shown and given a frame before its methods are called.
        upgrade.Object.SetActive(true);
        game.Frames();
        upgrade.EngineUpgrade();
        // The first call takes 2000 of the 2500 coins. The next level costs 5000, so this second
        // call is refused and 500 remain.
        upgrade.EngineUpgrade();

        Assert.Equal((1, 500), (Prefs.GetInt("Engine1"), DrivingSave.CoinTotal));
        Assert.Equal(("Level : 1 / 5", "5000 $"), (upgrade.TorqueTXT.Text, upgrade.priceTorqueTXT.Text));
        upgrade.StartGame();
        game.UntilScene("Level0");
        // The coins left at the start of the run are stored under this key too.
        Assert.Equal(500, Prefs.GetInt("AllScoreTemp"));

        // A run from these menus ends with its interstitial, as one from the home screen does.
        game.Ready();
        game.Overturn();
        game.Wait(1.5f);
        Assert.Equal((true, 1), (Runs.Run.youLostMenu.IsActive, game.LogLines.Count(line => line.Text == "ADS")));
    }

    [Fact]
    public void ShortCoinsOfferAVideoWhosePayShowsAtOnce()
    {
        using var game = new GameDriver(MenuScenes.OlderMenu, prepare: () => Prefs.SetString("FirstRun", "True"));
        game.Frames(3);
        var upgrade = Any<Upgrade>();
        upgrade.Object.SetActive(true);
        game.Frames();
        upgrade.EngineUpgrade();
        Assert.True(upgrade.Shop.IsActive);

        game.Click("Video");
        game.Wait(4.5f);
        // Both the menu's label and the window's own must show the paid coins without being
        // reopened.
        var shown = Stage.Find<MenuTools>()!.CoinsTXT.Text;
        Assert.Equal((5000, "5000", "5000"), (DrivingSave.CoinTotal, shown, upgrade.CoinsTXT.Text));
    }

    [Fact]
    public void CodesWorkOnlyWhenTheSettingAllowsThem()
    {
        using var off = new GameDriver(MenuScenes.OlderMenu, prepare: () => Prefs.SetString("FirstRun", "True"));
        off.Frames(3);
        var codes = MenuSettings.Current;
        // An unknown text changes nothing, and the settings page ignores its entry while codes are
        // switched off.
        Cheats.Apply("nothing at all", codes);
        Any<SettingsMenu>().EnterCheat();
        Assert.Equal(0, DrivingSave.CoinTotal);

        // Apply itself does not look at the setting, so these codes work although the page refuses
        // them. The third level code opens Level3, and the code for all cars reaches as far as
        // Car99.
        Cheats.Apply(codes.CoinCodes[1], codes);
        Cheats.Apply(codes.LevelCodes[2], codes);
        Cheats.Apply(codes.AllCarsCode, codes);
        Assert.Equal((100000, 3, 3), (DrivingSave.CoinTotal, Prefs.GetInt("Level3"), Prefs.GetInt("Car99")));
        Assert.False(Any<SettingsMenu>().activateCheats);
    }

    [Fact]
    public void TypingACodeLeavesTheSaveAloneWhileTheDevelopersKeysStillWorkElsewhere()
    {
        var options = new DriverOptions { Settings = new() { [MenuSettings.CheatsSetting] = "on" } };
        using var game = new GameDriver(MenuScenes.OlderMenu, options, () =>
        {
            Prefs.SetString("FirstRun", "True");
            DrivingSave.CoinTotal = 700;
        });
        game.Frames(3);
        game.Click("Settings");
        var codes = MenuSettings.Current;
        foreach (var letter in codes.CoinCodes[0])
        {
            // A keyboard sends both the key and the letter.
            var key = char.IsAsciiLetter(letter) ? Enum.Parse<Key>(letter.ToString(), ignoreCase: true) : (Key?)null;
            // A character that is not a letter has no key here and is sent as text alone. A "v"
            // becomes Key.V down, the typed letter, one frame, then Key.V up.
            if (key is { } pressed)
            {
                game.Down(pressed);
            }

            game.Runtime.Input.Type(letter);
            game.Frames();
            if (key is { } released)
            {
                game.Up(released);
            }
        }

        game.Click("EnterCheat");
        // Exactly the code's amount is added: had one of the typed letters also acted as a
        // developer's key, the coins or the FirstRun mark could differ.
        Assert.Equal((700 + codes.CoinAmounts[0], "True"), (DrivingSave.CoinTotal, Prefs.GetString("FirstRun")));

        game.Click("Close");
        // V pays coins only once the code box is gone, so the closing has to finish before the key
        // is pressed.
        game.Until(() => Stage.Find<CheatBox>() is null, "the settings closed", 2);
        game.Press(Key.V);
        Assert.Equal(700 + codes.CoinAmounts[0] + codes.StartScore, DrivingSave.CoinTotal);
    }

    // A bound button is pressed by the key's going down and clicked by its coming up.
    private static void Tap(GameDriver game, Key key)
    {
        game.Down(key);
        game.Frames(2);
        game.Up(key);
        game.Frames(2);
    }

    // The menu's pages are hidden until opened, where searches do not look.
    private static T Any<T>()
        where T : Component => Stage.Objects.SelectMany(found => found.Components).OfType<T>().First();
}

/*
 * Plays the driving home screen through GameDriver, clicking objects by name and then comparing
 * the stored Prefs, the coins and the label texts. Open starts the scene on a save written by its
 * callback and waits out the loading panel; OpenGarage goes on from there through a map and a car
 * to the upgrade page. Maps and cars both sit in a MapSelector, so what a lookup of that type
 * returns depends on the page shown at that moment.
 */
using Skidfray.Party.Driving;
using Skidfray.Party.Driving.Home;
using Skidfray.Party.Host;

namespace Skidfray.Tests.Party.Driving;

public class HomeTests
{
    private static UpgradeCar Garage => UpgradeCar._instance!;

    /// <summary>
    /// A missing or zero mark is raised to 1, but a stored 3 must stay 3: the older menus accept
    /// nothing less as owned, so writing 1 over it would lock the entry there.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    public void TheFirstMapAndTheFreeCarAreOwnedWithoutLosingAMarkOfTheOlderMenus(int? stored, int expected)
    {
        using var game = Open(() =>
        {
            if (stored is { } mark)
            {
                Prefs.SetInt("Car3", mark);
                Prefs.SetInt("Level0", mark);
            }
        });

        Assert.Equal((expected, expected), (Prefs.GetInt("Car3"), Prefs.GetInt("Level0")));
        Assert.Equal(0, Prefs.GetInt("Car0"));
    }

    [Fact]
    public void AMapIsBoughtOnceAndThenLeadsToTheCarsAndTheGarage()
    {
        // The second map costs 30000, so exactly 500 coins remain after the purchase.
        using var game = Open(() => DrivingSave.CoinTotal = 30500);
        Assert.Equal(new[] { false, true, true, true }, LockedMaps());

        game.Click("Map1");
        Assert.Equal((500, 1, "500"), (DrivingSave.CoinTotal, Prefs.GetInt("Level1"), HomeManager._homeManager!.coinText.Text));
        Assert.Equal(new[] { false, false, true, true }, LockedMaps());

        // The first click paid and stayed on the maps; this second one finds the map owned, stores
        // it as selected and moves on to the cars.
        game.Click("Map1");
        game.Click("Car3");
        Assert.Equal((1, 3), (Prefs.GetInt(DrivingSave.SelectedLevel), Prefs.GetInt(DrivingSave.SelectedCar)));
        Assert.Equal("等级: 0 / 5", Garage._item[0].levelInfo.Text);
        game.Click("Start");
        game.UntilScene("Level1");
    }

    [Fact]
    public void EachLockedCardShowsItsOwnPrice()
    {
        using var game = Open();
        Assert.Equal(
            ["需要 : 30000 金币解锁", "需要 : 60000 金币解锁", "需要 : 100000 金币解锁"],
            Stage.FindAll<MapSelector>()[0]._item.Skip(1).Select(item => item.mapPrice.Text));
        // Opening an owned map shows the car page, so the same lookup now finds the cars'
        // selector. The free car is the last of the four, hence Take(3) here against Skip(1) for
        // the maps.
        game.Click("Map0");
        Assert.Equal(
            ["需要 : 20000 金币解锁", "需要 : 45000 金币解锁", "需要 : 80000 金币解锁"],
            Stage.FindAll<MapSelector>()[0]._item.Take(3).Select(item => item.mapPrice.Text));
    }

    [Fact]
    public void TheGaragesPriceFollowsTheCarThatItIsFor()
    {
        using var game = Open(() =>
        {
            Prefs.SetInt("Car0", 1);
            Prefs.SetInt("Engine0", 2);
        });
        game.Click("Map0");
        game.Click("Car0");
        Assert.Equal(("升级需要 : 9000 金币", "等级: 2 / 5"), (Garage.priceText.Text, Garage._item[0].levelInfo.Text));

        // Going back and choosing another car must refresh the garage: 9000 is the price of Car0's
        // third engine level, 2000 that of Car3's first.
        game.Click("CarsBack");
        game.Click("Car3");
        game.Frames(2);
        Assert.Equal(("升级需要 : 2000 金币", "等级: 0 / 5"), (Garage.priceText.Text, Garage._item[0].levelInfo.Text));
    }

    [Fact]
    public void AnUpgradeCostsItsPriceUpToTheHighestLevel()
    {
        using var game = Open(() => DrivingSave.CoinTotal = GaragePrices.Current.Suspension.Sum() + 100);
        OpenGarage(game);
        game.Click("Upgrade1");
        Assert.Equal("升级【悬挂】", Garage.headText.Text);

        // Five levels can be bought, and the sixth click must change nothing. The coins cover the
        // five prices plus 100, so the 100 left over shows that nothing more was charged.
        for (var level = 1; level <= 6; level++)
        {
            game.Click("Buy");
        }

        Assert.Equal((5, 100), (Prefs.GetInt("Suspension3"), DrivingSave.CoinTotal));
        Assert.Equal(("最大", "等级: 5 / 5"), (Garage.priceText.Text, Garage._item[1].levelInfo.Text));
        // At the highest level a click on Buy is not taken for a lack of coins, although 100 would
        // not pay for an upgrade.
        Assert.Null(Stage.Find("PurchasePanel"));
    }

    [Fact]
    public void ShortCoinsOpenTheOfferWhileVideosAreOfferedAndElseOnlySaySo()
    {
        using var game = Open(() => DrivingSave.CoinTotal = 100);
        OpenGarage(game);
        game.Click("Buy");
        Assert.NotNull(Stage.Find("PurchasePanel"));
        game.Click("GetCoins");
        Assert.NotNull(Stage.Find("IAPPanel"));
        game.Press(Key.Escape);
        Assert.Null(Stage.Find("IAPPanel"));

        // With videos off, the same short purchase opens no panel and merely logs a message. The
        // frames let the video button follow the changed value.
        GlobalValue.VideoAppear = 0;
        game.Frames(2);
        Assert.False(Eyes.CanClick("VideoUpgrade"));
        game.Click("Buy");
        Assert.Null(Stage.Find("PurchasePanel"));
        Assert.Contains(game.LogLines, line => line.Text.EndsWith("金币不足", StringComparison.Ordinal));
        Assert.Equal((100, 0), (DrivingSave.CoinTotal, Prefs.GetInt("Engine3")));
    }

    [Fact]
    public void WatchedVideosPayCoinsOnAMapAndALevelInTheGarage()
    {
        using var game = Open(() => DrivingSave.CoinTotal = 10);
        // Ten coins cannot buy this map, so the click leads to a video instead: it pays 5000
        // coins, giving 5010, and leaves the map locked.
        game.Click("Map3");
        game.Wait(4.5f);
        Assert.Equal(("5010", 0), (HomeManager._homeManager!.coinText.Text, Prefs.GetInt("Level3")));

        game.Click("Map0");
        game.Click("Car3");
        game.Click("Video2");
        game.Wait(4.5f);
        Assert.Equal((1, "等级: 1 / 5"), (Prefs.GetInt("Speed3"), Garage._item[2].levelInfo.Text));
        Assert.Equal("升级【轮胎】", Garage.headText.Text);
    }

    [Fact]
    public void TheLoadingScreenComesOnceAndTheBackKeyLeavesForTheHub()
    {
        // Open is not used here because it would wait until the panel is gone.
        using var game = new GameDriver(SceneNames.DrivingHome);
        Assert.NotNull(Stage.Find("LoadingPanel"));
        game.Wait(5.2f);
        Assert.Null(Stage.Find("LoadingPanel"));
        Assert.NotNull(AdsControl.Instance);

        game.Press(Key.Escape);
        game.UntilScene(SceneNames.Hub);
        Assert.Null(AdsControl.Instance);
        game.Open(SceneNames.DrivingHome);
        Assert.Null(Stage.Find("LoadingPanel"));
    }

    [Fact]
    public void TheSwitchesStoreTheLoudnessThatARunPlaysAt()
    {
        using var game = Open();
        game.Click("Settings");
        game.Click("Music");
        game.Click("Sound");
        Assert.Equal((0f, 0f), (Prefs.GetFloat(DrivingSave.MusicVolume), Prefs.GetFloat(DrivingSave.EngineVolume)));
        Assert.True(HomeManager._homeManager!.mainMusic.Mute);

        game.Click("Music");
        Assert.Equal(1, Prefs.GetFloat(DrivingSave.MusicVolume));
        Assert.False(HomeManager._homeManager!.mainMusic.Mute);
    }

    private static GameDriver Open(Action? prepare = null)
    {
        var game = new GameDriver(SceneNames.DrivingHome, prepare: prepare);
        game.Wait(5.2f);
        return game;
    }

    /// <summary>
    /// Works from the first page without any purchase, as both the map and the car are owned from
    /// the start.
    /// </summary>
    private static void OpenGarage(GameDriver game)
    {
        game.Click("Map0");
        game.Click("Car3");
    }

    /// <summary>
    /// Valid while the maps are shown; once an owned map is clicked, the first selector found is
    /// the cars'.
    /// </summary>
    private static bool[] LockedMaps() => [.. Stage.FindAll<MapSelector>()[0]._item.Select(item => item.lockMask.IsActiveSelf)];
}

using Skidfray.Party.Driving;
using Skidfray.Party.Driving.Car;
using Skidfray.Party.Driving.Home;
using Skidfray.Party.Driving.Maps;
using Xunit.Abstractions;

namespace Skidfray.Tests.Party.Driving;

/// <summary>A new player's way through the four maps, by the home screen's buttons and the pedals' keys.</summary>
[Collection(LongDrives.Name)]
public class CampaignTests(ITestOutputHelper output)
{
    private const int Attempts = 20;

    [Fact]
    public void ACarefulDriverWinsEveryMapWithTheUpgradesThatItsCoinsBuy()
    {
        using var game = new GameDriver(SceneNames.DrivingHome);
        game.Wait(5.2f);
        var prices = GaragePrices.Current;
        var map = 0;
        for (var attempt = 1; attempt <= Attempts && map < MapDesigns.All.Count; attempt++)
        {
            // A map that it cannot buy yet sends it back to the one before, for coins.
            if (!DrivingSave.Owns(DrivingSave.MapWord, map) && DrivingSave.CoinTotal >= prices.Maps[map])
            {
                game.Click("Map" + map);
            }

            var played = DrivingSave.Owns(DrivingSave.MapWord, map) ? map : map - 1;

            game.Click("Map" + played);
            game.Click("Car3");
            BuyUpgrades(game, prices, played < map ? prices.Maps[map] : 0);
            game.Click("Start");
            game.UntilScene(MapDesigns.All[played].SceneName);
            var (ending, distance, seconds) = new RoadDriver(game).Drive();
            output.WriteLine($"attempt {attempt}: map {played} {ending} at {distance:F0} after {seconds:F0} s, coins {DrivingSave.CoinTotal}, levels {Levels()}");
            map += ending == RoadDriver.Ending.Won && played == map ? 1 : 0;
            game.Click("Exit");
            game.UntilScene(SceneNames.DrivingHome);
        }

        Assert.Equal(MapDesigns.All.Count, map);
        var coins = DrivingSave.CoinTotal;
        game.Restart(SceneNames.DrivingHome);
        game.Wait(5.2f);
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), HomeManager._homeManager!.coinText.Text);
        Assert.All(MapDesigns.All, design => Assert.True(Prefs.GetInt(DrivingSave.BestDistanceKey(design.Number)) >= design.TargetDistance));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void HoldingTheGasAloneDoesNotWinTheLaterMapsEvenFullyUpgraded(int map)
    {
        foreach (var car in new[] { DrivingSave.FreeCar, 2 })
        {
            using var game = Runs.Open(map, car, level: 5);
            var (ending, distance, _) = new RoadDriver(game, careful: false).Drive();
            output.WriteLine($"map {map}, car {car}: {ending} at {distance:F0}");
            Assert.NotEqual(RoadDriver.Ending.Won, ending);
        }
    }

    // A foot flat on the gas rears the car up over the crests until it goes over onto the bear's head; easing off in time
    // keeps it on its wheels.
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void AFootFlatOnTheGasOverturnsTheJeepWhereACarefulOneDoesNot(int map, int level)
    {
        foreach (var careful in new[] { false, true })
        {
            using var game = Runs.Open(map, DrivingSave.FreeCar, level);
            var (ending, distance, _) = new RoadDriver(game, careful).Drive();
            output.WriteLine($"map {map}, level {level}, careful {careful}: {ending} at {distance:F0}");
            Assert.Equal(!careful, ending == RoadDriver.Ending.DriverDown);
        }
    }

    // Spends all but the reserve, a level at a time, on whichever upgrade is lowest, the tank first.
    private static void BuyUpgrades(GameDriver game, GaragePrices prices, int reserve)
    {
        int[] order = [3, 0, 1, 2];
        while (true)
        {
            var next = order.Select(item => (Item: item, Level: DrivingSave.Level(Upgrades.Words[item], DrivingSave.FreeCar)))
                .Where(choice => choice.Level < prices.Upgrades[choice.Item].Length)
                .OrderBy(choice => choice.Level)
                .FirstOrDefault((Item: -1, Level: 0));
            if (next.Item < 0 || DrivingSave.CoinTotal - prices.Upgrades[next.Item][next.Level] < reserve)
            {
                return;
            }

            game.Click("Upgrade" + next.Item);
            game.Click("Buy");
        }
    }

    private static string Levels() => string.Join(' ', Upgrades.Words.Select(word => DrivingSave.Level(word, DrivingSave.FreeCar)));
}

using System.Globalization;
using Skidfray.Party.Driving.Car;
using Skidfray.Party.Driving.Home;
using Skidfray.Party.Driving.Maps;

namespace Skidfray.Party.Driving;

/// <summary>The preference keys that the driving game's screens and runs share, and the few rules about them.</summary>
public static class DrivingSave
{
    public const string Coins = "Coins";
    public const string SelectedLevel = "SelectedLevel";
    public const string SelectedCar = "SelectedCar";
    public const string EngineVolume = "EngineVolume";
    public const string MusicVolume = "MusicVolume";
    public const string MapWord = "Level";
    public const string CarWord = "Car";

    /// <summary>The garage's free car, which every player owns.</summary>
    public const int FreeCar = 3;

    public static int CoinTotal
    {
        get => Prefs.GetInt(Coins);
        set => Prefs.SetInt(Coins, value);
    }

    /// <summary>A word and a number, as the keys of maps, cars and upgrades are made: "Engine3".</summary>
    public static string Key(string word, int number) => word + number.ToString(CultureInfo.InvariantCulture);

    public static int Level(string word, int car) => Prefs.GetInt(Key(word, car));

    /// <summary>Any mark but 0 owns: the home screen writes 1 and the older menus 3.</summary>
    public static bool Owns(string word, int number) => Prefs.GetInt(Key(word, number)) != 0;

    /// <summary>Marks a map or car as owned without lowering a mark that is there already.</summary>
    public static void Own(string word, int number, int mark)
    {
        if (!Owns(word, number))
        {
            Prefs.SetInt(Key(word, number), mark);
        }
    }

    public static string BestDistanceKey(int map) => Key("BestDistance", map);

    /// <summary>
    /// Forgets each stored number that its screens cannot use (a map or car that does not exist, an upgrade past its table, a
    /// negative count), so that it reads as its default. Called once the save is read.
    /// </summary>
    public static void ForgetOutOfRange()
    {
        var upgrades = GaragePrices.Current.Upgrades;
        List<(string Key, int Max)> ranges =
        [
            (Coins, int.MaxValue), (SelectedCar, VehicleDesigns.All.Count - 1), (SelectedLevel, MapDesigns.All.Count - 1),
            .. MapDesigns.All.Select(map => (BestDistanceKey(map.Number), int.MaxValue)),
            .. VehicleDesigns.All.SelectMany(car => Upgrades.Words.Select((word, item) => (Key(word, car.Id), upgrades[item].Length))),
        ];
        foreach (var (key, max) in ranges)
        {
            SavedRanges.ForgetOutOfRange(key, 0, max);
        }
    }
}

namespace Skidfray.Meta.Garage;

/// <summary>The five upgrades and the five gadgets, in the order of their buttons.</summary>
public static class GarageItems
{
    public const int Armor = 0;
    public const int Turbo = 1;
    public const int Wheels = 2;
    public const int Engine = 3;
    public const int Bombs = 4;

    public const int BombRegenerator = 4;

    /// <summary>The bomb icon of the tank and the harvester.</summary>
    public const int PremiumBombIcon = 6;

    public static readonly string[] UpgradeLabels = ["Armor", "Turbo", "Wheels", "Speed", "Bombs"];

    // The labels are one place off the gadgets they report, as they always were.
    public static readonly string[] GadgetActions = ["ram", "recharger", "magnet", "shield", "regenerator"];

    public static int[] PricesOf(ShopSettings.ShopData data, int upgrade) => upgrade switch
    {
        Armor => data.health,
        Turbo => data.turbo,
        Wheels => data.wheels,
        Engine => data.engine,
        _ => data.weapons,
    };

    public static ref int LevelOf(Progress.Shop.CarInfo car, int upgrade)
    {
        switch (upgrade)
        {
            case Armor: return ref car.healthActLev;
            case Turbo: return ref car.turboActLev;
            case Wheels: return ref car.wheelsActLev;
            case Engine: return ref car.engineActLev;
            default: return ref car.weaponActLev;
        }
    }

    public static string NotificationKey(int gadget) => "gadjet" + gadget.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

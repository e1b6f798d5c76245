using Skidfray.Meta.Fuel;

namespace Skidfray.Race;

/// <summary>The fuel that Next or Restart takes. Whoever tests, shows or charges it asks here, so the three always agree.</summary>
public static class StartCost
{
    public const int Arena = 10;

    public static int Current => ActiveRace.Kind == RaceKind.Arena ? Arena : PriceConfig.instance.energy.eachStart;

    public static bool IsAffordable => GameEnergyLogic.GetEnergy >= Current;

    /// <summary>Takes the fuel, and says whether there was enough.</summary>
    public static bool Pay()
    {
        var config = GameEnergyLogic.instance.energyConfig;
        var usual = config.eachStart;
        config.eachStart = Current;
        var paid = GameEnergyLogic.GetFuelForRace();
        config.eachStart = usual;
        return paid;
    }
}

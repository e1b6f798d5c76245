using Skidfray.Race;

namespace Skidfray.Meta.Map;

/// <summary>What a start from the map stores and takes.</summary>
public static class MapStart
{
    /// <summary>What one start from the map costs. The map starts only ordinary levels.</summary>
    public static int Cost => PriceConfig.instance.energy.eachStart;

    public static bool IsAffordable => Meta.Fuel.GameEnergyLogic.GetEnergy >= Cost;

    /// <summary>An arena or a mission may have left its flag set, and the race would then be run as one.</summary>
    public static void Pay(int pack, int level)
    {
        var levels = Progress.levels;
        (levels.active_pack, levels.active_level) = ((byte)pack, (byte)level);
        Progress.shop.endlessLevel = false;
        Progress.shop.MissionLevel = false;
        Progress.Save(Progress.SaveType.Levels);
        StartCost.Pay();
    }
}

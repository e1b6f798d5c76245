using Skidfray.Meta.Fuel;

namespace Skidfray.Meta.Gallery;

/// <summary>Sets the cost of one start, where the tank and the fuel labels both read it, until it is disposed.</summary>
public readonly struct CostOfThisStart : IDisposable
{
    private readonly int former;

    public CostOfThisStart(int cost)
    {
        former = GameEnergyLogic.instance.energyConfig.eachStart;
        PriceConfig.instance.energy.eachStart = GameEnergyLogic.instance.energyConfig.eachStart = cost;
    }

    public void Dispose() => PriceConfig.instance.energy.eachStart = GameEnergyLogic.instance.energyConfig.eachStart = former;
}

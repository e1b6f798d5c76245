using Skidfray.Meta.Fuel;

namespace Skidfray.Race.Windows;

/// <summary>The player's rubies and fuel, above a race window.</summary>
public sealed class Wallet : Component
{
    public Label CurrencyLabel = null!;
    public Label FuelLabel = null!;
    public SceneObject FuelInfinityIcon = null!;

    /// <summary>Fuel that is about to be spent, and is shown as gone already.</summary>
    public int Pledged { get; set; }

    protected override void OnDisable() => Pledged = 0;

    protected override void OnLateFrame()
    {
        var isInfinite = Progress.gameEnergy.isInfinite;
        CurrencyLabel.Number = Progress.shop.currency;
        FuelLabel.Number = GameEnergyLogic.GetEnergy - Pledged;
        FuelLabel.Enabled = !isInfinite;
        FuelInfinityIcon.SetActive(isInfinite);
    }
}

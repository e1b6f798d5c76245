namespace Skidfray.Race.Hud.Boosters;

/// <summary>The turbo or the health button; the name of the object above its stock look says which.</summary>
public sealed class NewGUIBoosters : StockButton
{
    public const string HealthName = "booster_health";
    public const string TurboName = "booster_turbo";

    /// <summary>Shown once the booster is in use.</summary>
    public Label txt = null!;

    protected override int Stock => use.Parent!.Name == HealthName ? Progress.shop.healthBost : Progress.shop.turboBoost;

    protected override bool HidesVideo => txt.Object.IsActive;
}

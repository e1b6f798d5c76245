/*
 * On each frame, compares the saved currency with the price of each unowned gadget and of each
 * upgrade's next level, and keeps Effect active while at least one is covered.
 */
namespace Skidfray.Meta.Garage;

/// <summary>Lights a garage button while the player can afford an upgrade or a gadget.</summary>
public sealed class ShopEffect : Component
{
    public SceneObject Effect = null!;

    /// <summary>
    /// Fetched once and kept, as the check runs on every frame.
    /// </summary>
    private ShopSettings.ShopData Prices => field ??= ShopSettings.GetShopData();

    public void SetButton() => Effect.SetActive(CheckPrices());

    public bool CheckPrices()
    {
        var car = Progress.shop.Car;
        for (var i = 0; i < Prices.gadgetsPrices.Length; i++)
        {
            if (!car.boughtGadgets[i] && Prices.gadgetsPrices[i] <= Progress.shop.currency)
            {
                return true;
            }
        }

        return CanUpgrade(car.healthActLev, Prices.health)
            || CanUpgrade(car.engineActLev, Prices.engine)
            || CanUpgrade(car.turboActLev, Prices.turbo)
            || CanUpgrade(car.wheelsActLev, Prices.wheels)
            || CanUpgrade(car.weaponActLev, Prices.weapons);
    }

    protected override void OnFrame() => SetButton();

    /// <summary>
    /// Prices are indexed by the level reached: with three prices, level 1 tests prices[2], while
    /// level 2 is the top and gives false.
    /// </summary>
    private static bool CanUpgrade(int level, int[] prices) => level + 1 < prices.Length && prices[level + 1] <= Progress.shop.currency;
}

using Skidfray.Meta.Garage;
using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Offer;

/// <summary>What each bundle of the limited offer gives, written into the saved shop record.</summary>
public static class BundleGrant
{
    public const int Harvester = 4;
    private const int Tank = (int)PremiumItem.Tank;
    private const int Megaturbo = (int)PremiumItem.Megaturbo;

    /// <summary>The premium item of the bundle: 4 the harvester, 0 the tank, 3 the supergun, 2 the megaturbo.</summary>
    public static void Give(int current)
    {
        var shop = Progress.shop;
        if (current is Harvester or Tank or (int)PremiumItem.Supergun)
        {
            foreach (var car in shop.Cars)
            {
                Array.Fill(car.boughtGadgets, true);
            }
        }

        if (current == Megaturbo)
        {
            var main = shop.Cars[PlayerCars.Main];
            main.healthActLev = main.turboActLev = main.wheelsActLev = main.engineActLev = main.weaponActLev =
                GameConstants.MAX_UPGRADES_LEVEL;
        }

        if (current == Harvester)
        {
            // The garage sells and shows the harvester by these flags.
            shop.BuyHarwester = shop.EqipHarwester = shop.Cars[PlayerCars.Harvester].bought = true;
            Drive(PlayerCars.Harvester);
            return;
        }

        // This also marks the tank as the garage's own, so that it is neither lost nor sold again.
        PremiumGifts.Give((PremiumItem)current);
        foreach (var car in shop.Cars)
        {
            car.premiumEquipped[current] = true;
        }

        if (current == Tank)
        {
            Drive(PlayerCars.Tank);
        }
    }

    private static void Drive(int car)
    {
        var shop = Progress.shop;
        shop.activeCar = shop.carForGarage = shop.NowSelectCarNeedForMe = car;
    }
}

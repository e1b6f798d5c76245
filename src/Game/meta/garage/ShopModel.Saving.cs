/*
 * Copies the shop's saved state into the garage's cars on load and back again on save, with Coins
 * and _currentCar alongside. Gadget and premium flags are shared by the cars: loading spreads
 * those of saved car 0 over each copy, and saving writes those of Car(0) to each saved car, so a
 * change must reach Car(0) to be kept. LoadProgress has to run before the first SaveProgress,
 * which overwrites the save with whatever the copy holds.
 */
namespace Skidfray.Meta.Garage;

// Between the saved cars and the garage's copy. The tank and the harvester are always fully upgraded.
public sealed partial class ShopModel
{
    private const int TopLevel = GameConstants.MAX_UPGRADES_LEVEL;

    public void LoadProgress(Progress.Shop pShop)
    {
        Car(0).bought = true;
        _currentCar = Math.Clamp(pShop.activeCar, 0, GameConstants.CARS_COUNT - 1);
        OnCarChange();
        Car(1).bought = pShop.Cars[1].bought;
        Car(2).bought = pShop.Cars[2].bought;
        Coins = pShop.currency;

        var saved = pShop.Cars[0];
        for (var upgrade = 0; upgrade < GameConstants.GADGETS_COUNT; upgrade++)
        {
            Car(0).getUpgrade(upgrade).activeLevel = Math.Clamp(GarageItems.LevelOf(saved, upgrade), 0, TopLevel);
            Car(1).getUpgrade(upgrade).activeLevel = Car(2).getUpgrade(upgrade).activeLevel = TopLevel;
            // LevelOf returns a reference, so this writes into the save's own record, not the
            // garage's copy.
            GarageItems.LevelOf(pShop.Cars[1], upgrade) = TopLevel;
        }

        for (var car = 0; car < GameConstants.CARS_COUNT; car++)
        {
            for (var i = 0; i < GameConstants.GADGETS_COUNT; i++)
            {
                // A saved array shorter than the count yields false for the missing items.
                Car(car).SetGadget(i, saved.boughtGadgets.ElementAtOrDefault(i));
            }

            for (var i = 0; i < GameConstants.PREMIUM_COUNT; i++)
            {
                Car(car).premium.bougth[i] = saved.premiumBougth.ElementAtOrDefault(i);
                Car(car).premium.equipped[i] = saved.premiumEquipped.ElementAtOrDefault(i);
            }
        }
    }

    /// <summary>Writes the garage's copy and its rubies into the save at once.</summary>
    public void SaveProgress()
    {
        var shop = Progress.shop;
        shop.UpdateProgress();
        var cars = shop.Cars;
        for (var upgrade = 0; upgrade < GameConstants.GADGETS_COUNT; upgrade++)
        {
            GarageItems.LevelOf(cars[0], upgrade) = Car(0).getUpgrade(upgrade).activeLevel;
            GarageItems.LevelOf(cars[1], upgrade) = GarageItems.LevelOf(cars[2], upgrade) = TopLevel;
            Car(1).getUpgrade(upgrade).activeLevel = TopLevel;
        }

        foreach (var car in cars)
        {
            for (var i = 0; i < GameConstants.GADGETS_COUNT; i++)
            {
                car.boughtGadgets[i] = Car(0).OwnsGadget(i);
            }

            for (var i = 0; i < GameConstants.PREMIUM_COUNT; i++)
            {
                car.premiumBougth[i] = Car(0).premium.bougth[i];
                car.premiumEquipped[i] = Car(0).premium.equipped[i];
            }
        }

        shop.activeCar = _currentCar;
        // SwitchCar marks the harvester as bought only in the garage's copy, so its flag is
        // carried over here.
        cars[2].bought = Car(2).bought;
        // Replaces the saved count, so rubies added to the save must be taken into Coins first, as
        // the buy window's callback does.
        shop.currency = Coins;
        progressShop = shop;
        Progress.shop = shop;
        Progress.Save(Progress.SaveType.Shop);
    }

    /// <summary>A gift from outside the garage: the copy takes it too, so that the next save keeps it.</summary>
    private void OnPremiumGiven(PremiumItem item)
    {
        var saved = Progress.shop.Cars[0];
        for (var car = 0; car < GameConstants.CARS_COUNT; car++)
        {
            for (var i = 0; i < GameConstants.PREMIUM_COUNT; i++)
            {
                // Merged with OR, so a gift adds ownership and takes away none that the copy
                // already has.
                Car(car).premium.bougth[i] |= saved.premiumBougth.ElementAtOrDefault(i);
            }
        }

        Car(1).bought |= Progress.shop.Cars[1].bought;
        // Comes last, because it reads the flags merged above.
        RefreshPremiumPanel((int)item);
    }
}

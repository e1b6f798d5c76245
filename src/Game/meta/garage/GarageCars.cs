namespace Skidfray.Meta.Garage;

/// <summary>
/// The garage's working copy of the three cars, and its way in and out of the save. The upgrades and gadgets are the base car's;
/// the tank and the harvester are always fully upgraded.
/// </summary>
internal sealed class GarageCars
{
    public const int TopLevel = GameConstants.MAX_UPGRADES_LEVEL;

    private readonly ShopModel.CarState?[] _car = new ShopModel.CarState?[GameConstants.CARS_COUNT];

    public ShopModel.CarState Car(int index) => _car[index] ??= new ShopModel.CarState();

    /// <summary>Whether car <paramref name="index"/>'s copy has been made yet.</summary>
    public bool Made(int index) => _car[index] is not null;

    public bool[] OwnedGadgets() => [.. Enumerable.Range(0, GameConstants.GADGETS_COUNT).Select(Car(0).OwnsGadget)];

    /// <summary>Takes everything but the rubies and the current car from the saved record.</summary>
    public void Load(Progress.Shop pShop)
    {
        Car(0).bought = true;
        Car(1).bought = pShop.Cars[1].bought;
        Car(2).bought = pShop.Cars[2].bought;

        var saved = pShop.Cars[0];
        for (var upgrade = 0; upgrade < GameConstants.GADGETS_COUNT; upgrade++)
        {
            Car(0).getUpgrade(upgrade).activeLevel = Math.Clamp(GarageItems.LevelOf(saved, upgrade), 0, TopLevel);
            Car(1).getUpgrade(upgrade).activeLevel = Car(2).getUpgrade(upgrade).activeLevel = TopLevel;
            GarageItems.LevelOf(pShop.Cars[1], upgrade) = TopLevel;
        }

        for (var car = 0; car < GameConstants.CARS_COUNT; car++)
        {
            for (var i = 0; i < GameConstants.GADGETS_COUNT; i++)
            {
                Car(car).SetGadget(i, saved.boughtGadgets.ElementAtOrDefault(i));
            }

            for (var i = 0; i < GameConstants.PREMIUM_COUNT; i++)
            {
                Car(car).premium.bougth[i] = saved.premiumBougth.ElementAtOrDefault(i);
                Car(car).premium.equipped[i] = saved.premiumEquipped.ElementAtOrDefault(i);
            }
        }
    }

    /// <summary>Writes the copy into the record's three cars: each is given the base car's gadgets and premium parts.</summary>
    public void Save(Progress.Shop shop)
    {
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

        cars[2].bought = Car(2).bought;
    }

    /// <summary>A gift from outside the garage: the copy takes it too, so that the next save keeps it.</summary>
    public void TakeGifts(Progress.Shop shop)
    {
        var saved = shop.Cars[0];
        for (var car = 0; car < GameConstants.CARS_COUNT; car++)
        {
            for (var i = 0; i < GameConstants.PREMIUM_COUNT; i++)
            {
                Car(car).premium.bougth[i] |= saved.premiumBougth.ElementAtOrDefault(i);
            }
        }

        Car(1).bought |= shop.Cars[1].bought;
    }

    /// <summary>A premium item is worn by all three cars or by none.</summary>
    public void SetEquipped(int item, bool equipped)
    {
        for (var car = 0; car < GameConstants.CARS_COUNT; car++)
        {
            Car(car).premium.equipped[item] = equipped;
        }
    }
}

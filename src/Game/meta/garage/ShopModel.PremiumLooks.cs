using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Garage;

// What equipping a premium item does to the current car and its preview.
public sealed partial class ShopModel
{
    private const int PremiumStage = 6;

    /// <summary>
    /// The tank and the harvester switch the current car to themselves and back, whatever <paramref name="activate"/> says;
    /// the parts are fitted to the current car's preview or taken off it.
    /// </summary>
    public void SetPremiumItem(int current, bool activate)
    {
        switch (current)
        {
            case (int)PremiumItem.Tank:
                SwitchCar(_currentCar == PlayerCars.Tank ? PlayerCars.Main : PlayerCars.Tank);
                break;
            case (int)PremiumItem.Harvester:
                SwitchCar(_currentCar == PlayerCars.Harvester ? PlayerCars.Main : PlayerCars.Harvester);
                break;
            case (int)PremiumItem.Antigravs or (int)PremiumItem.Megaturbo or (int)PremiumItem.Supergun:
                FitPart(PreviewOf(_currentCar), current, activate);
                break;
        }
    }

    private void SwitchCar(int target)
    {
        var shop = Progress.shop;
        shop.carForGarage = target == PlayerCars.Harvester ? _currentCar : PlayerCars.Main;
        CurrentCar = target;
        shop.EqipHarwester = target == PlayerCars.Harvester;
        shop.NowSelectCarNeedForMe = target;
        if (target == PlayerCars.Harvester)
        {
            Car(target).bought = true;
        }

        CheckForSpawn(target);
        var preview = PreviewOf(target);
        for (var part = (int)PremiumItem.Antigravs; part < (int)PremiumItem.Supertank; part++)
        {
            FitPart(preview, part, Car(0).premium.equipped[part]);
        }

        preview?.GadgetModule.ActivateGadget(OwnedGadgets());
        shopView.ChangeBombIcon(target == PlayerCars.Main ? Car(0).getUpgrade(GarageItems.Bombs).activeLevel + 1 : GarageItems.PremiumBombIcon);
    }

    private void FitPart(Car2DController? preview, int part, bool on)
    {
        if (preview is null)
        {
            return;
        }

        var skin = preview.AnimationSkiner;
        switch (part)
        {
            case (int)PremiumItem.Antigravs:
                skin.ChangeWheels(on ? PremiumStage : BaseStage(GarageItems.Wheels), false);
                break;
            case (int)PremiumItem.Megaturbo:
                skin.ChangeTurbo(on ? PremiumStage : BaseStage(GarageItems.Turbo), true);
                skin.OnTurbo(true);
                break;
            case (int)PremiumItem.Supergun when on:
                preview.ShowTurel();
                break;
            case (int)PremiumItem.Supergun:
                preview.HideTurel();
                break;
        }
    }

    // The look that a car wears without the part: the main car's own level, the big cars' usual look.
    private int BaseStage(int upgrade) => _currentCar switch
    {
        PlayerCars.Main => Car(0).getUpgrade(upgrade).activeLevel,
        PlayerCars.Tank when upgrade == GarageItems.Wheels => 1,
        PlayerCars.Harvester when upgrade == GarageItems.Wheels => 2,
        _ => TopLevel,
    };
}

using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Garage;

/// <summary>
/// The cars that stand in the lit bay, one for each car index. They are made when first shown, never simulate, and wear the
/// next upgrade, a gadget or a premium part while it is looked at.
/// </summary>
internal sealed class GaragePreviews(ShopModel model)
{
    private const int PremiumStage = 6;

    private readonly bool[] carInited = new bool[GameConstants.CARS_COUNT];

    public List<Car2DController?> Car2D { get; } = [];

    private ShopView shopView => model.shopView;

    public Car2DController? PreviewOf(int car) => car < Car2D.Count ? Car2D[car] : null;

    /// <summary>Shows the preview of one car, making and dressing it on its first showing.</summary>
    public void CheckForSpawn(int target)
    {
        foreach (var car in Car2D)
        {
            car?.Object.SetActive(false);
        }

        var preview = Car2D[target] ?? SpawnCar(target);
        preview.Object.SetActive(true);
        if (!carInited[target])
        {
            carInited[target] = true;
            var record = Progress.shop.Cars[target];
            record.id = target;
            preview.Init(record);
        }

        preview.AnimationSkiner.OnTurbo(true);
    }

    /// <summary>Shows the next level of an upgrade, or the gadget, on the preview; with false, takes it back.</summary>
    public void SetAnimationSkiner(int current, bool isShow)
    {
        var step = isShow ? 1 : 0;
        var car = model.Car(0);
        if (model.IsUpgradesPanel)
        {
            var level = car.getUpgrade(current).activeLevel + step;
            var skin = model._car2d?.AnimationSkiner;
            switch (current)
            {
                case GarageItems.Armor: skin?.ChangeHull(level, false); break;
                case GarageItems.Turbo: skin?.ChangeTurbo(level, false); break;
                case GarageItems.Wheels: skin?.ChangeWheels(level, false); break;
                case GarageItems.Engine: skin?.ChangeEngine(level, false); break;
                default: shopView.ChangeBombIcon(level + 1); break;
            }

            return;
        }

        var gadgets = PreviewOf(model.CurrentCar)?.GadgetModule;
        if (isShow)
        {
            gadgets?.ActivateGadget(current, true);
        }
        else if (!car.OwnsGadget(current))
        {
            gadgets?.DisactivateGadget(current);
        }

        if (current == GarageItems.BombRegenerator)
        {
            shopView.SetBombRecharger(isShow || car.OwnsGadget(current));
        }
    }

    /// <summary>Fits a premium part to a preview or takes it off, back to the look the car wears without it.</summary>
    public void FitPart(Car2DController? preview, int part, bool on)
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

    private Car2DController SpawnCar(int target)
    {
        var anchor = shopView.carSpawnParentTransform;
        var preview = CarPreview.Make(target, anchor);
        preview.Object.SetActive(false);
        Car2D[target] = preview;
        switch (target)
        {
            case 0: model._car2d = preview; break;
            case 1: model._premiumCar = preview; break;
            default: model._harwester = preview; break;
        }

        return preview;
    }

    // The look that a car wears without the part: the main car's own level, the big cars' usual look.
    private int BaseStage(int upgrade) => model.CurrentCar switch
    {
        PlayerCars.Main => model.Car(0).getUpgrade(upgrade).activeLevel,
        PlayerCars.Tank when upgrade == GarageItems.Wheels => 1,
        PlayerCars.Harvester when upgrade == GarageItems.Wheels => 2,
        _ => GarageCars.TopLevel,
    };
}

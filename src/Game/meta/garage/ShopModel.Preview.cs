using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Garage;

// The cars that stand in the lit bay. They are made when first shown and never simulate.
public sealed partial class ShopModel
{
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
        if (isUpg)
        {
            var level = Car(0).getUpgrade(current).activeLevel + step;
            var skin = _car2d?.AnimationSkiner;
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

        var gadgets = PreviewOf(_currentCar)?.GadgetModule;
        if (isShow)
        {
            gadgets?.ActivateGadget(current, true);
        }
        else if (!Car(0).OwnsGadget(current))
        {
            gadgets?.DisactivateGadget(current);
        }

        if (current == GarageItems.BombRegenerator)
        {
            shopView.SetBombRecharger(isShow || Car(0).OwnsGadget(current));
        }
    }

    private Car2DController? PreviewOf(int car) => car < Car2D.Count ? Car2D[car] : null;

    private Car2DController SpawnCar(int target)
    {
        var anchor = shopView.carSpawnParentTransform;
        var preview = CarPreview.Make(target, anchor);
        preview.Object.SetActive(false);
        Car2D[target] = preview;
        switch (target)
        {
            case 0: _car2d = preview; break;
            case 1: _premiumCar = preview; break;
            default: _harwester = preview; break;
        }

        return preview;
    }
}

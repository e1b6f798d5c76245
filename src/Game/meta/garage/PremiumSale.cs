using Skidfray.Services.Host;
using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Garage;

/// <summary>
/// The tank, the harvester and the premium parts. Only the two cars are sold here; the parts come as gifts. Equipping a car makes
/// it the current one.
/// </summary>
internal sealed class PremiumSale(ShopModel model)
{
    private const string TooFewRubiesToast = "红宝石不足";

    private ShopView shopView => model.shopView;

    /// <summary>Brings the set's flags up to date and shows the button of one item.</summary>
    public void RefreshPremiumPanel(int currentPremium)
    {
        var premium = model.Car(0).premium;
        premium.bougth[(int)PremiumItem.Supertank] |= Enumerable.Range(0, 4).All(i => premium.bougth[i]);
        if (premium.bougth[(int)PremiumItem.Supertank])
        {
            premium.equipped[(int)PremiumItem.Supertank] = Enumerable.Range(0, 4).All(i => premium.equipped[i]);
        }

        if (currentPremium == (int)PremiumItem.Harvester)
        {
            var shop = Progress.shop;
            shopView.SetPremiumButton(currentPremium, shop.BuyHarwester, shop.BuyHarwester && shop.EqipHarwester);
        }
        else
        {
            shopView.SetPremiumButton(currentPremium, premium.bougth[currentPremium], premium.equipped[currentPremium]);
        }

        if (currentPremium == (int)PremiumItem.Tank)
        {
            RefreshPanzerButton();
        }
    }

    /// <summary>The tank counts as equipped exactly while it is the current car.</summary>
    public void RefreshPanzerButton()
    {
        var premium = model.Car(0).premium;
        var current = model.CurrentCar;
        var owned = current == PlayerCars.Tank || Progress.shop.Cars[PlayerCars.Tank].bought;
        (premium.bougth[0], premium.equipped[0]) = (owned, current == PlayerCars.Tank);
        if (shopView.currentPremium == (int)PremiumItem.Tank)
        {
            shopView.SetPremiumButton(0, owned, premium.equipped[0]);
        }
    }

    /// <summary>Buys the tank or the harvester.</summary>
    public void BuyPremiumItem(int current)
    {
        if (current is not ((int)PremiumItem.Tank or (int)PremiumItem.Harvester))
        {
            return;
        }

        // The garage's own count is what is charged, so it is the one that is tested.
        if (!ShopModel.EnoughMoney(model.Coins, ShopModel.PremiumCarPrice))
        {
            Service.Current?.CallShowToast(TooFewRubiesToast);
            Audio.Play("gui_denied");
            model.ShowBuyCanvasWindow(true);
            return;
        }

        Audio.Play("shop_purchase");
        if (current == (int)PremiumItem.Harvester)
        {
            Progress.shop.BuyHarwester = Progress.shop.EqipHarwester = true;
        }
        else
        {
            Progress.shop.Cars[PlayerCars.Tank].bought = true;
            model.Car(PlayerCars.Tank).bought = true;
        }

        model.Coins -= ShopModel.PremiumCarPrice;
        SetPremiumItem(current, true);
        shopView.SetPremiumButton(current, true, true);
        model.SaveProgress();
    }

    /// <summary>The page's one button: buys a car, or equips and unequips what is owned.</summary>
    public void OnPremiumBuy(int item)
    {
        switch (item)
        {
            case (int)PremiumItem.Harvester when Progress.shop.BuyHarwester:
            case (int)PremiumItem.Tank when Progress.shop.Cars[PlayerCars.Tank].bought:
                EquipUnequip(item);
                break;
            case (int)PremiumItem.Harvester or (int)PremiumItem.Tank:
                BuyPremiumItem(item);
                break;
            case (int)PremiumItem.Supertank when model.Car(0).premium.bougth[item]:
                ToggleSupertank();
                break;
            case > 0 and < (int)PremiumItem.Supertank when model.Car(0).premium.bougth[item]:
                EquipUnequip(item);
                break;
        }
    }

    public void EquipUnequip(int current)
    {
        var shop = Progress.shop;
        if (current == (int)PremiumItem.Harvester)
        {
            shop.EqipHarwester = !shop.EqipHarwester;
            shopView.SetPremiumButton(current, true, shop.EqipHarwester);
            SetPremiumItem(current, shop.EqipHarwester);
        }
        else if (current is >= 0 and < (int)PremiumItem.Harvester)
        {
            var equipped = !model.Car(0).premium.equipped[current];
            model.Cars.SetEquipped(current, equipped);

            // A part is worn by the main car or the tank, so the harvester leaves the bay for the car it replaced.
            if (model.CurrentCar == PlayerCars.Harvester)
            {
                SwitchCar(PlayerCars.Main);
            }

            shop.EqipHarwester = false;
            shopView.SetPremiumButton(current, true, equipped);
            SetPremiumItem(current, equipped);
        }

        model.SaveProgress();
    }

    /// <summary>The set equips or takes off the tank and all three parts together.</summary>
    public void ToggleSupertank()
    {
        var equip = !model.Car(0).premium.equipped[(int)PremiumItem.Supertank];
        for (var item = 0; item <= (int)PremiumItem.Supertank; item++)
        {
            model.Cars.SetEquipped(item, equip);
        }

        SwitchCar(equip ? PlayerCars.Tank : PlayerCars.Main);
        shopView.SetPremiumButton((int)PremiumItem.Supertank, true, equip);
        model.SaveProgress();
    }

    /// <summary>
    /// Four won arenas give the tank. The visit on which it is given puts it in the bay, as equipping it would, before its
    /// preview is shown; later visits leave the player's own choice of car alone.
    /// </summary>
    public void GiveTankForArenas()
    {
        var levels = Progress.levels;
        var tank = Progress.shop.Cars[PlayerCars.Tank];
        if (tank.bought || !(levels.winArena1 && levels.winArena2 && levels.winArena3 && levels.winArena4))
        {
            return;
        }

        tank.bought = model.Car(PlayerCars.Tank).bought = true;
        if (model.CurrentCar != PlayerCars.Tank)
        {
            SwitchCar(PlayerCars.Tank);
        }
    }

    /// <summary>
    /// The tank and the harvester switch the current car to themselves and back, whatever <paramref name="activate"/> says;
    /// the parts are fitted to the current car's preview or taken off it.
    /// </summary>
    public void SetPremiumItem(int current, bool activate)
    {
        var car = model.CurrentCar;
        switch (current)
        {
            case (int)PremiumItem.Tank:
                SwitchCar(car == PlayerCars.Tank ? PlayerCars.Main : PlayerCars.Tank);
                break;
            case (int)PremiumItem.Harvester:
                SwitchCar(car == PlayerCars.Harvester ? PlayerCars.Main : PlayerCars.Harvester);
                break;
            case (int)PremiumItem.Antigravs or (int)PremiumItem.Megaturbo or (int)PremiumItem.Supergun:
                model.Previews.FitPart(model.Previews.PreviewOf(car), current, activate);
                break;
        }
    }

    private void SwitchCar(int target)
    {
        var shop = Progress.shop;
        shop.carForGarage = target == PlayerCars.Harvester ? model.CurrentCar : PlayerCars.Main;
        model.CurrentCar = target;
        shop.EqipHarwester = target == PlayerCars.Harvester;
        shop.NowSelectCarNeedForMe = target;
        if (target == PlayerCars.Harvester)
        {
            model.Car(target).bought = true;
        }

        var previews = model.Previews;
        previews.CheckForSpawn(target);
        var preview = previews.PreviewOf(target);
        for (var part = (int)PremiumItem.Antigravs; part < (int)PremiumItem.Supertank; part++)
        {
            previews.FitPart(preview, part, model.Car(0).premium.equipped[part]);
        }

        preview?.GadgetModule.ActivateGadget(model.Cars.OwnedGadgets());
        shopView.ChangeBombIcon(
            target == PlayerCars.Main ? model.Car(0).getUpgrade(GarageItems.Bombs).activeLevel + 1 : GarageItems.PremiumBombIcon);
    }
}

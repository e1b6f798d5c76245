using Skidfray.Services.Host;
using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Garage;

// The tank, the harvester and the premium parts. Only the two cars are sold here; the parts come as gifts.
public sealed partial class ShopModel
{
    public const int PremiumCarPrice = 20000;
    private const string TooFewRubiesToast = "红宝石不足";

    /// <summary>Opens the garage straight on its premium page.</summary>
    public void ShowShopPremium()
    {
        Progress.shop.premiumShop = true;
        shopView.ShowShopPremium();
        Opened();
        shopView.shopContent.SetActive(false);
        shopView.SetPremiumButtonIcon(true);
        ShowPremiumPanel();
    }

    /// <summary>Switches the open garage to the premium page.</summary>
    public void ShowPremiumPanel()
    {
        shopView.ShowPremiumPanel();
        RefreshPremiumPanel(shopView.currentPremium);
        shopView.StopAllCuruts();
    }

    /// <summary>Brings the set's flags up to date and shows the button of one item.</summary>
    public void RefreshPremiumPanel(int currentPremium)
    {
        var premium = Car(0).premium;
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
        var premium = Car(0).premium;
        var owned = _currentCar == PlayerCars.Tank || Progress.shop.Cars[PlayerCars.Tank].bought;
        (premium.bougth[0], premium.equipped[0]) = (owned, _currentCar == PlayerCars.Tank);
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
        if (!EnoughMoney(Coins, PremiumCarPrice))
        {
            Service.Current?.CallShowToast(TooFewRubiesToast);
            Audio.Play("gui_denied");
            ShowBuyCanvasWindow(true);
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
            Car(PlayerCars.Tank).bought = true;
        }

        Coins -= PremiumCarPrice;
        SetPremiumItem(current, true);
        shopView.SetPremiumButton(current, true, true);
        SaveProgress();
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
            case (int)PremiumItem.Supertank when Car(0).premium.bougth[item]:
                ToggleSupertank();
                break;
            case > 0 and < (int)PremiumItem.Supertank when Car(0).premium.bougth[item]:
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
            var equipped = !Car(0).premium.equipped[current];
            SetEquipped(current, equipped);

            // A part is worn by the main car or the tank, so the harvester leaves the bay for the car it replaced.
            if (_currentCar == PlayerCars.Harvester)
            {
                SwitchCar(PlayerCars.Main);
            }

            shop.EqipHarwester = false;
            shopView.SetPremiumButton(current, true, equipped);
            SetPremiumItem(current, equipped);
        }

        SaveProgress();
    }

    /// <summary>The set equips or takes off the tank and all three parts together.</summary>
    public void ToggleSupertank()
    {
        var premium = Car(0).premium;
        var equip = !premium.equipped[(int)PremiumItem.Supertank];
        for (var item = 0; item <= (int)PremiumItem.Supertank; item++)
        {
            SetEquipped(item, equip);
        }

        SwitchCar(equip ? PlayerCars.Tank : PlayerCars.Main);
        shopView.SetPremiumButton((int)PremiumItem.Supertank, true, equip);
        SaveProgress();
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

        tank.bought = Car(PlayerCars.Tank).bought = true;
        if (_currentCar != PlayerCars.Tank)
        {
            SwitchCar(PlayerCars.Tank);
        }
    }

    /// <summary>Makes the tank the current car.</summary>
    public void SelectTank() => CurrentCar = PlayerCars.Tank;

    private void SetEquipped(int item, bool equipped)
    {
        for (var car = 0; car < GameConstants.CARS_COUNT; car++)
        {
            Car(car).premium.equipped[item] = equipped;
        }
    }
}

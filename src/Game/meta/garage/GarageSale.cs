/*
 * Sells upgrade levels and gadgets for the base car, car 0. A click stores the chosen index, opens
 * the confirmation and tries the item on the preview; Buy or OnClosePanelBtnClick then acts on
 * that stored index, so a click has to come first. An upgrade is granted as soon as it is paid
 * for. A gadget is paid for first and crafted over time, and GadgetTryBuy grants it later without
 * charging again. Purchases check the rubies before changing anything and save the progress
 * afterwards.
 */
using Skidfray.Services.Achievements;
using Skidfray.Services.Analytics;
using Skidfray.Services.Notifications;

namespace Skidfray.Meta.Garage;

/// <summary>
/// The sale of upgrade levels and gadgets: choosing one, paying for it out of the garage's rubies, and the gadget's crafting.
/// Every price comes from the shop settings.
/// </summary>
internal sealed class GarageSale(ShopModel model)
{
    private const string PurchaseWindow = "shop_purchase";
    /// <summary>
    /// This text is also what Texts.Get receives, so rewording it changes what is looked up.
    /// </summary>
    private const string CraftedMessage = "You gadget is successfully crafter. Let's use it!";

    /// <summary>
    /// Both indexes count from 0 and outlive the click: buying and closing read them, and
    /// model.IsUpgradesPanel decides which of the two applies.
    /// </summary>
    private int _currentUpg;
    private int _currentGad;

    private ShopView shopView => model.shopView;

    /// <summary>The base car's price lists, level by level.</summary>
    public void AddUpgPrices()
    {
        var data = ShopSettings.GetShopData();
        for (var upgrade = 0; upgrade < GameConstants.GADGETS_COUNT; upgrade++)
        {
            // AddRange appends, so running this twice on the same records would list every level's
            // price twice.
            model.Car(0).getUpgrade(upgrade).prices.AddRange(GarageItems.PricesOf(data, upgrade));
        }
    }

    /// <summary>The gadgets' prices of the car that is current at initialisation, the base car.</summary>
    public void AddGadgetsPrices()
    {
        var prices = ShopSettings.GetShopData().gadgetsPrices;
        for (var i = 0; i < GameConstants.GADGETS_COUNT; i++)
        {
            model.CurrentCarState.getGadget(i).price = prices[i];
        }
    }

    /// <summary>The clicked button's name is the upgrade's number, from 1.</summary>
    public void OnUpgradeClick(SceneObject button)
    {
        // Button "1" gives index 0. A name that is not a number gives -1, which the range test
        // rejects before the index reaches getUpgrade.
        _currentUpg = ItemNumber(button) - 1;
        if (_currentUpg is < 0 or >= GameConstants.GADGETS_COUNT
            || model.CurrentCarState.getUpgrade(_currentUpg).activeLevel >= GarageCars.TopLevel || model.CurrentCar != 0)
        {
            return;
        }

        AnalyticsManager.LogEvent(EventCategoty.upgrades, "car1", GarageItems.UpgradeLabels[_currentUpg], -1);
        // A missing next price is shown as 0, but nothing is sold for it: BuyUpgrade closes the
        // confirmation when NextPrice is null.
        shopView.ShowConfirmPanel(true, model.Car(0).getUpgrade(_currentUpg).NextPrice ?? 0);
        model.SetAnimationSkiner(_currentUpg, true);
        shopView.RefreshUpgradeImages(_currentUpg);
        Game.PushInnerState(PurchaseWindow, OnClosePanelBtnClick);
    }

    public void OnGadgetClick(SceneObject button)
    {
        _currentGad = ItemNumber(button) - 1;
        if (_currentGad is < 0 or >= GameConstants.GADGETS_COUNT || shopView.CraftLeft(_currentGad) > TimeSpan.Zero)
        {
            return;
        }

        shopView.ShowConfirmPanel(true, model.Car(0).getGadget(_currentGad).price);
        model.SetAnimationSkiner(_currentGad, true);
        shopView.RefreshGadgetImages(_currentGad);
        Game.PushInnerState(PurchaseWindow, OnClosePanelBtnClick);
    }

    public void OnClosePanelBtnClick()
    {
        // This method is itself the close handler pushed with the window, so the pop must not
        // execute it again.
        Game.PopInnerState(PurchaseWindow, executeClose: false);
        shopView.HideConfirmPanel();
        // Passing false puts back the look of the level held. A gadget already owned stays on the
        // preview.
        model.SetAnimationSkiner(model.IsUpgradesPanel ? _currentUpg : _currentGad, false);
    }

    /// <summary>The confirmation's buy button.</summary>
    public void Buy()
    {
        if (model.IsUpgradesPanel)
        {
            BuyUpgrade();
        }
        else
        {
            BuyGadget();
        }
    }

    /// <summary>Grants a gadget whose crafting is over. One already owned is left alone.</summary>
    public void GadgetTryBuy(int index)
    {
        // Makes a repeated call harmless: no second grant, sound or save.
        if (model.Car(0).OwnsGadget(index))
        {
            return;
        }

        var key = GarageItems.NotificationKey(index);
        // The notification's id is found through the key, so it must be cleared before the key is
        // removed.
        NotificationsWrapper.Clear(Progress.notifications.GetNotificationId(key));
        Progress.notifications.Remove(key);
        Grant(index);
        Audio.Play("gui_shop_transformcar_01_sn");
        model.SaveProgress();
        GameCenter.OnPurchaseUpgrade();
    }

    /// <summary>Grants the gadget of the open confirmation at once; for the developer's controls.</summary>
    public void GudgetBuyed(int index)
    {
        Grant(index);
        shopView.HideConfirmPanel();
        Audio.Play("gui_shop_purchase_01_sn");
        Audio.Play("gui_shop_transformcar_01_sn");
        model.SaveProgress();
        GameCenter.OnPurchaseUpgrade();
    }

    /// <summary>Pays fuel pack <paramref name="num"/> out of the garage's rubies.</summary>
    public bool AddFuelForCoins(int num)
    {
        // The pack number indexes both Prices and Values, so the two must keep the same order. A
        // false result leaves rubies and fuel unchanged.
        var price = Fuel.GameEnergyLogic.Prices[num];
        if (!ShopModel.EnoughMoney(model.Coins, price))
        {
            return false;
        }

        model.Coins -= price;
        Fuel.GameEnergyLogic.AddFuel(Fuel.GameEnergyLogic.Values[num]);
        return true;
    }

    private static int ItemNumber(SceneObject button) =>
        int.TryParse(button.Name, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;

    private void BuyUpgrade()
    {
        var upgrade = model.Car(0).getUpgrade(_currentUpg);
        // The price is captured here, before the level rises, so the player is charged for the
        // level being bought and not for the one after it.
        if (upgrade.NextPrice is not { } price || model.CurrentCar != 0)
        {
            OnClosePanelBtnClick();
            return;
        }

        if (!ShopModel.EnoughMoney(model.Coins, price))
        {
            TooFewRubies();
            return;
        }

        // The order matters, because the preview draws activeLevel + 1 when showing and
        // activeLevel when closing. From level 2 it shows 3, the level becomes 3, and the close
        // below draws 3 again. Raising the level first would show 4 here.
        model.SetAnimationSkiner(_currentUpg, true);
        upgrade.activeLevel++;
        model.Coins -= price;
        shopView.SetUpgPrices(_currentUpg);
        shopView.RefreshUpgradeIndicators(_currentUpg);
        OnClosePanelBtnClick();
        Audio.Play("gui_shop_purchase_01_sn");
        Audio.Play("gui_shop_transformcar_01_sn");
        AnalyticsManager.LogEvent(EventCategoty.upgrades, "car1", GarageItems.UpgradeLabels[_currentUpg], -1);
        model.SaveProgress();
        GameCenter.OnPurchaseUpgrade();
    }

    /// <summary>
    /// Paying only starts the crafting; ownership is not set here but in GadgetTryBuy.
    /// </summary>
    private void BuyGadget()
    {
        var price = model.Car(0).getGadget(_currentGad).price;
        // Tested again at the moment of payment, so that a gadget owned or still being crafted is
        // not charged for twice.
        if (model.Car(0).OwnsGadget(_currentGad) || shopView.CraftLeft(_currentGad) > TimeSpan.Zero)
        {
            shopView.HideConfirmPanel();
            return;
        }

        if (!ShopModel.EnoughMoney(model.Coins, price))
        {
            TooFewRubies();
            return;
        }

        var levels = Progress.levels;
        AnalyticsManager.LogEvent(EventCategoty.upgrades, GarageItems.GadgetActions[_currentGad], $"{levels.active_pack}_{levels.active_level}", -1);
        model.Coins -= price;
        shopView.HideConfirmPanel();
        Progress.shop.GadgetTime(_currentGad) = Clock.UtcNow;
        ScheduleCraftedReminder(_currentGad);
        Audio.Play("gui_shop_purchase_01_sn");

        // The payment is saved with the start, or quitting now would give the gadget for nothing.
        model.SaveProgress();
        shopView.AddGadgetsPrices();
        shopView.StartVideoButsCurut();
    }

    private void ScheduleCraftedReminder(int gadget)
    {
        var key = GarageItems.NotificationKey(gadget);
        NotificationsWrapper.Clear(NotificationsWrapper.GadgetCraftedId);
        Progress.notifications.Remove(key);
        // The times are in minutes and the scheduler is given seconds: 30 becomes 1800.
        var seconds = shopView.GadgetVideoTimesMin[gadget] * 60.0;
        var id = NotificationsWrapper.ScheduleLocalNotification(
            NotificationsWrapper.GadgetCraftedId, NotificationsWrapper.Title, Texts.Get(CraftedMessage), seconds);
        // Stored under the gadget's key so that GadgetTryBuy can find and clear the reminder.
        Progress.notifications.Add(id, key);
        Progress.notifications = Progress.notifications;
    }

    private void TooFewRubies()
    {
        Audio.Play("gui_denied");
        model.ShowBuyCanvasWindow(true);
    }

    private void Grant(int gadget)
    {
        // Ownership is recorded first because OwnedGadgets is read on the next line to dress the
        // preview. Saving is left to the two callers.
        model.Car(0).SetGadget(gadget, true);
        model.Previews.PreviewOf(model.CurrentCar)?.GadgetModule.ActivateGadget(model.Cars.OwnedGadgets());
        shopView.SetGadgetBought(gadget);
    }
}

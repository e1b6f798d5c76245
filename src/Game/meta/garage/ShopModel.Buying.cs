/*
 * Carries a purchase in the garage from click to save. A click on an upgrade or gadget stores its
 * index, opens the confirmation and shows the item on the preview; Buy then pays for the stored
 * one that isUpg points to. An upgrade takes effect as soon as it is paid, while a gadget's
 * payment only starts its crafting, and GadgetTryBuy grants it later. Prices are tested against
 * and taken from Coins, the garage's own count, which reaches the save through SaveProgress.
 */
using Skidfray.Services.Achievements;
using Skidfray.Services.Analytics;
using Skidfray.Services.Notifications;

namespace Skidfray.Meta.Garage;

// Choosing an upgrade or a gadget, and paying for it.
public sealed partial class ShopModel
{
    private const string PurchaseWindow = "shop_purchase";
    private const string CraftedMessage = "You gadget is successfully crafter. Let's use it!";

    public void OnSwapBtnClick()
    {
        // The flag also decides what Buy pays for, which index the close button reverts and how
        // SetAnimationSkiner reads its number.
        isUpg = !isUpg;
        shopView.ChangePanels(isUpg);
        if (isUpg)
        {
            shopView.StopAllCuruts();
        }
    }

    /// <summary>The clicked button's name is the upgrade's number, from 1.</summary>
    public void OnUpgradeClick(SceneObject button)
    {
        _currentUpg = ItemNumber(button) - 1;
        // A name that is no number arrives here as -1 and is turned away, as are an upgrade at the
        // top level and a current car other than car 0.
        if (_currentUpg is < 0 or >= GameConstants.GADGETS_COUNT
            || CurrentCarState.getUpgrade(_currentUpg).activeLevel >= TopLevel || _currentCar != 0)
        {
            return;
        }

        AnalyticsManager.LogEvent(EventCategoty.upgrades, "car1", GarageItems.UpgradeLabels[_currentUpg], -1);
        shopView.ShowConfirmPanel(true, Car(0).getUpgrade(_currentUpg).NextPrice ?? 0);
        SetAnimationSkiner(_currentUpg, true);
        shopView.RefreshUpgradeImages(_currentUpg);
        Game.PushInnerState(PurchaseWindow, OnClosePanelBtnClick);
    }

    public void OnGadgetClick(SceneObject button)
    {
        _currentGad = ItemNumber(button) - 1;
        // Ownership isn't tested here; BuyGadget does that before it charges.
        if (_currentGad is < 0 or >= GameConstants.GADGETS_COUNT || shopView.CraftLeft(_currentGad) > TimeSpan.Zero)
        {
            return;
        }

        shopView.ShowConfirmPanel(true, Car(0).getGadget(_currentGad).price);
        SetAnimationSkiner(_currentGad, true);
        shopView.RefreshGadgetImages(_currentGad);
        Game.PushInnerState(PurchaseWindow, OnClosePanelBtnClick);
    }

    public void OnClosePanelBtnClick()
    {
        // This method is itself the close action registered with the state, so the pop is told not
        // to run it again.
        Game.PopInnerState(PurchaseWindow, executeClose: false);
        shopView.HideConfirmPanel();
        SetAnimationSkiner(isUpg ? _currentUpg : _currentGad, false);
    }

    /// <summary>The confirmation's buy button.</summary>
    public void Buy()
    {
        if (isUpg)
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
        if (Car(0).OwnsGadget(index))
        {
            return;
        }

        var key = GarageItems.NotificationKey(index);
        // The id is looked up through the key, so this has to come before the key is removed.
        NotificationsWrapper.Clear(Progress.notifications.GetNotificationId(key));
        Progress.notifications.Remove(key);
        Grant(index);
        Audio.Play("gui_shop_transformcar_01_sn");
        SaveProgress();
        GameCenter.OnPurchaseUpgrade();
    }

    /// <summary>Grants the gadget of the open confirmation at once; for the developer's controls.</summary>
    public void GudgetBuyed(int index)
    {
        Grant(index);
        shopView.HideConfirmPanel();
        Audio.Play("gui_shop_purchase_01_sn");
        Audio.Play("gui_shop_transformcar_01_sn");
        SaveProgress();
        GameCenter.OnPurchaseUpgrade();
    }

    /// <summary>Pays fuel pack <paramref name="num"/> out of the garage's rubies.</summary>
    public bool AddFuelForCoins(int num)
    {
        // The same index picks the price and the amount, and a refusal leaves both rubies and fuel
        // as they were.
        var price = Fuel.GameEnergyLogic.Prices[num];
        if (!EnoughMoney(Coins, price))
        {
            return false;
        }

        Coins -= price;
        Fuel.GameEnergyLogic.AddFuel(Fuel.GameEnergyLogic.Values[num]);
        return true;
    }

    private static int ItemNumber(SceneObject button) =>
        int.TryParse(button.Name, System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : 0;

    private void BuyUpgrade()
    {
        var upgrade = Car(0).getUpgrade(_currentUpg);
        if (upgrade.NextPrice is not { } price || _currentCar != 0)
        {
            OnClosePanelBtnClick();
            return;
        }

        if (!EnoughMoney(Coins, price))
        {
            TooFewRubies();
            return;
        }

        SetAnimationSkiner(_currentUpg, true);
        // Raised before the panel closes, because closing redraws the preview at activeLevel. From
        // level 2 the preview shows 3, the raise makes 3 the owned level, and closing keeps 3;
        // raised afterwards, the car would drop back to the look of level 2.
        upgrade.activeLevel++;
        Coins -= price;
        shopView.SetUpgPrices(_currentUpg);
        shopView.RefreshUpgradeIndicators(_currentUpg);
        OnClosePanelBtnClick();
        Audio.Play("gui_shop_purchase_01_sn");
        Audio.Play("gui_shop_transformcar_01_sn");
        AnalyticsManager.LogEvent(EventCategoty.upgrades, "car1", GarageItems.UpgradeLabels[_currentUpg], -1);
        SaveProgress();
        GameCenter.OnPurchaseUpgrade();
    }

    private void BuyGadget()
    {
        var price = Car(0).getGadget(_currentGad).price;
        if (Car(0).OwnsGadget(_currentGad) || shopView.CraftLeft(_currentGad) > TimeSpan.Zero)
        {
            shopView.HideConfirmPanel();
            return;
        }

        if (!EnoughMoney(Coins, price))
        {
            TooFewRubies();
            return;
        }

        var levels = Progress.levels;
        AnalyticsManager.LogEvent(EventCategoty.upgrades, GarageItems.GadgetActions[_currentGad], $"{levels.active_pack}_{levels.active_level}", -1);
        Coins -= price;
        shopView.HideConfirmPanel();
        // Only the start time is recorded; the ownership flag stays false until Grant sets it.
        Progress.shop.GadgetTime(_currentGad) = Clock.UtcNow;
        ScheduleCraftedReminder(_currentGad);
        Audio.Play("gui_shop_purchase_01_sn");

        // The payment is saved with the start, or quitting now would give the gadget for nothing.
        SaveProgress();
        shopView.AddGadgetsPrices();
        shopView.StartVideoButsCurut();
    }

    private void ScheduleCraftedReminder(int gadget)
    {
        var key = GarageItems.NotificationKey(gadget);
        NotificationsWrapper.Clear(NotificationsWrapper.GadgetCraftedId);
        Progress.notifications.Remove(key);
        // Turns the view's minutes into the seconds passed to the scheduler: 30 becomes 1800.
        var seconds = shopView.GadgetVideoTimesMin[gadget] * 60.0;
        var id = NotificationsWrapper.ScheduleLocalNotification(
            NotificationsWrapper.GadgetCraftedId, NotificationsWrapper.Title, Texts.Get(CraftedMessage), seconds);
        // Kept under the gadget's key so that GadgetTryBuy can find the id and clear the reminder.
        Progress.notifications.Add(id, key);
        Progress.notifications = Progress.notifications;
    }

    /// <summary>
    /// The confirmation isn't closed, so the chosen item is kept for another try once rubies are
    /// added.
    /// </summary>
    private void TooFewRubies()
    {
        Audio.Play("gui_denied");
        ShowBuyCanvasWindow(true);
    }

    private void Grant(int gadget)
    {
        // Set first, since OwnedGadgets reads these flags and would otherwise leave the new gadget
        // off the preview. Without a preview the gadget still becomes owned.
        Car(0).SetGadget(gadget, true);
        PreviewOf(_currentCar)?.GadgetModule.ActivateGadget(OwnedGadgets());
        shopView.SetGadgetBought(gadget);
    }

    private bool[] OwnedGadgets() => [.. Enumerable.Range(0, GameConstants.GADGETS_COUNT).Select(Car(0).OwnsGadget)];
}

using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Garage;

// What the garage's buttons, its screen and the rest of the game ask of it, handed to the collaborator whose job it is.
public sealed partial class ShopModel
{
    /// <summary>The clicked button's name is the upgrade's number, from 1.</summary>
    public void OnUpgradeClick(SceneObject button) => Sale.OnUpgradeClick(button);

    public void OnGadgetClick(SceneObject button) => Sale.OnGadgetClick(button);

    public void OnClosePanelBtnClick() => Sale.OnClosePanelBtnClick();

    /// <summary>The confirmation's buy button.</summary>
    public void Buy() => Sale.Buy();

    /// <summary>Grants a gadget whose crafting is over. One already owned is left alone.</summary>
    public void GadgetTryBuy(int index) => Sale.GadgetTryBuy(index);

    /// <summary>Grants the gadget of the open confirmation at once; for the developer's controls.</summary>
    public void GudgetBuyed(int index) => Sale.GudgetBuyed(index);

    /// <summary>Pays fuel pack <paramref name="num"/> out of the garage's rubies.</summary>
    public bool AddFuelForCoins(int num) => Sale.AddFuelForCoins(num);

    /// <summary>Shows the preview of one car, making and dressing it on its first showing.</summary>
    public void CheckForSpawn(int target) => Previews.CheckForSpawn(target);

    /// <summary>Shows the next level of an upgrade, or the gadget, on the preview; with false, takes it back.</summary>
    public void SetAnimationSkiner(int current, bool isShow) => Previews.SetAnimationSkiner(current, isShow);

    /// <summary>Brings the set's flags up to date and shows the button of one item.</summary>
    public void RefreshPremiumPanel(int currentPremium) => Premium.RefreshPremiumPanel(currentPremium);

    /// <summary>The tank counts as equipped exactly while it is the current car.</summary>
    public void RefreshPanzerButton() => Premium.RefreshPanzerButton();

    /// <summary>Buys the tank or the harvester.</summary>
    public void BuyPremiumItem(int current) => Premium.BuyPremiumItem(current);

    /// <summary>The premium page's one button: buys a car, or equips and unequips what is owned.</summary>
    public void OnPremiumBuy(int item) => Premium.OnPremiumBuy(item);

    public void EquipUnequip(int current) => Premium.EquipUnequip(current);

    /// <summary>The set equips or takes off the tank and all three parts together.</summary>
    public void ToggleSupertank() => Premium.ToggleSupertank();

    /// <summary>Four won arenas give the tank, and the visit on which it is given puts it in the bay.</summary>
    public void GiveTankForArenas() => Premium.GiveTankForArenas();

    /// <summary>The tank and the harvester switch the current car; the parts are fitted to its preview or taken off.</summary>
    public void SetPremiumItem(int current, bool activate) => Premium.SetPremiumItem(current, activate);

    /// <summary>Makes the tank the current car. Nothing in the garage calls it; it stays for whoever needs the tank at once.</summary>
    public void SelectTank() => CurrentCar = PlayerCars.Tank;
}

namespace Skidfray.Meta.Garage;

// The panels' and the blueprint's widgets that the scene sets, and what the garage asks of the panels.
public sealed partial class ShopView
{
    public Button[] gadgetsBtns = [];
    public SceneObject[] rubinsIcons = [];
    public SceneObject[] upgradeImages = [];
    public SceneObject[] gadgetImages = [];
    public List<SceneObject> bombsBlueprint = [];
    public SceneObject BUILD = null!;
    public SceneObject BUY = null!;
    public Label bluePrintItemPrice = null!;
    public Label bluePrintItemName = null!;
    public Label bluePrintItemDescription = null!;
    public SceneObject confirmPanel = null!;
    public SceneObject confirmTransparent = null!;

    private GaragePanels Panels { get; }

    public void ChangePanels(bool isUpg) => Panels.Change(isUpg);

    public void RefreshUpgradesProgress() => Panels.RefreshUpgrades();

    public void RefreshUpgradeIndicators(int k) => Panels.RefreshIndicator(k);

    public void SetUpgPrices(int k) => Panels.SetUpgradePrice(k);

    public void AddGadgetsPrices() => Panels.FillGadgets();

    public void SetGadgetBought(int i) => Panels.SetGadgetBought(i);

    /// <summary>The flag says whether the rubies suffice, which the blueprint does not show.</summary>
    public void ShowConfirmPanel(bool enoughMoney, int price) => Panels.ShowConfirm(price);

    public void HideConfirmPanel() => Panels.HideConfirm();

    public void RefreshUpgradeImages(int k) => Panels.ShowUpgrade(k);

    public void RefreshGadgetImages(int i) => Panels.ShowGadget(i);
}

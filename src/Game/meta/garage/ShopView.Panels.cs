using System.Globalization;

namespace Skidfray.Meta.Garage;

// The upgrades and gadgets panels and the blueprint of the chosen item.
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

    private const string Fallback = "UPGRADE";
    private const string FallbackDescription = "Increases your parameters";

    public void ChangePanels(bool isUpg)
    {
        upgradesPanel.SetActive(isUpg);
        gadgetsPanel.SetActive(!isUpg);
        ButtonLooks.Paint(upgradeBtnChenge, isUpg ? ButtonLooks.DarkGreen : ButtonLooks.BrightGreen);
        ButtonLooks.Paint(gadgetsBtnChenge, isUpg ? ButtonLooks.BrightGreen : ButtonLooks.DarkGreen);
        gadgetsBtnChenge.Interactable = isUpg;
        if (isUpg)
        {
            RefreshUpgradesProgress();
        }
        else
        {
            AddGadgetsPrices();
            StartVideoButsCurut();
        }
    }

    public void RefreshUpgradesProgress()
    {
        for (var k = 0; k < GameConstants.GADGETS_COUNT; k++)
        {
            SetUpgPrices(k);
            RefreshUpgradeIndicators(k);
        }
    }

    public void RefreshUpgradeIndicators(int k)
    {
        var level = shopModel.CurrentCarState.getUpgrade(k).activeLevel;
        shopModel.upgValue[k].SetProgress(level);
        if (k == GarageItems.Bombs)
        {
            ChangeBombIcon(shopModel.CurrentCar == 0 ? level + 1 : GarageItems.PremiumBombIcon);
        }
    }

    public void SetUpgPrices(int k)
    {
        var upgrade = shopModel.CurrentCarState.getUpgrade(k);
        if (shopModel.CurrentCar != 0 || upgrade.NextPrice is not { } price)
        {
            shopModel.upgValue[k].SetUpgPriceLabel(Texts.Get(localizedWordsShop.maximum), max: true);
        }
        else
        {
            shopModel.upgValue[k].SetUpgPriceLabel(price.ToString(CultureInfo.InvariantCulture), max: false);
        }
    }

    public void AddGadgetsPrices()
    {
        var car = shopModel.Car(0);
        for (var i = 0; i < gadgetsBtns.Length; i++)
        {
            if (car.OwnsGadget(i))
            {
                SetGadgetBought(i);
            }
            else
            {
                // A gadget that crafts is paid for: its timer shows the craft, and its price cannot be paid again.
                gadgetsBtns[i].Interactable = CraftLeft(i) == TimeSpan.Zero;
                ButtonLooks.Paint(gadgetsBtns[i], ButtonLooks.BrightGreen);
                gadgetsBtns[i].Face().Label.Text = car.getGadget(i).price.ToString(CultureInfo.InvariantCulture);
                rubinsIcons[i].SetActive(true);
            }
        }
    }

    public void SetGadgetBought(int i)
    {
        var button = gadgetsBtns[i];
        button.Interactable = false;
        ButtonLooks.Paint(button, ButtonLooks.Orange);
        button.Face().Label.TextKey = localizedWordsShop.bought;
        rubinsIcons[i].SetActive(false);
    }

    /// <summary>The flag says whether the rubies suffice, which the blueprint does not show.</summary>
    public void ShowConfirmPanel(bool enoughMoney, int price)
    {
        confirmPanel.SetActive(true);
        confirmTransparent.SetActive(true);
        bluePrintItemPrice.Number = price;
    }

    public void HideConfirmPanel()
    {
        confirmPanel.SetActive(false);
        confirmTransparent.SetActive(false);
    }

    public void RefreshUpgradeImages(int k)
    {
        ShowPicture(upgradeImages, k);
        var weapon = Progress.shop.Car.weaponActLev + 1;
        for (var i = 0; i < bombsBlueprint.Count; i++)
        {
            // At the top level there is no next bomb to draw, so the last one stays.
            bombsBlueprint[i].SetActive(k == GarageItems.Bombs && i == Math.Min(weapon, bombsBlueprint.Count - 1));
        }

        BUILD.SetActive(false);
        BUY.SetActive(true);
        string[] names = [localizedWordsShop.armor, localizedWordsShop.turbo, localizedWordsShop.wheels, localizedWordsShop.engine, localizedWordsShop.bombs];
        string[] texts = [localizedWordsShop.armorDescription, localizedWordsShop.turboDescription, localizedWordsShop.wheelsDescription, localizedWordsShop.engineDescription, localizedWordsShop.bombsDescription];
        Describe(names, texts, k);
    }

    public void RefreshGadgetImages(int i)
    {
        ShowPicture(gadgetImages, i);
        bombsBlueprint.ForEach(blueprint => blueprint.SetActive(false));
        BUILD.SetActive(true);
        BUY.SetActive(false);
        string[] names = [localizedWordsShop.magnet, localizedWordsShop.ram, localizedWordsShop.recharger, localizedWordsShop.shield, localizedWordsShop.regenerator];
        string[] texts = [localizedWordsShop.magnetDescription, localizedWordsShop.ramDescription, localizedWordsShop.rechargerDescription, localizedWordsShop.shieldDescription, localizedWordsShop.regeneratorDescription];
        Describe(names, texts, i);
    }

    private void ShowPicture(SceneObject[] pictures, int index)
    {
        foreach (var picture in upgradeImages.Concat(gadgetImages))
        {
            picture.SetActive(false);
        }

        if (index >= 0 && index < pictures.Length)
        {
            pictures[index].SetActive(true);
        }
    }

    private void Describe(string[] names, string[] texts, int index)
    {
        var known = index >= 0 && index < names.Length;
        bluePrintItemName.TextKey = known ? names[index] : Fallback;
        bluePrintItemDescription.TextKey = known ? texts[index] : FallbackDescription;
    }
}

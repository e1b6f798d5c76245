/*
 * Keeps the main page and the blueprint in step with the model, writing only to controls that
 * ShopView holds. Change picks the panel and refreshes it: upgrades are read from the current car,
 * gadgets from the base car. ShowUpgrade and ShowGadget fill the blueprint with a picture and
 * texts, while ShowConfirm and HideConfirm set its price and visibility. Upgrades and gadgets are
 * addressed by their index in button order.
 */
using System.Globalization;
using Skidfray.Shell.Language;

namespace Skidfray.Meta.Garage;

/// <summary>
/// The main page's two panels, upgrades and gadgets, with their rows, prices and buttons, and the blueprint that shows the
/// chosen item with its picture, name, description and price.
/// </summary>
internal sealed class GaragePanels(ShopView view)
{
    private const string Fallback = "UPGRADE";
    private const string FallbackDescription = "Increases your parameters";

    /// <summary>
    /// Read through the view at each use, so this object can be constructed before the view has its
    /// model.
    /// </summary>
    private ShopModel model => view.shopModel;

    private LocalizedWords words => view.localizedWordsShop;

    public void Change(bool isUpg)
    {
        view.upgradesPanel.SetActive(isUpg);
        view.gadgetsPanel.SetActive(!isUpg);
        // The dark tab is the open one, the bright one invites a press.
        ButtonLooks.Paint(view.upgradeBtnChenge, isUpg ? ButtonLooks.DarkGreen : ButtonLooks.BrightGreen);
        ButtonLooks.Paint(view.gadgetsBtnChenge, isUpg ? ButtonLooks.BrightGreen : ButtonLooks.DarkGreen);
        view.gadgetsBtnChenge.Interactable = isUpg;
        if (isUpg)
        {
            RefreshUpgrades();
        }
        else
        {
            FillGadgets();
            view.StartVideoButsCurut();
        }
    }

    public void RefreshUpgrades()
    {
        // The gadget count serves for the upgrades too, which works because there are as many of
        // one as of the other.
        for (var k = 0; k < GameConstants.GADGETS_COUNT; k++)
        {
            SetUpgradePrice(k);
            RefreshIndicator(k);
        }
    }

    public void RefreshIndicator(int k)
    {
        var level = model.CurrentCarState.getUpgrade(k).activeLevel;
        model.upgValue[k].SetProgress(level);
        if (k == GarageItems.Bombs)
        {
            // The base car's icon runs one ahead of its level, so level 2 asks for icon 3; the
            // other cars have one fixed icon.
            view.ChangeBombIcon(model.CurrentCar == 0 ? level + 1 : GarageItems.PremiumBombIcon);
        }
    }

    public void SetUpgradePrice(int k)
    {
        var upgrade = model.CurrentCarState.getUpgrade(k);
        // Two cases show the maximum label: a car other than the base car, whose upgrades are not
        // sold, and an upgrade with no next price.
        if (model.CurrentCar != 0 || upgrade.NextPrice is not { } price)
        {
            model.upgValue[k].SetUpgPriceLabel(Texts.Get(words.maximum), max: true);
        }
        else
        {
            model.upgValue[k].SetUpgPriceLabel(price.ToString(CultureInfo.InvariantCulture), max: false);
        }
    }

    public void FillGadgets()
    {
        // Gadgets belong to the base car, so car 0 is read whichever car is on the platform.
        var car = model.Car(0);
        var buttons = view.gadgetsBtns;
        for (var i = 0; i < buttons.Length; i++)
        {
            if (car.OwnsGadget(i))
            {
                SetGadgetBought(i);
            }
            else
            {
                // A gadget that crafts is paid for: its timer shows the craft, and its price cannot be paid again.
                buttons[i].Interactable = view.CraftLeft(i) == TimeSpan.Zero;
                ButtonLooks.Paint(buttons[i], ButtonLooks.BrightGreen);
                // A price is plain text, while the bought mark in SetGadgetBought is a language
                // key, hence Text here and TextKey there.
                buttons[i].Face().Label.Text = car.getGadget(i).price.ToString(CultureInfo.InvariantCulture);
                view.rubinsIcons[i].SetActive(true);
            }
        }
    }

    public void SetGadgetBought(int i)
    {
        var button = view.gadgetsBtns[i];
        button.Interactable = false;
        ButtonLooks.Paint(button, ButtonLooks.Orange);
        button.Face().Label.TextKey = words.bought;
        view.rubinsIcons[i].SetActive(false);
    }

    /// <summary>
    /// Sets only price and visibility; picture, name and description come from ShowUpgrade or
    /// ShowGadget.
    /// </summary>
    public void ShowConfirm(int price)
    {
        view.confirmPanel.SetActive(true);
        view.confirmTransparent.SetActive(true);
        view.bluePrintItemPrice.Number = price;
    }

    public void HideConfirm()
    {
        view.confirmPanel.SetActive(false);
        view.confirmTransparent.SetActive(false);
    }

    public void ShowUpgrade(int k)
    {
        ShowPicture(view.upgradeImages, k);
        // The blueprint draws the bomb being bought, one above the saved level: level 2 gives
        // picture 3, and level 5 gives 6, which is held at 5.
        var weapon = Progress.shop.Car.weaponActLev + 1;
        var bombs = view.bombsBlueprint;
        for (var i = 0; i < bombs.Count; i++)
        {
            // At the top level there is no next bomb to draw, so the last one stays.
            bombs[i].SetActive(k == GarageItems.Bombs && i == Math.Min(weapon, bombs.Count - 1));
        }

        view.BUILD.SetActive(false);
        view.BUY.SetActive(true);
        // The order must match the upgrade numbers in GarageItems, and both arrays must stay in
        // step.
        string[] names = [words.armor, words.turbo, words.wheels, words.engine, words.bombs];
        string[] texts = [words.armorDescription, words.turboDescription, words.wheelsDescription, words.engineDescription, words.bombsDescription];
        Describe(names, texts, k);
    }

    public void ShowGadget(int i)
    {
        ShowPicture(view.gadgetImages, i);
        // ShowPicture does not touch the bomb pictures, so one left from an upgrade has to be
        // cleared here.
        view.bombsBlueprint.ForEach(blueprint => blueprint.SetActive(false));
        view.BUILD.SetActive(true);
        view.BUY.SetActive(false);
        string[] names = [words.magnet, words.ram, words.recharger, words.shield, words.regenerator];
        string[] texts = [words.magnetDescription, words.ramDescription, words.rechargerDescription, words.shieldDescription, words.regeneratorDescription];
        Describe(names, texts, i);
    }

    private void ShowPicture(SceneObject[] pictures, int index)
    {
        // Both sets share one frame, so both are cleared before one picture is shown; an index out
        // of range leaves the frame without either.
        foreach (var picture in view.upgradeImages.Concat(view.gadgetImages))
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
        // An index outside the names gets the general upgrade texts instead of an exception.
        var known = index >= 0 && index < names.Length;
        view.bluePrintItemName.TextKey = known ? names[index] : Fallback;
        view.bluePrintItemDescription.TextKey = known ? texts[index] : FallbackDescription;
    }
}

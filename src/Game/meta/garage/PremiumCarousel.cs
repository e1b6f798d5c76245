using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Garage;

/// <summary>
/// The premium page of the garage screen: opening and closing it over the main page, a carousel of six items that wraps at
/// both ends, and the one button for the item shown, whose look says whether it is for sale, owned or equipped.
/// </summary>
internal sealed class PremiumCarousel(ShopView view)
{
    private const string PriceText = "20000红宝石";
    private const string NotForSale = "NOT FOR SALE";
    private const string BenefitText = "-*%  cheaper than buying parts separately";
    private const float CloseSeconds = 1.1f;

    // The carousel's order, and what each step shows.
    private static readonly PremiumItem[] Steps =
        [PremiumItem.Harvester, PremiumItem.Tank, PremiumItem.Supergun, PremiumItem.Antigravs, PremiumItem.Megaturbo, PremiumItem.Supertank];

    public void Show()
    {
        Game.PushInnerState(ShopView.PremiumWindow, view.HidePremiumPanel);
        view.premiumPanel.SetActive(true);
        Change(0);
        view.premiumPanelAnim.Play(ShopView.PremiumClip);
        view.shopPanelAnim.Play(ShopView.PanelClip, backwards: true);
        Audio.Play("gui_screen_on");
        view.shopContent.SetActive(true);
    }

    /// <summary>A page that was opened directly closes the whole garage with it.</summary>
    public void Hide()
    {
        Game.PopInnerState(ShopView.PremiumWindow, executeClose: false);
        if (Progress.shop.premiumShop)
        {
            Progress.shop.premiumShop = false;
            GUI_shop.instance.HideShop();
            return;
        }

        view.shopContent.SetActive(true);
        view.premiumPanelAnim.Play(ShopView.PremiumClip, backwards: true);
        view.shopPanelAnim.Play(ShopView.PanelClip);
        view.Run(HideLater());
        Audio.Play("gui_screen_on");
        view.StartVideoButsCurut();
    }

    /// <summary>The arrows move by one; the carousel wraps at both ends.</summary>
    public void Change(int step)
    {
        Array.ForEach(view.PremiumIcons, icon => icon.SetActive(false));
        Array.ForEach(view.PremiumStates, state => state.SetActive(false));
        view.currentStep += step;
        if (view.currentStep < 0)
        {
            view.currentStep = view.PremiumIcons.Length - 1;
        }
        else if (view.currentStep > view.PremiumIcons.Length - 1)
        {
            view.currentStep = 0;
        }

        var current = view.currentStep;
        view.currentPremium = current < Steps.Length ? (int)Steps[current] : current;
        view.newMarker.SetActive(current == 0);
        view.PremiumIcons[current].SetActive(true);
        view.PremiumStates[current].SetActive(true);
        view.Name.Text = NameOrDescription(true, current);

        // The saving is the set's, and would read as another item's under its picture.
        view.supertankBenefit.Object.SetActive(view.currentPremium == (int)PremiumItem.Supertank);
        view.shopModel.RefreshPremiumPanel(view.currentPremium);
    }

    /// <summary>Only the two cars have a price; a part can be equipped once it is owned, and otherwise shows no price.</summary>
    public void SetButton(int current, bool bougth, bool isEquip)
    {
        var button = view.premiumBtn;
        var forSale = current is (int)PremiumItem.Tank or (int)PremiumItem.Harvester;
        button.Interactable = bougth || forSale;
        var label = button.Face().Label;
        if (!bougth)
        {
            ButtonLooks.Paint(button, ButtonLooks.BrightGreen);
            if (forSale)
            {
                label.Text = PriceText;
            }
            else
            {
                label.TextKey = NotForSale;
            }
        }
        else
        {
            ButtonLooks.Paint(button, isEquip ? ButtonLooks.Red : ButtonLooks.Blue);
            label.TextKey = isEquip ? view.localizedWordsShop.unequip : view.localizedWordsShop.equip;
        }
    }

    public string NameOrDescription(bool isName, int count)
    {
        var words = view.localizedWordsShop;
        return count switch
        {
            0 => Texts.Get("HARVESTER"),
            1 => Texts.Get(isName ? words.tank : words.tankDescription),
            2 => Texts.Get(isName ? words.supergun : words.supergunDescription),
            3 => Texts.Get(isName ? words.antigravs : words.antigravsDescription),
            4 => Texts.Get(isName ? words.megaturbo : words.megaturboDescription),
            5 => Texts.Get(isName ? words.godmode : words.godmodeDescription),
            _ => Texts.Get("Premium item"),
        };
    }

    public void FillBenefit() =>
        view.supertankBenefit.Text = Texts.Get(BenefitText).Replace("*", PriceConfig.instance.premiumConten.supertankBenefit, StringComparison.Ordinal);

    private Routine HideLater()
    {
        yield return Wait.RealSeconds(CloseSeconds);
        view.premiumPanel.SetActive(false);
    }
}

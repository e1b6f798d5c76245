using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Garage;

// The premium page: a carousel of six items and one button for the one shown.
public sealed partial class ShopView
{
    public const string PremiumWindow = "shop_premium";
    private const string PriceText = "20000红宝石";
    private const string NotForSale = "NOT FOR SALE";
    private const string BenefitText = "-*%  cheaper than buying parts separately";
    private const float PremiumCloseSeconds = 1.1f;

    // The carousel's order, and what each step shows.
    private static readonly PremiumItem[] Steps =
        [PremiumItem.Harvester, PremiumItem.Tank, PremiumItem.Supergun, PremiumItem.Antigravs, PremiumItem.Megaturbo, PremiumItem.Supertank];

    public int currentStep;
    public int currentPremium = (int)PremiumItem.Harvester;
    public SceneObject[] PremiumIcons = [];
    public SceneObject[] PremiumStates = [];
    public Label Name = null!;
    public SceneObject newMarker = null!;
    public Button premiumBtn = null!;
    public SceneObject premiumPanel = null!;
    public ClipPlayer premiumPanelAnim = null!;
    public Label supertankBenefit = null!;

    public void ShowPremiumPanel()
    {
        Game.PushInnerState(PremiumWindow, HidePremiumPanel);
        premiumPanel.SetActive(true);
        ChangePremium(0);
        premiumPanelAnim.Play(PremiumClip);
        shopPanelAnim.Play(PanelClip, backwards: true);
        Audio.Play("gui_screen_on");
        shopContent.SetActive(true);
    }

    /// <summary>The page's close button. A page that was opened directly closes the whole garage with it.</summary>
    public void HidePremiumPanel()
    {
        Game.PopInnerState(PremiumWindow, executeClose: false);
        if (Progress.shop.premiumShop)
        {
            Progress.shop.premiumShop = false;
            GUI_shop.instance.HideShop();
            return;
        }

        shopContent.SetActive(true);
        premiumPanelAnim.Play(PremiumClip, backwards: true);
        shopPanelAnim.Play(PanelClip);
        Run(HidePremiumLater());
        Audio.Play("gui_screen_on");
        StartVideoButsCurut();
    }

    /// <summary>The arrows move by one; the carousel wraps at both ends.</summary>
    public void ChangePremium(int step)
    {
        Array.ForEach(PremiumIcons, icon => icon.SetActive(false));
        Array.ForEach(PremiumStates, state => state.SetActive(false));
        currentStep += step;
        if (currentStep < 0)
        {
            currentStep = PremiumIcons.Length - 1;
        }
        else if (currentStep > PremiumIcons.Length - 1)
        {
            currentStep = 0;
        }

        currentPremium = currentStep < Steps.Length ? (int)Steps[currentStep] : currentStep;
        newMarker.SetActive(currentStep == 0);
        PremiumIcons[currentStep].SetActive(true);
        PremiumStates[currentStep].SetActive(true);
        Name.Text = GetNameOrDescriptionOfPremium(true, currentStep);

        // The saving is the set's, and would read as another item's under its picture.
        supertankBenefit.Object.SetActive(currentPremium == (int)PremiumItem.Supertank);
        shopModel.RefreshPremiumPanel(currentPremium);
    }

    public void OnPremiumBuy() => shopModel.OnPremiumBuy(currentPremium);

    /// <summary>Only the two cars have a price; a part can be equipped once it is owned, and otherwise shows no price.</summary>
    public void SetPremiumButton(int current, bool bougth, bool isEquip)
    {
        var forSale = current is (int)PremiumItem.Tank or (int)PremiumItem.Harvester;
        premiumBtn.Interactable = bougth || forSale;
        var label = premiumBtn.Face().Label;
        if (!bougth)
        {
            ButtonLooks.Paint(premiumBtn, ButtonLooks.BrightGreen);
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
            ButtonLooks.Paint(premiumBtn, isEquip ? ButtonLooks.Red : ButtonLooks.Blue);
            label.TextKey = isEquip ? localizedWordsShop.unequip : localizedWordsShop.equip;
        }
    }

    public string GetNameOrDescriptionOfPremium(bool isName, int count)
    {
        var words = localizedWordsShop;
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

    /// <summary>Does nothing; the premium button looks the same on every visit.</summary>
    public void SetPremiumButtonIcon(bool isShowed)
    {
    }

    private void FillBenefit() =>
        supertankBenefit.Text = Texts.Get(BenefitText).Replace("*", PriceConfig.instance.premiumConten.supertankBenefit, StringComparison.Ordinal);

    private Routine HidePremiumLater()
    {
        yield return Wait.RealSeconds(PremiumCloseSeconds);
        premiumPanel.SetActive(false);
    }
}

namespace Skidfray.Meta.Garage;

// The premium page's widgets and carousel position that the scene and the garage see, and what they ask of the page.
public sealed partial class ShopView
{
    public const string PremiumWindow = "shop_premium";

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

    private PremiumCarousel Premium { get; }

    public void ShowPremiumPanel() => Premium.Show();

    /// <summary>The page's close button. A page that was opened directly closes the whole garage with it.</summary>
    public void HidePremiumPanel() => Premium.Hide();

    /// <summary>The arrows move by one; the carousel wraps at both ends.</summary>
    public void ChangePremium(int step) => Premium.Change(step);

    public void OnPremiumBuy() => shopModel.OnPremiumBuy(currentPremium);

    /// <summary>Only the two cars have a price; a part can be equipped once it is owned, and otherwise shows no price.</summary>
    public void SetPremiumButton(int current, bool bougth, bool isEquip) => Premium.SetButton(current, bougth, isEquip);

    public string GetNameOrDescriptionOfPremium(bool isName, int count) => Premium.NameOrDescription(isName, count);

    /// <summary>Does nothing; the premium button looks the same on every visit.</summary>
    public void SetPremiumButtonIcon(bool isShowed)
    {
    }
}

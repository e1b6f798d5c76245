using Skidfray.Shell.Language;

namespace Skidfray.Meta.Garage;

/// <summary>
/// The garage screen. It shows what <see cref="ShopModel"/> decides and hands it the presses. It opens and closes the main page
/// behind its gates and keeps the labels, the backdrop on the television and the bomb icon; the rest it hands to the part whose
/// job it is: <see cref="GaragePanels"/> (the two panels and the blueprint of one purchase), <see cref="PremiumCarousel"/> (the
/// premium page), <see cref="CraftTimers"/> (the gadgets being crafted) and <see cref="GarageCogs"/> (the cog wheels).
/// </summary>
public sealed partial class ShopView : Component
{
    public const string PanelClip = "Garage_animation";
    public const string PremiumClip = "Garage_animation_premium";
    public const string GateClip = "Garage_gate";
    private const float GateSeconds = 0.5f;

    public LocalizedWords localizedWordsShop = null!;
    public SceneObject shopContent = null!;
    public SceneObject upgradesPanel = null!;
    public SceneObject gadgetsPanel = null!;
    public Button upgradeBtnChenge = null!;
    public Button gadgetsBtnChenge = null!;
    public SceneObject ShopTransparent = null!;
    public SceneObject ShopCanvasTransparent = null!;
    public ClipPlayer shopPanelAnim = null!;
    public ClipPlayer rollerLeftAnim = null!;
    public ClipPlayer rollerRightAnim = null!;
    public Label[] coinsLabel = [];
    public Label[] FueLabel = [];
    public SceneObject FuelInfinytyIcon = null!;
    public SceneObject FuelInfinytyIcon2 = null!;
    public Image TVBackground = null!;
    public Sprite[] tvBacks = [];
    public Image BombIconSprite = null!;
    public Image BombIconSprite2 = null!;
    public Sprite[] bombIcons = [];
    public SceneObject BombRecharger = null!;
    public SceneObject carSpawnParentTransform = null!;

    public ShopView()
    {
        Timers = new CraftTimers(this, GadgetVideoii);
        Cogs = new GarageCogs(this);
        Panels = new GaragePanels(this);
        Premium = new PremiumCarousel(this);
    }

    public ShopModel shopModel => field ??= Object.GetInParents<ShopModel>() ?? Stage.Find<ShopModel>()!;

    public void ShowShop()
    {
        Opening();
        shopPanelAnim.Play(PanelClip, finished: () => { });
        ShopEnding();
    }

    public void ShowShopPremium()
    {
        Opening();
        shopPanelAnim.Play(PanelClip);
        ShopEnding();
    }

    public void HideShop()
    {
        shopModel.isShopOpen = false;
        shopPanelAnim.Play(PanelClip, backwards: true);
        Audio.Play("gui_window_01_sn");
        StopAllCuruts();
        Run(Closing());
    }

    /// <summary>Does nothing; the main page's animation starts with <see cref="ShowShop"/>.</summary>
    public void ShowAnim()
    {
    }

    public void SetCoinsLabel(int coins) => Array.ForEach(coinsLabel, label => label.Number = coins);

    public void SetEnergyLabel(int fuel) => Array.ForEach(FueLabel, label => label.Number = fuel);

    public void SetFuelInfinytyIcon(bool on)
    {
        FuelInfinytyIcon.SetActive(on);
        FuelInfinytyIcon2.SetActive(on);
        Array.ForEach(FueLabel, label => label.Object.SetActive(!on));
    }

    /// <summary>Shows bomb picture <paramref name="k"/>, counted from 1.</summary>
    public void ChangeBombIcon(int k)
    {
        var sprite = bombIcons[Math.Clamp(k - 1, 0, bombIcons.Length - 1)];
        BombIconSprite.Sprite = BombIconSprite2.Sprite = sprite;
    }

    public void SetBombRecharger(bool on) => BombRecharger.SetActive(on);

    public void SetCanvasTransparent(bool on) => ShopCanvasTransparent.SetActive(on);

    private void Opening()
    {
        // A garage opened again while its gates close cancels the closing.
        StopRoutines();
        premiumPanel.SetActive(false);
        Object.SetActive(true);
        shopContent.SetActive(true);
        ShopTransparent.SetActive(true);
        shopModel.isShopOpen = true;
        var pack = shopModel.currentPack;
        TVBackground.Sprite = tvBacks[pack is >= 1 and <= 4 ? pack - 1 : tvBacks.Length - 1];
        ChangeBombIcon(shopModel.CurrentCar == 0 ? shopModel.Car(0).getUpgrade(GarageItems.Bombs).activeLevel + 1 : GarageItems.PremiumBombIcon);
        SetBombRecharger(shopModel.Car(0).OwnsGadget(GarageItems.BombRegenerator));
        rollerLeftAnim.Play(GateClip);
        rollerRightAnim.Play(GateClip);
        Run(Cogs.TurnFor(GateSeconds));
    }

    private void ShopEnding()
    {
        shopModel.GiveTankForArenas();
        shopModel.CheckForSpawn(shopModel.CurrentCar);
        Audio.Play("gui_screen_on");
        Premium.FillBenefit();
    }

    private Routine Closing()
    {
        yield return Wait.RealSeconds(GateSeconds);
        rollerLeftAnim.Play(GateClip, backwards: true);
        rollerRightAnim.Play(GateClip, backwards: true);
        Run(Cogs.TurnFor(GateSeconds));
        yield return Wait.RealSeconds(GateSeconds);
        ShopTransparent.SetActive(false);
        shopContent.SetActive(false);
        Object.SetActive(false);
        shopModel.onHideCallback?.Invoke();
    }
}

/*
 * Lays out the main page and stores its controls in ShopView, while clicks go straight to
 * ShopModel. Build joins the top bar, the board with its tabs and the two row panels, then records
 * a clip that brings them in. The panels lie on the same spot, so one is hidden from the start and
 * the tabs swap them.
 */
namespace Skidfray.Meta.Garage;

/// <summary>The main page: the counters along the top and, on the right, the board of upgrades and gadgets with its two tabs.</summary>
internal static class GarageBoard
{
    private const float BoardX = 330;
    /// <summary>
    /// Distance to the right from which the board slides in: it starts at X 330 + 760 = 1090 and
    /// ends at 330.
    /// </summary>
    private const float SlideFrom = 760;

    public static Box Build(ShopView view, ShopModel model)
    {
        var content = Ui.Group("ShopContent", 1280, 720);
        var top = TopBar(view, model).At(content);
        var board = Ui.Group("Board", 580, 560).At(content, BoardX, -40);
        Ui.Image("garage/board", 600, 580).At(board);
        Ui.Ribbon("GARAGE", 420, Hue.Orange).Scaled(0.72f).At(board, Anchor.Top, 0, 6);

        view.upgradeBtnChenge = Ui.WideButton("UpgradesTab", Icon.Upgrade, () => Swap(model, toUpgrades: true), "UPGRADES", width: 240, height: 58)
            .At(board, Anchor.Top, -128, -84);
        view.gadgetsBtnChenge = Ui.WideButton("GadgetsTab", Icon.Magnet, () => Swap(model, toUpgrades: false), "GADGETS", width: 240, height: 58)
            .At(board, Anchor.Top, 128, -84);
        view.upgradesPanel = GarageUpgradeRows.Build(view, model).At(board, 0, -44).Object;
        // Hidden to match the upgrades tab, which is the page shown first.
        view.gadgetsPanel = GarageGadgetRows.Build(view, model).At(board, 0, -44).Hidden().Object;

        // The counters stay invisible for the first 0.15 seconds and are fully visible at 0.5,
        // just after the board has settled at 0.45.
        var slide = new Clip(ShopView.PanelClip)
            .Animate(board.Object, Channels.X, (0, BoardX + SlideFrom), (0.45f, BoardX, Ease.OutBack))
            .Animate(top.Object, Channels.Opacity, (0, 0), (0.15f, 0), (0.5f, 1));
        view.shopPanelAnim = content.Object.Add<ClipPlayer>(player => player.UsesRealTime = true).With(slide);
        // Holding the first frame keeps the board off to the side and the bar invisible until the
        // clip is played.
        view.shopPanelAnim.Hold(ShopView.PanelClip, 0);
        return content;
    }

    private static Box TopBar(ShopView view, ShopModel model)
    {
        var bar = Ui.Group("TopBar", 1280, 720);
        Ui.RoundButton("Close", Icon.Back, model.HideShop, Hue.Red, 34).Keys(Key.Escape)
            .At(bar, Anchor.TopLeft, 58, -52);
        Ui.WideButton("Premium", Icon.Crown, model.ShowPremiumPanel, "PREMIUM", Hue.Purple, 230, 68)
            .At(bar, Anchor.BottomLeft, 140, 50).Pulsing(0.03f, 1.4f);
        // The two shortcut buttons get no click action here; they are handed to this component
        // together with the view.
        var shortcuts = bar.Object.Add<ShopNewpremiumbuttons>();
        shortcuts.SV = view;
        shortcuts.Gun = Ui.RoundButton("SupergunShortcut", "weapons/supergun", hue: Hue.Purple, radius: 30).At(bar, Anchor.BottomLeft, 300, 50);
        shortcuts.Turbo = Ui.RoundButton("MegaturboShortcut", "cars/parts/turbo_6", hue: Hue.Purple, radius: 30).At(bar, Anchor.BottomLeft, 370, 50);

        var rubies = Ui.Counter("Rubies", Icon.Ruby, 190).At(bar, Anchor.TopRight, -420, -50);
        Ui.RoundButton("MoreRubies", Icon.Plus, () => model.ShowBuyCanvasWindow(true), Hue.Green, 20).At(rubies, Anchor.Right, -4, 0);
        var fuel = Ui.Counter("Fuel", Icon.Fuel, 170).At(bar, Anchor.TopRight, -150, -50);
        Ui.RoundButton("MoreFuel", Icon.Plus, model.ShowBuyFuelWindow, Hue.Green, 20).At(fuel, Anchor.Right, -4, 0);
        var infinity = Ui.Image(Icon.Infinity, 44).At(fuel, 16, 0).Hidden();
        view.coinsLabel = [rubies];
        view.FueLabel = [fuel];
        view.FuelInfinytyIcon = infinity.Object;
        // An empty group that draws nothing of its own but gives the view's second infinity field
        // an object to switch.
        view.FuelInfinytyIcon2 = Ui.Group("InfinityMark").At(fuel).Hidden().Object;
        return bar;
    }

    private static void Swap(ShopModel model, bool toUpgrades)
    {
        // OnSwapBtnClick takes no direction, so a press on the tab already showing is dropped here
        // and only a real change reaches the model.
        if (model.IsUpgradesPanel != toUpgrades)
        {
            model.OnSwapBtnClick();
        }
    }
}

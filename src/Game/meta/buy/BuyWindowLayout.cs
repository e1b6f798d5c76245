/*
 * Builds the buy window and fills the fields of the ShopWindowView on its root. Build makes the
 * frame and tab buttons, then both pages, the cogs and the panel for a missing video. Clicks on
 * tabs, offers and the close button are hooked later by the view's Init, so the fields must be
 * filled before Init runs.
 */
namespace Skidfray.Meta.Buy;

/// <summary>The buy window: tabs for rubies and fuel, four offers on each page, the fuel gauge and turning cogs.</summary>
internal static class BuyWindowLayout
{
    public const float Depth = Depths.Window + 20;
    /// <summary>
    /// Picture numbers, one card for each. The view's ShowCoins holds four amounts and the
    /// controller takes offers 1 to 4, so a fifth pile needs changes in both.
    /// </summary>
    private static readonly int[] RubyPiles = [1, 2, 3, 4];

    public static SceneObject Build()
    {
        // The root stays active, so that a scene that loads the window can find it; the window itself shows when asked.
        var root = new SceneObject(ShopWindowView.TemplateName);
        var view = root.Add<ShopWindowView>();
        var window = Ui.Window("BuyWindow", "SHOP", 900, 470, Hue.Orange, Depth).At(root);
        view._mainPanel = window;
        view._coinsText = Ui.Counter("Rubies", Icon.Ruby).At(window.Panel, Anchor.TopLeft, 120, -52);
        view._closeBtn = window.CloseButton();
        view._showGetCoinsBtn = Ui.WideButton("RubiesTab", Icon.Ruby, text: "RUBIES", hue: Hue.Red, width: 190, height: 56)
            .At(window.Panel, Anchor.Top, -110, -60);
        view._showGetFuelBtn = Ui.WideButton("FuelTab", Icon.Fuel, text: "FUEL", hue: Hue.Green, width: 190, height: 56)
            .At(window.Panel, Anchor.Top, 110, -60);

        // Both pages share one position; ShowCoins and ShowFuel switch one on and the other off.
        view._getCoinsContent = RubiesPage(view).At(window.Panel, 0, -40).Object;
        view._getFuelContent = BuyFuelPage.Build(view).At(window.Panel, 0, -40).Object;
        view._currencyWheelsList = Cogs(window, -470, 40);
        view._fuelWheelsList = Cogs(window, 470, -60);
        view._videoWindow = NoVideo(window, view);
        window.Root.SetActive(false);
        return root;
    }

    private static Box RubiesPage(ShopWindowView view)
    {
        var page = Ui.Group("RubiesPage", 840, 320);
        var values = new List<Label>();
        var buttons = new List<Button>();
        for (var i = 0; i < RubyPiles.Length; i++)
        {
            var card = Ui.Card(184, 250, Hue.Red).At(page, -300 + (i * 200), 10);
            Ui.Rays(190, Palette.Light.WithAlpha(0.35f)).At(card, 0, 40);
            Ui.Image($"buy/rubies_{RubyPiles[i]}", 140).At(card, 0, 40).Bobbing(0, 4, 2 + (i * 0.3f));
            values.Add(Ui.Gold(Ui.Raw(""), 40).At(card, 0, -46));
            var button = Ui.WideButton((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Icon.Video, text: "VIDEO", hue: Hue.Green, width: 160, height: 58)
                .At(card, Anchor.Bottom, 0, 4);
            buttons.Add(button);
        }

        view._coinsValues = [.. values];
        view._buyCoinsBtns = [.. buttons];
        // The first offer's label is kept apart because OnFrame replaces its text with "+50" or a
        // countdown.
        view.coinFree = buttons[0].Face().Label;
        return page;
    }

    private static List<SceneObject> Cogs(Window window, float x, float y)
    {
        var big = Ui.Image("buy/cog", 150).At(window.Panel, x, y);
        // The small cog is shifted towards the middle of the window: x = -470 gives -440, and x =
        // 470 gives 440.
        var small = Ui.Image("buy/cog", 92).Tinted(Color.Hex(0xFFD9A0)).At(window.Panel, x + (x > 0 ? -30 : 30), y + 108);
        big.Object.SetSiblingIndex(0);
        // Moved to the front of the child list after the big cog, so the final order is small,
        // big, then the rest of the panel.
        small.Object.SetSiblingIndex(0);
        return [big.Object, small.Object];
    }

    private static SceneObject NoVideo(Window window, ShopWindowView view)
    {
        var panel = Ui.Paper(420, 200).At(window.Panel, 0, -20);
        Ui.Paragraph("No video right now. Try again later!", 360, 100).At(panel, 0, 20);
        // The controller is read at the click, not now, because Init has not set it yet while the
        // layout is being built.
        Ui.TextButton("CLOSE", () => view.Controller?.OnCloseVideoWindowButtonClick(), width: 180, height: 60).At(panel, Anchor.Bottom, 0, 30);
        return panel.Hidden().Object;
    }
}

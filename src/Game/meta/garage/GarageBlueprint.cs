/*
 * Builds the purchase sheet once, with every possible picture stacked in the same frame and
 * hidden, and hands the parts to ShopView. Nothing is chosen here: GaragePanels later shows the
 * matching picture, fills in the texts and price, and switches the sheet and its blocker on and
 * off together. The sheet starts closed.
 */
namespace Skidfray.Meta.Garage;

/// <summary>The blueprint of one purchase: its drawing, name, description, price and the button that buys or builds it.</summary>
internal static class GarageBlueprint
{
    /// <summary>
    /// The order must follow the upgrade numbers in GarageItems, because GaragePanels picks a
    /// picture by that index: 1 is Turbo and shows the turbo part.
    /// </summary>
    private static readonly string[] UpgradePictures = ["garage/armor", "cars/parts/turbo_4", "cars/parts/wheel_4", "cars/parts/engine_4", "weapons/bomb_3"];
    private static readonly string[] GadgetPictures = ["cars/parts/magnet", "cars/parts/ram", "cars/parts/recharger", Icon.Shield, "garage/regenerator"];

    public static Box Build(ShopView view, ShopModel model)
    {
        var layer = Ui.Group("Blueprint", 1280, 720);
        // The bay stays in sight, so that the car can be seen wearing the next level.
        view.confirmTransparent = Ui.Blocker("ConfirmTransparent").At(layer).Object;
        var sheet = Ui.Group("ConfirmPanel", 600, 440).At(layer, 330, -40);
        Ui.Image("garage/blueprint", 620, 460).Named("Paper").At(sheet).Box.Blocks = true;

        var drawing = Ui.Group("Drawing", 220, 220).At(sheet, -150, 40);
        Ui.Image("garage/blueprint_frame", 230, 230).At(drawing);
        // The pictures share one position, so at most one of each set may be visible; all start
        // hidden.
        view.upgradeImages = [.. UpgradePictures.Select(picture => Ui.Image(picture, 150).At(drawing).Hidden().Object)];
        view.gadgetImages = [.. GadgetPictures.Select(picture => Ui.Image(picture, 150).At(drawing).Hidden().Object)];
        // One picture for each bomb level from 0 to 5, indexed by level.
        view.bombsBlueprint = [.. Enumerable.Range(0, 6).Select(level => Ui.Image($"weapons/bomb_{level}", 150).At(drawing).Hidden().Object)];

        view.bluePrintItemName = Ui.Title(Ui.Raw(""), 38, 270).At(sheet, 130, 130);
        view.bluePrintItemDescription = Ui.Paragraph(Ui.Raw(""), 270, 110, 22).Colored(Color.Hex(0xE6F4FF)).At(sheet, 130, 44);
        view.bluePrintItemPrice = Ui.Gold(Ui.Raw("0"), 46).Aligned(Anchor.Right).At(sheet, 40, -128);
        Ui.Image(Icon.Ruby, 50).At(sheet, 74, -128);
        var button = Ui.WideButton("Buy", null, model.Buy, default, Hue.Green, 200, 76).Keys(Key.Enter).At(sheet, 190, -128);
        // Both captions sit on the same button cap, so exactly one should be active: BUY for
        // upgrades, BUILD for gadgets.
        view.BUY = Ui.Title("BUY", 34).At(button.Face().Cap).Object;
        view.BUILD = Ui.Title("BUILD", 34).At(button.Face().Cap).Hidden().Object;
        Ui.RoundButton("CloseBlueprint", Icon.Close, model.OnClosePanelBtnClick, Hue.Red, 30).At(sheet, Anchor.TopRight, -10, -10);
        view.confirmPanel = sheet.Object;
        sheet.Object.SetActive(false);
        // The returned layer itself stays active; only the sheet and the blocker are switched, and
        // they must be switched as a pair.
        view.confirmTransparent.SetActive(false);
        return layer;
    }
}

/*
 * Builds the upgrade rows and stores each one's lamps, price label, ruby icon and button in an
 * UpgControl, which goes into model.upgValue under the row's index. A click passes the button's
 * object to the model, and GarageSale reads the upgrade's number from its name.
 */
using System.Globalization;

namespace Skidfray.Meta.Garage;

/// <summary>The five upgrade rows: picture, name, five lamps for the level, and the price of the next.</summary>
internal static class GarageUpgradeRows
{
    public const float RowHeight = 80;
    private static readonly string[] Names = ["ARMOR", "TURBO", "WHEELS", "ENGINE", "BOMBS"];
    /// <summary>
    /// One entry fewer than Names: the bomb row takes its own branch in Build, which keeps the
    /// image in the view so that it can change with the level.
    /// </summary>
    private static readonly string[] Pictures = ["garage/armor", "cars/parts/turbo_3", "cars/parts/wheel_3", "cars/parts/engine_3"];

    public static Box Build(ShopView view, ShopModel model)
    {
        var panel = Ui.Group("UpgradesPanel", 540, 420);
        for (var k = 0; k < Names.Length; k++)
        {
            // Rows run down from 160 in steps of 80, ending at -160, with a gap of 8 between them.
            var row = Ui.Stripe(540, RowHeight - 8).Named("Upgrade" + (k + 1).ToString(CultureInfo.InvariantCulture))
                .At(panel, 0, 160 - (k * RowHeight));
            var picture = k == GarageItems.Bombs
                ? view.BombIconSprite2 = Ui.Image("weapons/bomb_1", 58)
                : Ui.Image(Pictures[k], 58);
            picture.At(row, Anchor.Left, 44, 0);
            Ui.Text(Names[k], 22, 160).Aligned(Anchor.Left).At(row, Anchor.Left, 86, 14);

            var control = row.Object.Add<UpgControl>();
            control.gradient = [.. Enumerable.Range(0, GameConstants.MAX_UPGRADES_LEVEL)
                .Select(i => Ui.Image("garage/pip", 30, 16).At(row, Anchor.Left, 100 + (i * 32), -16))];
            // The name is the index plus 1, which GarageSale.ItemNumber parses back, so it must
            // stay a plain number.
            var button = Ui.WideButton((k + 1).ToString(CultureInfo.InvariantCulture), Icon.Ruby, null, Ui.Raw(""), Hue.Blue, 176, 56);
            button.Clicked += () => model.OnUpgradeClick(button.Object);
            control.buyBtn = button.At(row, Anchor.Right, -96, 0);
            control.priceLabel = button.Face().Label;
            control.rubyIcon = button.Face().Icon.Object;
            model.upgValue[k] = control;
        }

        return panel;
    }
}

/*
 * Builds one row for each gadget and hands the controls to ShopView as parallel arrays, where
 * index i means the same gadget in each of them. GaragePanels later fills in prices and bought
 * marks by that index. Timers and video buttons start hidden.
 */
using System.Globalization;

namespace Skidfray.Meta.Garage;

/// <summary>The five gadget rows: picture, name, the crafting countdown with its video button, and the price.</summary>
internal static class GarageGadgetRows
{
    /// <summary>
    /// Names and Pictures must keep the same order and length, since the loop takes both by one
    /// index; the order is also that of the texts in GaragePanels.ShowGadget.
    /// </summary>
    private static readonly string[] Names = ["MAGNET", "RAM", "RECHARGER", "SHIELD", "REGENERATOR"];
    private static readonly string[] Pictures = ["cars/parts/magnet", "cars/parts/ram", "cars/parts/recharger", Icon.Shield, "garage/regenerator"];

    public static Box Build(ShopView view, ShopModel model)
    {
        var panel = Ui.Group("GadgetsPanel", 540, 420);
        var (buttons, rubies, timers, captions, videoButtons, boxes) = (new List<Button>(), new List<SceneObject>(), new List<Label>(), new List<Label>(), new List<SceneObject>(), new List<SceneObject>());
        for (var i = 0; i < Names.Length; i++)
        {
            // Row names count from 1 while the arrays count from 0: the magnet is row 1 at index
            // 0.
            var number = (i + 1).ToString(CultureInfo.InvariantCulture);
            var row = Ui.Stripe(540, GarageUpgradeRows.RowHeight - 8).Named("Gadget" + number)
                .At(panel, 0, 160 - (i * GarageUpgradeRows.RowHeight));
            Ui.Image(Pictures[i], 58).At(row, Anchor.Left, 44, 0);
            Ui.Text(Names[i], 22, 170).Aligned(Anchor.Left).At(row, Anchor.Left, 86, 14);

            var box = Ui.Pill(104, 30).Named("Timer").At(row, Anchor.Left, 140, -16).Hidden();
            Ui.Image(Icon.Clock, 26).At(box, Anchor.Left, 14, 0);
            timers.Add(Ui.Title(Ui.Raw("00:00"), 19, 64).At(box, 12, 1));
            boxes.Add(box.Object);
            // A copy made for each turn of the loop. The lambda would otherwise capture i itself,
            // and every video button would report the value i has after the loop.
            var gadget = i + 1;
            var video = Ui.WideButton("Video" + number, Icon.Video, () => view.GadgetPressVideo(gadget), Ui.Raw(""), Hue.Purple, 132, 50)
                .At(row, 34, 0).Hidden();
            captions.Add(video.Face().Label);
            videoButtons.Add(video.Object);

            var button = Ui.WideButton(number, Icon.Ruby, null, Ui.Raw(""), Hue.Green, 150, 56);
            // Attached after creation because the handler passes the button's own object, which
            // does not exist until WideButton returns.
            button.Clicked += () => model.OnGadgetClick(button.Object);
            buttons.Add(button.At(row, Anchor.Right, -84, 0));
            rubies.Add(button.Face().Icon.Object);
        }

        (view.gadgetsBtns, view.rubinsIcons) = ([.. buttons], [.. rubies]);
        (view.GadgetVideoTimers, view.GadgetVideoBtnTimes) = ([.. timers], [.. captions]);
        (view.GadgetVideoButtons, view.GadgetTimerBoxes) = ([.. videoButtons], [.. boxes]);
        return panel;
    }
}

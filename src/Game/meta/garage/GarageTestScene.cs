/*
 * Sets up a small scene with a camera, a backdrop and rows of buttons that open the garage's
 * windows or change the saved progress directly. The windows are reached through GUI_shop.instance
 * inside the click handlers, so the instance is looked up at the click and not while the scene is
 * built.
 */
using Skidfray.Services.Host;

namespace Skidfray.Meta.Garage;

/// <summary>A developer's way in: the garage, the buy window and the wheel over a backdrop that can be frozen like a paused race.</summary>
internal static class GarageTestScene
{
    public static void Build()
    {
        Camera.CreateMain(5, Brand.Night).Object.Add<Service>();
        var screen = Brand.Backdrop("GarageTest", raysY: 120);
        Brand.Logo(0.5f).At(screen, 0, 230).Bobbing(0, -4, 3);
        Game.OnStateChange(Game.gameState.OpenWindow);
        Fortune.FortuneButtonLayout.Make().WithCaption("WHEEL").At(screen, Anchor.TopRight, -70, -70);
        Ui.Row(
                16,
                Ui.WideButton("OpenGarage", Icon.Wrench, () => GUI_shop.instance.ShowShop(null), "GARAGE", Hue.Orange),
                Ui.WideButton("OpenPremium", Icon.Crown, () => GUI_shop.instance.ShowPremiumShop(null, 0), "PREMIUM", Hue.Purple),
                Ui.WideButton("OpenWheel", Icon.Fortune, () => Fortune.Fortune.ShowWheel(Progress.levels.tickets, null), "WHEEL", Hue.Blue))
            .At(screen, 0, 20);
        Ui.Row(
                16,
                Ui.WideButton("BuyRubies", Icon.Ruby, () => GUI_shop.instance.ShowBuyCanvasWindow(true, null), "RUBIES", Hue.Red, 200, 64),
                Ui.WideButton("BuyFuel", Icon.Fuel, () => GUI_shop.instance.ShowBuyCanvasWindow(false, null), "FUEL", Hue.Green, 200, 64),
                Ui.WideButton("Freeze", Icon.Pause, () => Clock.Scale = Clock.Scale == 0 ? 1 : 0, "FREEZE", Hue.Grey, 200, 64))
            .At(screen, 0, -120);
        Ui.Row(
                16,
                Ui.TextButton(Ui.Raw("+3 TICKETS"), () => Progress.levels.tickets += 3, Hue.Purple, 160, 60).Named("GiveTickets"),
                Ui.TextButton(Ui.Raw("+25000"), () => Progress.shop.currency += 25000, Hue.Red, 160, 60).Named("GiveRubies"))
            .At(screen, 0, -230);
    }
}

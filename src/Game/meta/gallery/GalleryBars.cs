/*
 * Builds the fixed controls round the gallery's pages and hands the ones that change later to the
 * view. Top places the navigation buttons, the title and the two counters; Bottom places the
 * arrows and the ways to other screens. Both counters come from Counter, which returns the
 * number's label and passes its pill out, so that Top can hang more on the pill. Top has to run
 * before the arena briefing and the tutorial are built, because they are given view.txtEnergy.
 */
using Skidfray.Meta.Fortune;
using Skidfray.Meta.Garage;
using Skidfray.Meta.Map;
using Skidfray.Services.Host;

namespace Skidfray.Meta.Gallery;

/// <summary>Above the pages the way back, the world's name and the counters; below them the arrows and the other screens.</summary>
internal static class GalleryBars
{
    public static void Top(Box screen, LevelGalleryCanvasView view, Service bridge)
    {
        Ui.RoundButton("Menu", Icon.Back, view.ButtonBackClicked, Hue.Blue, 34).At(screen, Anchor.TopLeft, 54, -50).WithCaption("MENU", 18);
        Ui.RoundButton("Hub", Icon.Home, bridge.GameExit, Hue.Purple, 34).At(screen, Anchor.TopLeft, 146, -50).WithCaption("HUB", 18);
        Ui.RoundButton("SocialConnect", Icon.People, view.ConnectClicked, Hue.Blue, 34).At(screen, Anchor.TopLeft, 238, -50).WithCaption("FRIENDS", 18);
        var title = Ui.Ribbon("EGYPT", 420, Hue.Orange).Scaled(0.6f).At(screen, Anchor.Top, 0, -56);
        title.Object.Add<WorldTitle>(shown => (shown.View, shown.Title) = (view, title));

        view.txtRubies = Counter(screen, "Rubies", Icon.Ruby, -360, out var rubies);
        // The flag picks what the shop window opens for: true here for rubies, false below for
        // fuel.
        Ui.RoundButton("BuyRubies", Icon.Plus, () => GUI_shop.instance.ShowBuyCanvasWindow(true, null), Hue.Green, 20)
            .At(rubies, Anchor.Right, 4, 0);
        view.txtEnergy = Counter(screen, "Fuel", Icon.Fuel, -140, out var fuel);
        // Hangs on the pill and not on the number, so the copy of the number that FuelDrain makes
        // does not carry it along.
        view.InfEnergy = Ui.Image(Icon.Infinity, 48).At(fuel, 10, 0).Object;
        Ui.RoundButton("BuyFuel", Icon.Plus, () => GUI_shop.instance.ShowBuyCanvasWindow(false, null), Hue.Green, 20)
            .At(fuel, Anchor.Right, 4, 0);
    }

    public static void Bottom(Box screen, LevelGalleryCanvasView view)
    {
        Ui.RoundButton("PageLeft", Icon.Left, view.ScrollToLeft, Hue.Yellow, 38).At(screen, Anchor.BottomLeft, 58, 62).Keys(Key.Left);
        Ui.RoundButton("PageRight", Icon.Right, view.ScrollToRight, Hue.Yellow, 38).At(screen, Anchor.BottomRight, -58, 62).Keys(Key.Right);

        // Has no action of its own: it goes to the view as btnShop, as the premium button does
        // below, while the wheel and the map carry their actions here.
        view.btnShop = Ui.RoundButton("Garage", Icon.Wrench, null, Hue.Orange, 34).At(screen, Anchor.BottomLeft, 168, 88).WithCaption("GARAGE", 17);
        // The ticket count is read at the press, not when the bar is built.
        Ui.RoundButton("Wheel", Icon.Fortune, () => Fortune.Fortune.ShowWheel(Progress.levels.tickets, null), Hue.Purple, 34)
            .At(screen, Anchor.BottomLeft, 262, 88).WithCaption("WHEEL", 17);
        Ui.RoundButton("WorldMap", Icon.Map, () => Game.LoadLevel(WorldMapScreen.SceneName), Hue.Teal, 34)
            .At(screen, Anchor.BottomLeft, 356, 88).WithCaption("MAP", 17);
        view.btnPremiumShop = Ui.RoundButton("Premium", Icon.Crown, null, Hue.Purple, 34)
            .At(screen, Anchor.BottomLeft, 450, 88).WithCaption("PREMIUM", 17);
    }

    /// <summary>A counter whose number is a label of its own, so that a cost can sink away from it alone.</summary>
    private static Label Counter(Box screen, string name, Sprite icon, float x, out Box pill)
    {
        // The offset counts from the top right corner, so callers pass negative values. At -360
        // and -140 the 170 wide pills leave a gap of 50.
        pill = Ui.Pill(170, 48).Named(name).At(screen, Anchor.TopRight, x, -48).Object.Require<Box>();
        Ui.Image(icon, 60).Named("Icon").At(pill, Anchor.Left, 6, 0);
        return Ui.Title("0", 30, 100).Named("Amount").At(pill, 14, 0);
    }
}

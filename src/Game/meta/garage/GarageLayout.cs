/*
 * Assembles the whole garage screen, with ShopModel on the root and ShopView on a child, and lets
 * the other layout classes fill in the view's fields. The parts are added from back to front:
 * wall, bay, board, premium page, blueprint, then the gates over them. Build ends with the view
 * switched off, so making the garage does not yet show it.
 */
using Skidfray.Shell.Language;

namespace Skidfray.Meta.Garage;

/// <summary>
/// The garage: a workshop wall with the world on its television, a lit bay where the car stands, the board of upgrades on the
/// right, and two rolling gates that open over it all.
/// </summary>
internal static class GarageLayout
{
    public const float Depth = Depths.Window + 10;
    public static readonly Vector2 BayPosition = new(-260, -150);

    public static SceneObject Build()
    {
        // The root's depth is shared with the loading screen, which is placed one step higher to
        // cover the garage while it is made.
        var root = Ui.Screen(GUI_shop.GarageTemplate, Depth);
        var model = root.Object.Add<ShopModel>();
        var view = Ui.Group("View", 1280, 720).At(root).Object.Add<ShopView>();
        view.localizedWordsShop = root.Object.Add<LocalizedWords>();
        view.ShopTransparent = Ui.Blocker("ShopTransparent").At(view).Object;

        Workshop(view);
        Bay(view);
        view.shopContent = GarageBoard.Build(view, model).At(view).Object;
        view.premiumPanel = GaragePremiumPage.Build(view).At(view).Object;
        GarageBlueprint.Build(view, model).At(view);
        GarageGates.Build(view).At(view);
        view.ShopCanvasTransparent = Ui.Dimmer().At(view).Hidden().Object;

        // Only the view is switched off; the root that carries the model stays active.
        view.Object.SetActive(false);
        return root.Object;
    }

    private static void Workshop(ShopView view)
    {
        Ui.Backdrop("garage/wall").At(view);
        // One background for each world, with the first used as the starting picture.
        view.tvBacks = ["garage/tv_egypt", "garage/tv_pompeii", "garage/tv_antarctica", "garage/tv_transylvania"];
        view.TVBackground = Ui.Image(view.tvBacks[0], 300, 170).At(view, -250, 148);
        Ui.Image("garage/tv", 372, 250).At(view, -250, 140);
        // These two wheels are added before those of the gates and so take places 0 and 1; big
        // then small keeps the alternation that GarageCogs turns by.
        view.cogWheels.Add(Ui.Image("garage/cog", 130).Tinted(Color.Hex(0xC9A0B0)).At(view, -600, -30).Object);
        view.cogWheels.Add(Ui.Image("garage/cog", 84).Tinted(Color.Hex(0xC9A0B0)).At(view, -530, 24).Object);
        Ui.Image("garage/lamp", 220, 120).At(view, BayPosition.X, 262);
        Ui.Image("garage/light", 560, 520).At(view, BayPosition.X, -8).Object.Opacity = 0.85f;
    }

    private static void Bay(ShopView view)
    {
        Ui.Image("garage/platform", 560, 150).At(view, BayPosition.X, BayPosition.Y - 118);
        // The car is placed under this anchor, whose scale of 44 enlarges it to the screen's
        // units.
        var anchor = Ui.Group("CarBay").At(view, BayPosition.X, BayPosition.Y - 4).Scaled(44);
        view.carSpawnParentTransform = anchor.Object;

        var badge = Ui.Image("garage/badge", 118).At(view, BayPosition.X + 226, BayPosition.Y - 124);
        // Seven entries: levels 0 to 5, then bomb_5 again at index 6, which is
        // GarageItems.PremiumBombIcon. Dropping the last one would leave the tank and the
        // harvester without an icon.
        view.bombIcons = [.. Enumerable.Range(0, 6).Select(level => (Sprite)$"weapons/bomb_{level}"), "weapons/bomb_5"];
        view.BombIconSprite = Ui.Image(view.bombIcons[0], 64).At(badge, 0, 6);
        view.BombRecharger = Ui.Image("garage/regenerator", 46).At(badge, 40, -34).Hidden().Object;
    }
}

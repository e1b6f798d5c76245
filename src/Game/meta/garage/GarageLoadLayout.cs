/*
 * Builds the screen that covers the garage while GUI_shop.Load makes it. Load finds the
 * OnGarageLoaded component on the root and calls its EndLoad once the garage has been shown.
 */
namespace Skidfray.Meta.Garage;

/// <summary>While the garage is made, its gates stand shut and a cog turns on them.</summary>
internal static class GarageLoadLayout
{
    public static SceneObject Build()
    {
        var screen = Ui.Screen(GUI_shop.LoadingTemplate, GarageLayout.Depth + 1);
        Ui.Blocker().At(screen);
        Ui.Image("garage/gate", 660, 720).At(screen, -322, 0);
        Ui.Image("garage/gate", 660, 720).At(screen, 322, 0).Object.LocalScale = new Vector2(-1, 1);
        Ui.Image("garage/rail", 1300, 70).At(screen, Anchor.Top, 0, -22);
        foreach (var side in new[] { -1, 1 })
        {
            // The cogs stand where the closed gates of GarageGates carry theirs: the left one at
            // -322 + 290 = -32, the small one at -322 + 196 = -126.
            Ui.Image("garage/cog", 150).At(screen, Anchor.Top, 32 * side, -44).Spinning(90 * side);
            Ui.Image("garage/cog", 92).Tinted(Color.Hex(0xFFD9A0)).At(screen, Anchor.Top, 126 * side, -30).Spinning(-140 * side);
        }

        var plate = Ui.Plate(320, 120, rimmed: true).At(screen, 0, -10);
        Ui.Image("garage/cog", 110).At(plate, Anchor.Left, 40, 0).Spinning(-160);
        Ui.Title("LOADING", 36).At(plate, 40, 0).Pulsing(0.05f, 0.8f);
        // Load requires this component on the template's root, so it must be added here.
        screen.Object.Add<OnGarageLoaded>();
        return screen.Object;
    }
}

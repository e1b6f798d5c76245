/*
 * Places the menu's backdrop, dust, cars and rubies, and gives each car a fade that the menu
 * plays. Scenery needs the menu component to exist already, because Decoration adds each car's
 * clip player to the menu's list. MenuViewCanvas runs that list forwards when the settings open
 * and backwards when they close.
 */
namespace Skidfray.Meta.Menu;

/// <summary>The picture behind the menu: our predator car hunting two hot rods over the dunes, rubies flying.</summary>
internal static class MenuChase
{
    public static void Scenery(Box screen, MenuViewCanvas menu)
    {
        Ui.Backdrop("gallery/egypt/backdrop").At(screen);

        Ui.Image("menu/dust", 520).At(screen, -250, -215);
        Decoration(Ui.Image("menu/rat", 220).Turned(-3).At(screen, 150, -205).SlideIn(500, 0, 0.2f).Bobbing(3, 5, 0.45f), menu);
        Decoration(Ui.Image("menu/boar", 230).Turned(4).At(screen, -50, -150).SlideIn(500, 0, 0.3f).Bobbing(2, 6, 0.55f), menu);
        Decoration(Ui.Image("brand/hero", 470).Turned(-6).At(screen, -420, -150).SlideIn(-500, 0, 0.1f).Bobbing(4, 8, 0.5f), menu);

        Ui.Image("hub/ruby", 44).At(screen, -170, -30).Turned(14).Bobbing(0, 9, 1.3f);
        Ui.Image("hub/ruby", 34).At(screen, -110, 10).Turned(-10).Bobbing(0, 7, 1.1f);
        Ui.Image("hub/ruby", 28).At(screen, -40, -2).Turned(22).Bobbing(0, 8, 1.6f);
        Ui.Sparkles(900, 300, perSecond: 3).At(screen, -100, 0);
    }

    // The cars step back while the settings are open.
    private static Image Decoration(Image picture, MenuViewCanvas menu)
    {
        // Opacity goes from 1 to 0 in a quarter of a second; the same clip played backwards brings
        // the car back.
        var hide = new Clip(MenuViewCanvas.HideClip).Animate("", Channels.Opacity, (0, 1), (0.25f, 0));
        menu.animHideShowParticks.Add(picture.Object.Add<ClipPlayer>(player => player.UsesRealTime = true).With(hide));
        return picture;
    }
}

/*
 * Builds the card with the two sibling games and fills the fields of its CrosspromoGUI, which
 * binds the clicks and applies the tints when it is enabled. The caller places the returned panel.
 */
namespace Skidfray.Services.CrossPromo;

internal static class CrossPromoLayout
{
    public static CrosspromoGUI Build()
    {
        var panel = Ui.Card(470, 250, Hue.Purple).Named("CrossPromo");
        var promo = panel.Object.Add<CrosspromoGUI>();
        Ui.Ribbon("MORE GAMES", 360, Hue.Yellow).Scaled(0.62f).At(panel, Anchor.Top, 0, -6);
        (promo.MRN2, promo.mrn3Image1) = Game("LongHaul", "hub/card_drive", -112, Ui.Raw("LONG HAUL"));
        (promo.MRN3, promo.mrn3Image2) = Game("Jubilark", "hub/card_party", 112, Ui.Raw("JUBILARK"));
        promo.mrn3Image3 = Ui.Image(Icon.Star, 44).At(panel, 204, 96).Pulsing(0.08f, 1.4f);
        // Starts empty; CrosspromoGUI sets the text key one frame after it is enabled.
        promo.MRN3txt = Ui.Tag("", 100, Hue.Green).At(promo.MRN3.Face().Cap, 0, -84);
        (promo.btn1a, promo.btn2a, promo.btn3a) = (Color.White, Color.White, Color.Hex(0xFFD12E));
        return promo;

        (Button, Image) Game(string name, string banner, float x, Wording title)
        {
            // Returned beside its button, because CrosspromoGUI tints the picture itself.
            var look = Ui.Image(banner, 150, 156);
            var button = Ui.Button(name, look).At(panel, x, -8);
            Ui.Caption(title, 17, 120).At(button.Face().Cap, 0, -40);
            return (button, look);
        }
    }
}

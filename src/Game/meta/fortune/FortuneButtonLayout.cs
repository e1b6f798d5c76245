/*
 * Assembles the round wheel button and fills the fields of its controler_For_Fortunes with the
 * glow, the ticket badge, the empty-state group and the spinning icon, so that component can drive
 * them.
 */
namespace Skidfray.Meta.Fortune;

/// <summary>A wheel button for any screen: it glows and turns while there are tickets, and opens the wheel.</summary>
public static class FortuneButtonLayout
{
    public static Button Make(string name = "FortuneButton", float radius = 41)
    {
        var button = Ui.RoundButton(name, Icon.Fortune, null, Hue.Purple, radius);
        var control = button.Object.Add<controler_For_Fortunes>();
        var cap = button.Face().Cap;
        control.GlowForSpin = Ui.Glow(radius * 3.6f, Palette.Yellow.WithAlpha(0.8f)).At(button).Pulsing(0.1f, 0.9f).Object;
        control.GlowForSpin.SetSiblingIndex(0);
        control.yesCoin = Ui.Badge(Ui.Raw("!"), Hue.Red).At(cap, Anchor.TopRight, -4, -4).Object;
        control.noCoin = Ui.Group("NoTickets").At(cap).Object;
        var icon = button.Face().Icon.Object;
        // The clip goes from 0 to -360 degrees, a whole turn, so each loop joins the next without
        // a jump. Its player uses real time.
        var turn = new Clip(controler_For_Fortunes.WheelClip, loops: true).Animate(icon, Channels.Rotation, (0, 0), (2, -360));
        control.wheels = icon.Add<ClipPlayer>(player => player.UsesRealTime = true).With(turn);
        control.btnClickFortune = button;
        return button;
    }
}

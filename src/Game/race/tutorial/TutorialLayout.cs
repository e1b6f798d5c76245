/*
 * Builds the race's hint overlay once and hands its parts to a TutorialGUI component, which it
 * also stores in the container as interface_tutorial. Build first borrows the buttons, ticket
 * boxes and boosters panel that the container already has, then adds the tint, one card for each
 * hint and the pieces of the ticket hint. Card, PointAt and TicketPrize make the parts. The tint,
 * cards and ticket pieces start hidden; showing them is left to TutorialGUI and its callers.
 */
using Skidfray.Race.Hud;

namespace Skidfray.Race.Tutorial;

/// <summary>The hints, each beside the piece of the race's interface that it points at.</summary>
public static class TutorialLayout
{
    /// <summary>
    /// The tint lies 10 above the screen depth and a lifted piece 20 above the tint. Spotlight.Lift
    /// relies on this order: a button raised to LiftedDepth stands out over the tint, while the
    /// rest stays covered.
    /// </summary>
    public const float TintDepth = Depths.Screen + 10;
    public const float LiftedDepth = TintDepth + 20;

    private const float CardWidth = 470;
    private const float CardHeight = 132;
    private const float CardRow = -10;
    private const float CardColumn = 380;

    /// <summary>Call it once the container has its controls, bars and boosters panel.</summary>
    public static void Build(Piece root, GuiContainer gui)
    {
        var screen = Ui.Screen("Tutorial", Depths.Tutorial).At(root);
        var overlay = gui.interface_tutorial = screen.Object.Add<TutorialGUI>();
        var controls = gui.interface_Controlls;
        overlay.tiltButton1 = controls.buttonTiltLeft.Object;
        overlay.tiltButton2 = controls.buttonTiltRight.Object;
        overlay.nitroButton = controls.buttonPower.Object;
        overlay.bombButton = controls.buttonWeapon.Object;
        overlay.ticketsInterface = gui.interface_CarInfoBars.boxes;
        overlay.boosters = gui.interface_Boosters;

        overlay.tint = Ui.Dimmer().Tinted(Palette.Dimmer.WithAlpha(0.6f)).Named("Tint").At(screen).Hidden().Object;
        // The tint needs a canvas of its own for its depth to count apart from the screen's.
        overlay.tint.Add<Canvas>().Depth = TintDepth;

        overlay.labelTilt = Card(
            screen, "TiltHint", "TILT!", Icon.Flip, "Tilt to land on your wheels. A whole flip earns turbo!", -CardColumn, CardRow);
        PointAt(overlay.labelTilt, overlay.tiltButton1, overlay.tiltButton2);
        overlay.labelNitro = Card(
            screen, "TurboHint", "TURBO!", Icon.Flame, "Hold turbo to jump further and leave the pack behind.", CardColumn, CardRow);
        PointAt(overlay.labelNitro, overlay.nitroButton);
        overlay.labelBomb = Card(
            screen, "BombHint", "BOMBS!", Icon.Bomb, "Something on your tail? Drop a bomb on it!", CardColumn, CardRow);
        PointAt(overlay.labelBomb, overlay.bombButton);

        overlay.labelBoosters = Card(
            screen, "BoostersHint", "BOOSTERS!", Icon.Gift, "Take both boosters for twice the health and turbo.", 0, 225);
        overlay.labelRevive = Card(
            screen, "ReviveHint", "REVIVE!", Icon.Heart, "It's not over yet! Use your revive and drive on.", 0, 225);

        overlay.labelTickets = Card(
            screen, "TicketsHint", "TICKET!", Icon.Ticket, "Every level hides three tickets. Each is a spin of the wheel of fortune!", 0, -60);
        overlay.hideForTicket = [TicketPrize().At(screen, 0, 170).Hidden().Object];
        overlay.labelTapToContinue = Ui.Title("Click or press Space to continue", 34, 900).At(screen, 0, -215).Hidden().Object;
        // The hit area covers the whole screen, so a click anywhere closes the ticket hint. It
        // stays hidden until waitCanTap shows it.
        overlay.tapToContinueButton = Ui.HitArea("TapToContinue", Screen.Width, Screen.Height, overlay.HideTapToContinue)
            .At(screen).Keys(Key.Space, Key.Enter).Hidden().Object;
    }

    /// <summary>
    /// Returns the hidden bubble itself, so that switching it on or off takes the heading, icon and
    /// arrows placed on it along. The bubble must have a child named Tail, which is turned off.
    /// </summary>
    private static Label Card(Box screen, string name, string heading, Sprite icon, string text, float x, float y)
    {
        var card = Ui.Bubble(text, CardWidth, CardHeight, 26).Named(name).At(screen, x, y).PopIn().Hidden();
        card.Object.FindChild("Tail")!.SetActive(false);
        Ui.Gold(heading, 50, CardWidth - 160).At(card, Anchor.Top, 0, 14);
        Ui.Image(icon, 92).At(card, Anchor.TopLeft, 26, 6).Turned(10).Pulsing(0.1f);
        return card;
    }

    private static Box TicketPrize()
    {
        var prize = Ui.Group("TicketPrize").PopIn();
        Ui.Rays(420).At(prize, 150);
        Ui.Image(Icon.Ticket, 140).At(prize, -150).Turned(10).Bobbing();
        Ui.Image(Icon.Right, 64).At(prize).Bobbing(12, 0, 0.7f);
        Ui.Image(Icon.Fortune, 150).At(prize, 150).Pulsing();
        return prize;
    }

    private static void PointAt(Label card, params SceneObject[] buttons)
    {
        foreach (var button in buttons)
        {
            // The offset is measured from the card, since the arrow is its child, and then raised
            // by 118 to stand over the button. With a card at (380, -10) and a button at (500,
            // -300) it is (120, -172). It is worked out once, so a button moved later leaves its
            // arrow behind.
            var above = button.Position - card.Object.Position + new Vector2(0, 118);
            Ui.Image(Icon.Down, 76).Named("Arrow").At(card, above.X, above.Y).Bobbing(0, 18, 0.6f);
        }
    }
}

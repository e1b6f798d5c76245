/*
 * Builds the two strips and hands their parts to the model, whose code then drives them. Each
 * strip is a road picture and a separate bar, kept in different fields, and FortuneMotion shifts
 * both by the same offset. Whatever is placed in a bar travels with it.
 */
namespace Skidfray.Meta.Fortune;

/// <summary>The strips above and below the wheel, with what rides on them. They rest off the screen until the window opens.</summary>
internal static class FortuneStrips
{
    /// <summary>
    /// 300 + 300 = 600, so a strip 120 high spans 540 to 660, beyond the content's half height of
    /// 360. FortuneMotion moves 10 steps of 30, so RoadTravel must stay 300 for the strips to stop
    /// at RoadOpenY.
    /// </summary>
    private const float Closed = FortuneLayout.RoadOpenY + FortuneLayout.RoadTravel;

    public static void Top(FortuneModel model, Box content)
    {
        model.upRoad = Ui.Image("fortune/road", 1400, 120).At(content, 0, Closed).Object;
        var bar = Ui.Group("TopBar", 1280, 120).At(content, 0, Closed);
        model.interfaceTop.Add(bar.Object);
        model.ticketsSprite = Ui.Counter("Tickets", Icon.Ticket, 170).At(bar, -470, 6);
        model.rubinsSprite = Ui.Counter("Rubies", Icon.Ruby, 190).At(bar, -230, 6);
        Ui.Title("WHEEL OF FORTUNE", 40, 420).At(bar, 80, 8);

        var offer = Ui.Group("TicketOffer", 230, 80).At(bar, 470, 4);
        model.buyButton = offer;
        // No action is passed here, because the model attaches OnClic in its enable step and takes
        // it off when disabled.
        model.FreeSpinClic = Ui.WideButton("FreeTicket", Icon.Video, null, "FREE SPIN", Hue.Purple, 230, 68).At(offer);
        model.InButton = model.FreeSpinClic.Face().Label;
        model.tint = Ui.Rounded(Palette.Ink.WithAlpha(0.45f), 230, 68, 20).At(offer).Hidden().Object;
        model.buyBlocker = Ui.Rounded(Palette.Ink.WithAlpha(0.35f), 230, 68, 20).At(offer).Hidden().Object;
        model.buyBlocker.Require<Box>().Blocks = true;
    }

    public static void Bottom(FortuneModel model, Box content)
    {
        model.downRoad = Ui.Image("fortune/road", 1400, 120).Turned(180).At(content, 0, -Closed).Object;
        var bar = Ui.Group("BottomBar", 1280, 120).At(content, 0, -Closed);
        model.interfaceBottom.Add(bar.Object);
        // Start, Stop and Exit share one place, and the model's OnFrame shows exactly one of them,
        // by tickets and spinning. That also lets Start and Stop share their keys.
        model.Start = Ui.WideButton("Spin", Icon.Play, model.DoSpin, "SPIN", Hue.Green, 240, 76).Keys(Key.Enter, Key.Space).At(bar, 0, 4).Object;
        model.Stop = Ui.WideButton("StopWheel", Icon.Pause, model.STOPSPIN, "STOP", Hue.Red, 240, 76).Keys(Key.Enter, Key.Space).At(bar, 0, 4).Hidden().Object;
        model.Exit = Ui.WideButton("Exit", Icon.Exit, model.HideWheel, "EXIT", Hue.Orange, 240, 76).At(bar, 0, 4).Hidden().Object;

        var panel = Ui.Group("Continue", 220, 80).At(bar, 470, 4);
        model.continueButton = panel;
        Ui.WideButton("Continue", Icon.Forward, model.HideWheel, "CONTINUE", Hue.Blue, 220, 64).At(panel);
        model.contimueBlocker = Ui.Rounded(Palette.Ink.WithAlpha(0.35f), 220, 64, 20).At(panel).Hidden().Object;
        model.contimueBlocker.Require<Box>().Blocks = true;
    }
}

/*
 * Sets up a test screen where a FortuneConstructor receives one sector and one lamp as templates,
 * with colours, prices and weights for its wheel. Build makes both templates before adding the
 * constructor, whose setup needs them. Two buttons beside the wheel open the ticket confirm
 * window, whose callback writes YES or NO into a label, and the wheel that Fortune shows.
 */
using Skidfray.Services.Host;

namespace Skidfray.Meta.Fortune;

/// <summary>A developer's scene: a prize wheel built at run time from one sector and one lamp, and the ticket confirm window.</summary>
internal static class FortuneWorkshopScene
{
    /// <summary>
    /// Feeds the sector count, prices and weights alike, which keeps their lengths equal.
    /// </summary>
    private const int Sectors = 11;

    public static void Build()
    {
        Camera.CreateMain(5, Brand.Night).Object.Add<Service>();
        var screen = Brand.Backdrop("FortuneWorkshop", raysY: 0);
        var stand = Ui.Group("Stand", 480, 480).At(screen, -220, -10);
        Ui.Image("fortune/frame", 460).At(stand);

        var template = Ui.Group("Sector").At(stand);
        var face = Ui.Image("fortune/sector", 396, 198).At(template, 0, 99);
        // Narrows the width alone: 396 becomes about 337, and the height stays 198.
        face.Object.LocalScale = new Vector2(0.85f, 1);
        var label = Ui.Title(Ui.Raw(""), 24, 80).At(template, 0, 120);
        // The face doubles as the prize picture, so a change made through either field shows on
        // the same image.
        var sector = template.Object.Add<FortuneSector>(added => (added.sprite, added.prizeSprite, added.prizeLabel) = (face, face, label));

        var lampHolder = Ui.Group("Lamp").At(stand);
        var glow = Ui.Image("fortune/lamp", 40).At(lampHolder, 0, 212);
        var flash = new Clip(FortuneLamp.FlashClip).Animate(glow.Object, Channels.Scale, (0, 1.6f), (0.4f, 1, Ease.Out));
        var player = lampHolder.Object.Add<ClipPlayer>(added => added.UsesRealTime = true).With(flash);
        var lamp = lampHolder.Object.Add<FortuneLamp>(added => (added.sprite, added.lightAnimation) = (glow, player));
        glow.Tint = new Color(1, 1, 0, 0.6f);

        stand.Object.Add<FortuneConstructor>(builder =>
        {
            (builder.sector, builder.lamp, builder.sectorCount) = (sector, lamp, Sectors);
            // Starts at enum value 1 and gives six colours, fewer than the sectors.
            builder.sectorColors = [.. Enumerable.Range(1, 6).Select(i => FortuneSector.getColor((FortuneSector.SectorColor)i))];
            // Prices run from 10 to 110 in steps of ten.
            builder.sectorPrices = [.. Enumerable.Range(1, Sectors).Select(i => i * 10)];
            builder.weigth = [.. Enumerable.Repeat(1f, Sectors)];
            builder.curve = new Curve((0, 0), (1, 1, Ease.Out));
        });
        Ui.Image("fortune/pointer", 80, 100).At(stand, 0, 212);
        Ui.Image("fortune/hub", 110).At(stand);

        var answer = Ui.Text(Ui.Raw(""), 26, 360).Colored(Palette.Light).At(screen, 330, -40);
        Ui.Column(
                16,
                Ui.WideButton("AskTicket", Icon.Ticket, () => Confirm_ticket_window.Show(yes => answer.Text = yes ? "YES" : "NO", "100"), "TICKET", Hue.Purple, 260),
                Ui.WideButton("OpenWheel", Icon.Fortune, () => Fortune.ShowWheel(Progress.levels.tickets, null), "WHEEL", Hue.Blue, 260))
            .At(screen, 330, 80);
        Ui.Text("Drag the wheel to spin it.", 24, 380).Colored(Palette.Light).At(screen, -220, -300);
    }
}

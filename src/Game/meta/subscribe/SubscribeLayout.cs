/*
 * Builds the follow window and the page shown when a channel's address does not open. Register
 * hands Build to the catalog under the controller's template name. Build makes one card for each
 * entry of Channels and passes the buttons, ticks and prize labels to the controller, which fills
 * in their state when enabled. StandIn is called by the controller with the same index.
 */
using Skidfray.Shell.Consent;

namespace Skidfray.Meta.Subscribe;

/// <summary>The window that invites the player to follow the game: three channels, each with its prize and its tick.</summary>
public static class SubscribeLayout
{
    /// <summary>
    /// The order must match the controller's labels, address settings, prizes and paid flags, which
    /// are all looked up by the same index.
    /// </summary>
    private static readonly (string Name, string Picture, Hue Hue, string Pitch)[] Channels =
    [
        ("YouTube", "offers/channel_video", Hue.Red, "Watch our videos"),
        ("Facebook", "offers/channel_people", Hue.Blue, "Join our page"),
        ("Instagram", "offers/channel_camera", Hue.Purple, "See our pictures"),
    ];

    public static void Register(Catalog catalog) => catalog.AddTemplate(SubscribeController.TemplateName, Build);

    public static SceneObject Build()
    {
        var window = Ui.Window(SubscribeController.TemplateName, "FOLLOW US", 860, 440, Hue.Blue);
        var controller = window.Add<SubscribeController>();
        controller._gameObj = window.Root;
        (controller.PrizeYouTube, controller.PrizeFaceBook, controller.PrizeInstagram) = (300, 300, 300);
        Ui.Caption("Follow a channel and get rubies, once for each.", 24).At(window, 0, 160);

        // These hold three, as does the controller's loop, so a fourth channel needs changes in
        // both places as well as in the table.
        var buttons = new Button[3];
        var checks = new SceneObject[3];
        var prizes = new Label[3];
        for (var i = 0; i < Channels.Length; i++)
        {
            var (name, picture, hue, pitch) = Channels[i];
            var card = Ui.Card(240, 270, hue);
            Ui.Rays(220, Palette.Light.WithAlpha(0.35f)).At(card, 0, 40);
            Ui.Image(picture, 124).At(card, 0, 48).Bobbing(0, 4, 1.8f + (i * 0.3f));
            Ui.Title(Ui.Raw(name), 28, 210).At(card, 0, -38);
            Ui.Caption(pitch, 19, 210).At(card, 0, -70);
            var prize = Ui.Group("Prize", 150, 44).At(card, Anchor.Bottom, 0, 28);
            // The zero only holds the place until the controller's OnEnable writes the prize.
            prizes[i] = Ui.Title("0", 30, 90).At(prize, -16, 0);
            Ui.Image(Icon.Ruby, 40).At(prize, 50, 0);
            // Starts hidden; the controller shows it for a paid channel, or shortly after a click.
            checks[i] = Ui.Image(Icon.Check, 78).Named("Tick").At(card, 86, 100).StampIn().Hidden().Object;
            // The cards sit at x = -270, 0 and 270, and at 240 wide they leave gaps of 30.
            buttons[i] = Ui.Button(name, card).At(window, -270 + (i * 270), -34);
        }

        (controller._btnChannels, controller._checks, controller._textPrizes) = (buttons, checks, prizes);
        controller._btnClose = window.CloseButton();
        return window.Root;
    }

    /// <summary>The game's own page for a channel that has no address, over the window, until it is closed.</summary>
    public static SceneObject StandIn(int index)
    {
        var (name, picture, hue, _) = Channels[index];
        var window = Ui.Window("ChannelStandIn", "STAND-IN CHANNEL", 640, 400, hue, Depths.Overlay);
        // The button and the back key share this, so both ways out end by destroying the page's
        // root.
        void Close() => window.Close(window.Root.Destroy);
        Ui.Image(picture, 110).At(window, -200, 40);
        Ui.Title(Ui.Raw(name), 34, 220).At(window, -200, -40);
        Ui.Paragraph("This page stands in for our channel, which has no address here. Nothing is opened or sent.", 330, 160, 22)
            .At(window, 100, 0);
        window.Row(Ui.TextButton("CLOSE", Close));
        window.Add<BackKeyWindow>(back => back.Close = Close);
        return window.Root;
    }
}

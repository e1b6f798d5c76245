/*
 * Builds the hub's three game cards as buttons. Each method gets a painted card with its title,
 * tagline and play label from Card, places moving pictures on it, and wraps the whole in a button
 * that runs the action passed in. The action is the caller's choice, so nothing here knows which
 * scene a card leads to.
 */
namespace Skidfray.Shell.Hub;

/// <summary>One illustrated card for each game. The scenery is painted on the card; the cars in front of it move.</summary>
internal static class HubCards
{
    public static Button Car(Action play)
    {
        var card = Card("hub/card_chase", "CHOMP CHASE", "Bite, bomb and flip through four worlds");
        Ui.Image("hub/ruby", 38).At(card, -148, 150).Turned(14).Bobbing(0, 6, 1.3f);
        Ui.Image("hub/ruby", 30).At(card, -104, 162).Turned(-8).Bobbing(0, 6, 1.7f);
        Ui.Image("brand/hero", 400).At(card, 26, 104).Turned(13).Bobbing(4, 10, 1.5f);
        return Ui.Button("CarGame", card, play);
    }

    public static Button Driving(Action play)
    {
        var card = Card("hub/card_drive", "LONG HAUL", "How far can one tank take you?");
        Ui.Image("hub/jeep", 206).At(card, -46, 62).Turned(25).Bobbing(2, 4, 0.5f);
        return Ui.Button("DrivingGame", card, play);
    }

    public static Button Party(Action play)
    {
        var card = Card("hub/card_party", Ui.Raw("JUBILARK"), "Party games for 1 to 4 players");
        // The bumpers form two rows of two. Partners get opposite horizontal bobbing, 12 against
        // -12 and 18 against -18, so a change to one needs the same change to the other.
        Ui.Image("hub/bumper_green", 128).At(card, -74, -8).Turned(24).Bobbing(12, 5, 1.3f);
        Ui.Image("hub/bumper_yellow", 128).At(card, 84, -2).Turned(158).Bobbing(-12, 5, 1.1f);
        Ui.Image("hub/bumper_red", 150).At(card, -84, 108).Turned(-14).Bobbing(18, -4, 0.9f);
        Ui.Image("hub/bumper_blue", 150).At(card, 84, 112).Turned(196).Bobbing(-18, -5, 0.9f);
        Ui.Image("hub/bump", 44).At(card, 0, 94).Pulsing(0.8f, 0.9f);
        return Ui.Button("Party", card, play);
    }

    /// <summary>
    /// The card takes its size from the picture, and the texts are narrowed from that width: the
    /// title by 90 and the tagline by 100. A picture of another width needs no change here, but the
    /// pictures that the callers add have fixed positions.
    /// </summary>
    private static Image Card(Sprite picture, Wording title, Wording tagline)
    {
        var card = Ui.Image(picture);
        var width = card.Box.Width;
        Ui.Label(title, TextStyles.Banner(36), width - 90).At(card, Anchor.Bottom, 0, 125);
        Ui.Text(tagline, 17, width - 100).At(card, Anchor.Bottom, 0, 72);

        // The whole card takes the click.
        var play = Ui.WideButton("Play", Icon.Play, text: "PLAY", hue: Hue.Orange, width: 180, height: 60);
        // The play button has no action of its own. If it were not inert, it could take clicks
        // meant for the card around it.
        play.At(card, Anchor.Bottom, 0, 18).Object.Require<Box>().IsInert = true;
        return card;
    }
}

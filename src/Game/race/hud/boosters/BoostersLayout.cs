/*
 * Builds the boosters panel, one screen with two faces: the offer before a race and the revive
 * after a death. Build creates the screen, the GUIBoosters component and the opening clip; Offer
 * and Revive then add their groups and hand the parts to the component, whose methods serve as the
 * click handlers. Nothing is decided here about which face is shown. The container must already
 * hold the controls and the car bars.
 */
namespace Skidfray.Race.Hud.Boosters;

/// <summary>
/// Before a race: two boosters on cards and the Play button. After a death: the revive, whose ring runs out.
/// Closed, the panel is clear and lets every press through.
/// </summary>
public static class BoostersLayout
{
    public static GUIBoosters Build(SceneObject root, GuiContainer gui)
    {
        var screen = Ui.Screen("Boosters", Depths.Window).At(root);
        var panel = screen.Object.Add<GUIBoosters>();
        // The tracks find their targets by path, so the groups named Offer, Cards, Revive and
        // Marker must keep those names and that nesting. Real time keeps the opening independent
        // of the speed of the game clock.
        panel.ShowAnim = screen.Object.Add<ClipPlayer>(player => player.UsesRealTime = true).With(new Clip("open")
            .Animate("", Channels.Opacity, (0, 0), (0.2f, 1))
            .Animate("Offer/Cards", Channels.Scale, (0, 0.7f), (0.3f, 1, Ease.OutBack))
            .Animate("Revive/Marker", Channels.Scale, (0, 0.5f), (0.3f, 1, Ease.OutBack)));
        // Matches the clip's first key, so the panel does not flash at full strength before it
        // fades in.
        screen.Object.Opacity = 0;

        Offer(screen, panel);
        Revive(screen, panel);
        // These two belong to the race's instruments and are only lent to the panel, which gets
        // references to the existing objects.
        panel.GO = [gui.interface_Controlls.topLeftBtn, gui.interface_CarInfoBars.Object];
        return screen.Hidden().Object.Require<GUIBoosters>();
    }

    private static void Offer(Box screen, GUIBoosters panel)
    {
        var offer = Ui.Group("Offer").Filling(screen);
        // The dimmer, ribbon, ruby counter, cards and Play button are all children of this group,
        // so switching it switches the whole offer.
        panel.TintForHealAndTurbo = offer.Object;
        Ui.Dimmer().At(offer);
        Ui.Ribbon("BOOSTERS", 520, Hue.Purple).At(offer, 0, 248);
        panel.RubiesLabel = Ui.Counter("Rubies", Icon.Ruby, 170, 50).At(offer, Anchor.TopRight, -190, -46);

        var cards = Ui.Group("Cards", 640, 340).At(offer, 0, 20);
        // The name given to the button is the constant from NewGUIBoosters, not the visible title,
        // so the title can change without touching it.
        panel.Turbo = Card(cards, NewGUIBoosters.TurboName, "TURBO", "A second turbo tank", Icon.Flame, Hue.Orange, Key.D1, panel.onTurboClick, -165);
        panel.Health = Card(cards, NewGUIBoosters.HealthName, "ARMOR", "A second health bar", Icon.Heart, Hue.Green, Key.D2, panel.onHealthClick, 165);

        // Enter and Space also press the revive button below, so the two rely on not being shown
        // together.
        var play = Ui.WideButton("Play", Icon.Play, panel.forGoButton, "PLAY", Hue.Green, 280).Keys(Key.Enter, Key.Space).At(offer, 0, -238);
        Ui.Keycap(Key.Enter).At(play, Anchor.Right, -4, -30);
        panel.btn_Play = play.Pulsing(0.03f).Object;
    }

    private static BoosterCard Card(
        Box cards, string name, string title, string pitch, Sprite icon, Hue hue, Key key, Action onClick, float x)
    {
        // The title, pitch and rays are part of the look and stay put, while the pictures added to
        // the face below change with the state.
        var look = Ui.Card(270, 330, hue);
        Ui.Rays(250).At(look, 0, 40).Spinning(20);
        Ui.Gold(title, 40, 230).At(look, Anchor.Top, 0, -40);
        Ui.Caption(pitch, 20, 230).At(look, Anchor.Bottom, 0, 40);
        var button = Ui.Button(name, look, onClick).WithKeycap(key).At(cards, x, 0);
        var card = button.Object.Add<BoosterCard>();
        card.Button = button;

        var face = button.Face().Cap;
        // Ready, Video and Used share one spot, and BoosterCard turns on exactly one: a stock of 2
        // shows Ready, a stock of 0 shows Video, and a used booster shows Used whatever the stock.
        card.Ready = Ui.Image(icon, 140).Named("Ready").At(face, 0, 30).Bobbing(0, 6).Object;
        card.Video = Ui.Group("Video").At(face, 0, 30).Object;
        Ui.Image(icon, 140).At(card.Video).Tinted(Color.White.WithAlpha(0.55f));
        Ui.Image(Icon.Video, 80).At(card.Video, 0, -10).Pulsing(0.08f);
        card.Used = Ui.Group("Used").At(face, 0, 30).Object;
        Ui.Image(icon, 140).At(card.Used);
        Ui.Image(Icon.Check, 86).At(card.Used, 50, -40).StampIn();
        // Hangs under Used, so it can be seen only while that look is on, even though
        // NewGUIBoosters also holds it.
        var active = Ui.Tag("ACTIVE", 150, Hue.Green).At(card.Used, 0, -86);

        // The stock is a badge; it belongs straight to the button, whose name tells the boosters apart.
        var stock = Ui.Group("Stock").At(button, Anchor.TopRight, -18, -18);
        card.Count = Ui.Badge("0", Hue.Red).At(stock);
        // Sits in the same corner as the stock badge, so the two would overlap if both were
        // active.
        var video = Ui.Image(Icon.Video, 48).Named("VideoMark").At(button, Anchor.TopRight, -18, -18);
        // Comes last because its setup takes the badge, the video mark and the tag, which must
        // exist by then.
        button.Object.Add<NewGUIBoosters>(stockButton => (stockButton.use, stockButton.video, stockButton.txt) = (stock.Object, video.Object, active));
        return card;
    }

    private static void Revive(Box screen, GUIBoosters panel)
    {
        var revive = Ui.Group("Revive").Filling(screen);
        panel.tintRed = Ui.Solid(Palette.Red.WithAlpha(0.3f), Canvas.Area.Width, Canvas.Area.Height).Named("Red").At(revive).Object;
        // The loop begins and ends at 0.35, so the 0.8 s pulse repeats without a jump.
        panel.redAnim = panel.tintRed.Add<ClipPlayer>(player => player.UsesRealTime = true)
            .With(new Clip(GUIBoosters.FlashClip, loops: true).Animate("", Channels.Opacity, (0, 0.35f), (0.4f, 1, Ease.InOut), (0.8f, 0.35f, Ease.InOut)));
        // Starts hidden while the red tint does not, so the revive opens red unless GUIBoosters
        // changes it.
        panel.tintGreen = Ui.Solid(Palette.Green.WithAlpha(0.3f), Canvas.Area.Width, Canvas.Area.Height).Named("Green").At(revive).Hidden().Object;

        var marker = Ui.Group("Marker", 300, 300).At(revive, 0, 40);
        panel.ReviveMarker = marker.Object;
        Ui.Gold("REVIVE?", 56).At(marker, 0, 150);
        Ui.Rays(330, Palette.Light.WithAlpha(0.5f)).At(marker).Spinning(25);
        // A dark ring of the same size lies under the green one, so the outline stays whole as the
        // green fill shrinks.
        Ui.Image("ui/ring", 236).Tinted(Palette.Ink.WithAlpha(0.45f)).At(marker);
        panel.Spot = Ui.Image("ui/ring", 236).Named("Spot").Tinted(Palette.Green).At(marker);
        // The fill mode makes a partial fill an arc, so the time left reads like a clock.
        panel.Spot.FillMode = FillMode.Clockwise;

        panel.Revive = Ui.RoundButton("Revive", Icon.Heart, panel.onHealthRestoreClick, Hue.Green, 80).WithKeycap(Key.Enter, Key.Space).At(marker);
        var stock = Ui.Group("Stock").At(panel.Revive, Anchor.TopRight, -10, -10);
        panel.countReviwe = Ui.Badge("0", Hue.Red).At(stock);
        var video = Ui.Image(Icon.Video, 56).Named("VideoMark").At(panel.Revive, Anchor.TopRight, -10, -10);
        // Gives ForRewive the two marks of the button's corner, as the cards do for
        // NewGUIBoosters, but with no text tag.
        panel.Revive.Object.Add<ForRewive>(stockButton => (stockButton.use, stockButton.video) = (stock.Object, video.Object));
    }
}

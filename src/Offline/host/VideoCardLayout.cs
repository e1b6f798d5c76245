/*
 * Draws the card that plays in place of a rewarded video. Build hands the VideoCard its countdown
 * label and bar, which the card writes to on every frame, so both must be set before its first
 * one.
 */
namespace Skidfray.Offline.Host;

internal static class VideoCardLayout
{
    public static HostDialog Build()
    {
        var window = Ui.Window("HostVideo", "STAND-IN VIDEO", 700, 520, Hue.Purple, HostDialog.Depth).Silent();
        var card = window.Add<VideoCard>();

        var picture = Ui.Group("Picture", 592, 250).At(window, 0, 48);
        picture.Clips = true;
        Ui.Image("brand/sky", 592, 333).At(picture, 0, 20);
        Ui.Image("brand/rays", 900).At(picture).Spinning(-25);
        // Two pictures make a strip 1536 wide, so even when shifted by 440 it reaches 328 from the
        // centre and covers the picture's half width of 296.
        var road = Ui.Row(0, Ui.Image("brand/skyline", 768, 180), Ui.Image("brand/skyline", 768, 180)).At(picture, 0, -38);
        road.Object.AutoPlay(new Clip("roll").Animate("", Channels.X, (0, 440), (VideoCard.Seconds, -440)), realTime: true);
        Ui.Image("brand/hero", 330).At(picture, -20, -20).Turned(4).Bobbing(14, 12, 0.6f);
        Ui.Image("brand/screen_frame").At(window, 0, 48);
        card.Countdown = Ui.Title("", 44).At(window, 256, 136);

        card.Elapsed = Ui.Bar("Elapsed", 560, 30, Hue.Yellow, Icon.Video).At(window, 10, -112);
        Ui.Text("No ad plays here. Your reward comes at the end.", 20, 600).At(window, 0, -160);
        window.Row(Ui.WideButton("Cancel", null, card.Decline, "CANCEL", Hue.Red, 220, 68));
        return card;
    }
}

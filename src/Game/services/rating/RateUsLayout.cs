/*
 * Builds the rate-us window and hands its parts to the RateUsWindow component that runs it. The
 * rating and decline panels share one place, so one has to be hidden while the other shows. The
 * buttons get no action here, because RateUsWindow.OnEnable subscribes to their clicks.
 */
namespace Skidfray.Services.Rating;

internal static class RateUsLayout
{
    private const int Stars = 5;
    private const float StarGap = 96;

    public static SceneObject Build()
    {
        var window = Ui.Window(RateUsWindow.TemplateName, "ENJOYING SKIDFRAY?", 680, 420, Hue.Yellow);
        var rate = window.Add<RateUsWindow>(added => added.root = window);
        rate.rootRate = window.Panel.Object;

        var yes = Ui.Group("Rating", 600, 330).At(window, 0, 0);
        rate.yesObject = yes.Object;
        Ui.Text("Tap the stars to tell us how you like it", 22).At(yes, 0, 104);
        rate.starArea = Ui.Group("Stars", StarGap * Stars, 110).At(yes, 0, 20);
        // Centres run from -192 to 192, each in the middle of a fifth of the 480-wide area. StarAt
        // relies on that, so another star count also changes the 2 here and StarWidthShare.
        rate.stars = [.. Enumerable.Range(0, Stars).Select(i =>
            Ui.Image(Icon.StarEmpty, 88).At(rate.starArea, (i - 2) * StarGap, 0).PopIn(0.15f + (i * 0.06f)))];
        rate.buttonRate = Ui.WideButton("Rate", Icon.Like, null, "RATE", Hue.Green, 240).At(yes, 0, -198);
        rate.buttonClose = window.CloseButton(static () => { });

        var no = Ui.Group("Decline", 600, 330).At(window, 0, 0);
        rate.noObject = no.Object;
        Ui.Image("services/toolbox", 150).At(no, 0, 74).Bobbing(0, 5, 2.2f);
        Ui.Paragraph("Sorry to hear that! Would you tell us what to make better?", 520, 70, 22).At(no, 0, -36);
        rate.buttonFeedback = Ui.WideButton("Feedback", Icon.Mail, null, "WRITE TO US", Hue.Blue, 270, 72);
        rate.buttonNever = Ui.WideButton("Never", null, null, "NO, THANKS", Hue.Orange, 240, 72);
        Ui.Row(20, rate.buttonFeedback, rate.buttonNever).At(no, 0, -198);
        // The back key runs Close directly and skips the decline panel.
        ClosesOnBackKey.Add(window.Root, rate.Close);
        no.Object.SetActive(false);
        return window.Root;
    }
}

/*
 * Lays out the review question on a HostDialog, whose Accept and Decline the buttons call; the
 * caller must then call Hold, or neither has an answer to deliver.
 */
namespace Skidfray.Offline.Host;

internal static class ReviewDialogLayout
{
    private const int Stars = 5;

    public static HostDialog Build()
    {
        var window = Ui.Window("HostReview", "STAND-IN REVIEW", 640, 380, Hue.Purple, HostDialog.Depth).Silent();
        var dialog = window.Add<HostDialog>();
        for (var star = 0; star < Stars; star++)
        {
            // Star 2 is the middle one, so the row runs from -172 to 172.
            Ui.Image(Icon.Star, 80).At(window, (star - 2) * 86, 46).PopIn(0.2f + (star * 0.07f));
        }

        Ui.Paragraph("Would you recommend Skidfray? Nothing is sent.", 500, 70).At(window, 0, -52);
        window.Row(Ui.WideButton("No", null, dialog.Decline, "NO", Hue.Orange), Ui.WideButton("Yes", null, dialog.Accept, "YES"));
        return dialog;
    }
}

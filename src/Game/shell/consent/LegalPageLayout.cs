/*
 * Builds the window for a legal page: one striped row with an icon for each paragraph, and one
 * Close action shared by the button and the back key.
 */
namespace Skidfray.Shell.Consent;

internal static class LegalPageLayout
{
    private const float RowPitch = 96;

    public static SceneObject Build(LegalPage page)
    {
        var window = Ui.Window("LegalPage", page.Title, 760, 480, Hue.Blue, Depths.Overlay);
        void Close() => window.Close(window.Root.Destroy);
        // Three paragraphs get rows at 98, 2 and -94. Stripes 86 high at a pitch of 96 leave gaps
        // of 10.
        var y = 98f;
        foreach (var (icon, text) in page.Paragraphs)
        {
            var row = Ui.Stripe(660, 86).At(window, 0, y);
            Ui.Image(icon, 62).At(row, Anchor.Left, 48);
            Ui.Paragraph(text, 540, 76, 22).Aligned(Anchor.Left).At(row, Anchor.Left, 98);
            y -= RowPitch;
        }

        window.Row(Ui.TextButton("CLOSE", Close));
        window.Add<BackKeyWindow>(back => back.Close = Close);
        return window.Root;
    }
}

/*
 * Builds the object tree of the ticket confirmation and hands its label and buttons to the
 * Confirm_ticket_window component, which hooks up the clicks and fills in the price.
 */
namespace Skidfray.Meta.Fortune;

/// <summary>A small window that asks whether to pay the price shown for a ticket.</summary>
internal static class ConfirmTicketLayout
{
    public static SceneObject Build()
    {
        var window = Ui.Window("Confirm_tickets_window", "TICKET", 560, 320, Hue.Purple, Depths.Window + 40);
        var confirm = window.Add<Confirm_ticket_window>();
        Ui.Image(Icon.Ticket, 90).At(window.Panel, 0, 60).Bobbing(0, 4, 1.8f);
        // Keep the "*" in this text: ShowPrice replaces it with the price, and without it no price
        // would appear.
        confirm.descriptionText = Ui.Paragraph("Buy one more spin for * rubies?", 460, 70).At(window.Panel, 0, -20);
        confirm.btn_close = window.CloseButton();
        var no = Ui.WideButton("No", Icon.Close, null, "NO", Hue.Red, 180, 70);
        var yes = Ui.WideButton("Yes", Icon.Check, null, "YES", Hue.Green, 180, 70);
        window.Row(no, yes);
        (confirm.btn_no, confirm.btn_yes) = (no, yes);
        return window.Root;
    }
}

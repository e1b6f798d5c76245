/*
 * Registers the wheel window, the ticket confirmation and the workshop scene with the catalog,
 * each as a name paired with its build method.
 */
namespace Skidfray.Meta.Fortune;

public static class FortuneCatalog
{
    public const string WorkshopScene = "FortuneWorkshop";

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(Fortune.TemplateName, FortuneLayout.Build);
        catalog.AddTemplate(Confirm_ticket_window.TemplateName, ConfirmTicketLayout.Build);
        catalog.AddScene(WorkshopScene, FortuneWorkshopScene.Build);
    }
}

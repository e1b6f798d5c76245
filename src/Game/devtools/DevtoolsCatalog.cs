using Skidfray.Devtools.Data;
using Skidfray.Devtools.DebugModule;
using Skidfray.Devtools.Scenes;

namespace Skidfray.Devtools;

internal static class DevtoolsCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(DeveloperScenes.Name, DeveloperScenes.Build);
        catalog.AddScene(DebugSceneLayout.Name, DebugSceneLayout.Build);
        catalog.AddTemplate(DebugModule.Console.TemplateName, ConsoleLayout.Build);
        catalog.AddTemplate(DialogLayouts.Dialog, DialogLayouts.DialogBox);
        catalog.AddTemplate(DialogLayouts.Button, DialogLayouts.DialogButton);
        catalog.AddTemplate(DialogLayouts.PopUp, DialogLayouts.PopUpBox);
    }
}

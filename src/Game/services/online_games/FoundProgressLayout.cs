/*
 * Builds the saved-game window and fills in the fields of its CloudGameSave, which must all be set
 * before that component's OnEnable uses them.
 */
namespace Skidfray.Services.OnlineGames;

internal static class FoundProgressLayout
{
    public static void Build()
    {
        var window = Ui.Window(CloudGameSave.RootName, "SAVED GAME FOUND", 640, 440, Hue.Teal);
        var dialog = window.Add<CloudGameSave>(added => added.window = window);
        Ui.Image(Icon.Cloud, 130).At(window, 0, 122).Bobbing(0, 6, 2.6f);
        dialog.txtLevelCloud = Ui.TallyRow("Level", Icon.Flag, null, 480).At(window, 0, 30);
        dialog.txtCoinsCloud = Ui.TallyRow("Rubies", Icon.Ruby, Icon.Ruby, 480).At(window, 0, -20);
        dialog.askProgressDeleteText = Ui.Text("Load this game on this device?", 22).At(window, 0, -82).Object;
        // Shares its position with the question above, as CloudGameSave shows only one of the two
        // at a time.
        dialog.curProgressDeleteText = Ui.Text("Your progress on this device will be lost!", 22)
            .Colored(Palette.Ruby).At(window, 0, -82).Object;
        dialog.no = Ui.WideButton("No", null, null, "NO", Hue.Orange, 200, 72);
        dialog.yes = Ui.WideButton("Yes", null, null, "YES", Hue.Green, 200, 72);
        window.Row(dialog.no, dialog.yes);
        // The back key acts as NO, so it also resets the phase.
        ClosesOnBackKey.Add(window.Root, dialog.OnNoClick);
    }
}

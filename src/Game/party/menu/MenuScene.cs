/*
 * Assembles the whole menu in one pass. The controller is added before the panels, because their
 * builders take its methods as button actions and write into its fields. The panels are built
 * hidden, and the controller shows the first one in OnStart.
 */
using Skidfray.Party.Host;
using Skidfray.Services.Host;

namespace Skidfray.Party.Menu;

/// <summary>The party's menu over its pond: the game list and, one at a time, the panels that follow a choice.</summary>
internal static class MenuScene
{
    public static void Build()
    {
        var camera = Camera.CreateMain(5, Color.Hex(0x1F9AA8));
        camera.Object.Add<Service_party>();
        camera.Object.Add<Service>();

        var screen = Ui.Screen("Canvas");
        Ui.Backdrop("party/menu_bg").At(screen);
        var menu = screen.Object.Add<MenuController>(controller =>
            (controller.ButtonSound, controller.ButtonBack, controller.LockSound) = ("party_button", "party_button_back", "party_unlock"));
        screen.Object.Add<SoundSource>();
        screen.Object.Add<CheckRate>();

        // The order is the controller's numbering: TankPanel is 3 and must find the tanks,
        // TournamentPanel is 5 and must find the cup choice.
        menu.Cam =
        [
            MenuGameList.Build(screen, menu).Object,
            MenuSeatPanels.PlayerCount(screen, menu).Object,
            MenuMapPanels.Run(screen, menu).Object,
            MenuMapPanels.Tanks(screen, menu).Object,
            MenuMapPanels.Race(screen, menu).Object,
            MenuCupPanels.Choice(screen, menu).Object,
        ];
        menu.BotsCam = MenuSeatPanels.Bots(screen, menu).Object;
        MenuCupPanels.Build(screen, menu);

        MenuTopBar.Build(screen, camera.Object.Get<Service_party>()!);
        RatePrompt.Build(screen);
        // Found by name, so this runs after the top bar and the rate prompt are built. Each name
        // must exist, since OnFrame reads IsActive without a null check.
        menu.Windows = [.. new[] { "OptionsPanel", "Information", "RatePanel" }.Select(name => screen.Object.FindChild(name)!)];

        var music = screen.Object.AddChild("Music").Add<SoundSource>();
        (music.Clip, music.Loop, music.PlayOnActivation) = ("party_music_menu", true, true);
    }
}

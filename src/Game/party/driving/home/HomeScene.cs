/*
 * Assembles the home screen in one pass: the camera and HomeManager first, then the scenery, three
 * panels, the top bar and the overlays. HomeManager has to exist before the layouts run, because
 * they fill its fields and bind buttons to its methods. The map panel starts visible, while the
 * car and upgrade panels start hidden.
 */
using Skidfray.Services.Host;

namespace Skidfray.Party.Driving.Home;

/// <summary>The driving game's home screen, over a meadow: back and coins along the top, a panel, and its overlays.</summary>
public static class HomeScene
{
    public static void Build()
    {
        // Service sits on the main camera's object because MapSelector and UpgradeCar look for it
        // there when they ask for a video or a toast.
        Camera.CreateMain(5, Color.Hex(0xCFF0FF)).Object.Add<Service>();
        var home = new SceneObject("HomeManager").Add<HomeManager>();
        home.mainMusic = home.Object.Add<SoundSource>(music => (music.Clip, music.Loop) = ("drive_music_home", true));
        home.sfx = home.Object.Add<SoundSource>();

        var screen = Ui.Screen("Home");
        Scenery(screen);
        MapPanelLayout.Build(home).At(screen);
        VehiclePanelLayout.Build(home).At(screen).Hidden();
        UpgradePanelLayout.Build(home).At(screen).Hidden();

        Ui.RoundButton("Back", Icon.Back, home.BackClick, Hue.Red, 34).WithKeycap(Key.Escape).At(screen, Anchor.TopLeft, 60, -54);
        home.coinText = Ui.Counter("Coins", Icon.Coin, 220).At(screen, Anchor.TopRight, -250, -46);
        Ui.Caption("金币 COINS", 16).At(screen, Anchor.TopRight, -250, -84);
        Ui.RoundButton("MoreCoins", Icon.Plus, home.OpenIAP, Hue.Green, 22).At(screen, Anchor.TopRight, -130, -46);
        Ui.RoundButton("Settings", Icon.Gear, home.SettingPanel, Hue.Blue, 30).At(screen, Anchor.TopRight, -56, -46);

        HomeOverlaysLayout.Build(home);
        HomeLoadingLayout.Build(home);
    }

    private static void Scenery(Box screen)
    {
        Ui.Backdrop("driving/maps/meadow/sky").At(screen);
        Ui.Image("driving/maps/meadow/far", 1920, 330).At(screen, 0, -60);
        Ui.Image("driving/maps/meadow/near", 1920, 260).At(screen, 120, -250);
        Ui.Solid(Color.Hex(0x4FA34A), 1280, 120).At(screen, Anchor.Bottom, 0, 60);
    }
}

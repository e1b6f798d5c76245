namespace Skidfray.Party.Driving.Home;

/// <summary>The first visit's loading screen: the bear's jeep bobbing over a counter that runs to 100 %.</summary>
internal static class HomeLoadingLayout
{
    public static void Build(HomeManager home)
    {
        var screen = Ui.Screen("LoadingPanel", Depths.Window + 10);
        Ui.Backdrop("driving/maps/meadow/sky").At(screen);
        Ui.Image("driving/maps/meadow/far", 1920, 330).At(screen, 0, -120);
        Ui.Image("driving/maps/meadow/near", 1920, 260).At(screen, -200, -300);
        Ui.Blocker().At(screen);
        Ui.Image("hub/jeep", 360).At(screen, 0, 80).Bobbing(3, 6, 0.6f);
        Ui.Title(Ui.Raw("加载中"), 44).At(screen, 0, -80);
        Ui.Caption("LOADING", 20).At(screen, 0, -118);
        home._progressingText = Ui.Gold(Ui.Raw("0%"), 48).At(screen, 0, -180);
        home.loadingPanel = screen.Object;
    }

    /// <summary>What the garage shows while a run's scene is being made.</summary>
    public static SceneObject ForRun()
    {
        var screen = Ui.Screen("RunLoading", Depths.Window + 10);
        Ui.Dimmer().At(screen);
        Ui.Image("hub/jeep", 300).At(screen, 0, 40).Bobbing(3, 6, 0.6f);
        Ui.Title(Ui.Raw("加载中"), 44).At(screen, 0, -100);
        Ui.Caption("LOADING", 20).At(screen, 0, -138);
        screen.Object.SetActive(false);
        return screen.Object;
    }
}

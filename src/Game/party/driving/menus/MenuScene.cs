using Skidfray.Party.Host;
using Skidfray.Services.Host;

namespace Skidfray.Party.Driving.Menus;

/// <summary>
/// The older menus, in one scene under a night sky: a main page, a list of levels, a carousel and a list of cars, the upgrade
/// window and the settings.
/// </summary>
public static class MenuScene
{
    public static void Build()
    {
        Camera.CreateMain(5, Color.Hex(0x1A1444)).Object.Add<Service>();

        // The runs started here ask it for their interstitials, as those started from the home screen do.
        AdsControl.Ensure();
        var tools = new SceneObject("MenuTools").Add<MenuTools>(added => added.startScore = MenuSettings.Current.StartScore);
        var sound = tools.Object.Add<SoundSource>();

        var screen = Ui.Screen("DriveMenu");
        Ui.Backdrop("driving/maps/canyon/sky").At(screen);
        Ui.Image("driving/maps/canyon/far", 1920, 340).At(screen, 0, -120);
        Ui.Image("driving/maps/canyon/near", 1920, 260).At(screen, 200, -280);
        tools.CoinsTXT = Ui.Counter("Coins", Icon.Coin, 220).At(screen, Anchor.TopRight, -150, -46);
        Ui.Caption("金币 COINS", 16).At(screen, Anchor.TopRight, -150, -84);

        Upgrade? upgrade = null;
        var shop = MenuWindows.Shop(() =>
        {
            tools.ShowCoins();
            upgrade?.ShowCoins();
        });
        var pages = new MenuPages(screen);
        upgrade = MenuWindows.Upgrade(shop, sound, pages);
        var levels = MenuLists.Levels(pages, shop);
        var cars = MenuLists.Cars(pages, shop, upgrade.Object);
        var carousel = MenuCarousel.Build(pages, shop, upgrade.Object, sound);
        levels.nextMenu = carousel;
        carousel.Require<ItemSelect>().coinsTXT = tools.CoinsTXT;
        var settings = MenuWindows.Settings();
        MenuPages.Main(pages, levels.currentMenu, cars.currentMenu, settings.Root);
        foreach (var list in new ListSelector[] { levels, cars })
        {
            list.CoinsTXT = tools.CoinsTXT;
        }
    }
}

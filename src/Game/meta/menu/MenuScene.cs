/*
 * Builds the whole menu scene in code: the camera, the screen, its two components, the scenery,
 * and then the title and buttons over it. The buttons take methods of MenuViewCanvas and
 * MenuOffers as their handlers, so both components are added before any button is made. Building
 * also fills the widget fields that MenuViewCanvas works with later, some in Corners and the rest
 * in MenuSettings.Build.
 */
using Skidfray.Meta.Map;
using Skidfray.Services.CrossPromo;
using Skidfray.Services.Host;
using Skidfray.Shell.Consent;

namespace Skidfray.Meta.Menu;

/// <summary>The main menu over the desert chase: the title at the top left, Play at the right, the little buttons round it.</summary>
public static class MenuScene
{
    public const string Name = "Menu";

    public static void Build()
    {
        Camera.CreateMain(5, Brand.Night).Object.Add<Service>();
        var screen = Ui.Screen("Menu");
        var menu = screen.Object.Add<MenuViewCanvas>();
        var offers = screen.Object.Add<MenuOffers>();
        // Comes before the title and buttons so that the picture lies behind them, and after the
        // menu component, whose list of fading cars it fills.
        MenuChase.Scenery(screen, menu);

        Brand.Logo(0.52f).At(screen, -300, 226).SlideIn(0, 200).Bobbing(0, -4, 3);
        Ui.Ribbon("CHOMP CHASE", 380, Hue.Orange).Scaled(0.62f).At(screen, -300, 112).PopIn(0.25f);

        Ui.WideButton("Play", Icon.Play, menu.OnButtonPlayClick, "PLAY", Hue.Green, 320, 104)
            .At(screen, 360, 70).PopIn(0.1f).Pulsing(0.03f, 1.4f);
        Ui.Row(
                38,
                Ui.RoundButton("WorldMap", Icon.Map, () => Game.LoadLevel(WorldMapScreen.SceneName), Hue.Teal, 44).WithCaption("WORLD MAP"),
                Ui.RoundButton("Garage", Icon.Wrench, menu.OnButtonShopClick, Hue.Orange, 44).WithCaption("GARAGE"))
            .At(screen, 360, -84).PopIn(0.2f);

        Corners(screen, menu, offers);
        // MenuSettings.Build sets the menu's switches and reset widgets, so it must run before the
        // settings can be shown. The window stays hidden until ShowSettingsPanel opens it.
        menu.settingsPanel = MenuSettings.Build(menu, screen.Object.Add<GDPR_Controller>()).Hidden();
    }

    private static void Corners(Box screen, MenuViewCanvas menu, MenuOffers offers)
    {
        Ui.RoundButton("Hub", Icon.Home, LeaveForHub, Hue.Purple, 34).At(screen, Anchor.TopLeft, 56, -52).WithCaption("HUB", 18);
        // Offsets run from the anchor, so buttons at the right have a negative x. This row steps
        // left by 110: -56, -166, -276, -386.
        Ui.RoundButton("Settings", Icon.Gear, menu.ShowSettingsPanel, Hue.Blue, 34)
            .At(screen, Anchor.TopRight, -56, -52).WithCaption("SETTINGS", 18);
        var language = Ui.RoundButton("Language", null, menu.OnButtonLanguageClick, Hue.Blue, 34);
        // The flag is an image laid on a button made without an icon, and the menu keeps it so
        // that ShowSettingsContent can swap its sprite after a change of language.
        menu.iconLanguage = Ui.Image("flags/" + Texts.Language, 50, 34).Named("Flag").At(language.Face().Cap);
        language.At(screen, Anchor.TopRight, -166, -52).WithCaption("LANGUAGE", 18);
        Ui.RoundButton("Achievements", Icon.Medal, menu.GCAchievements, Hue.Yellow, 34)
            .At(screen, Anchor.TopRight, -276, -52).WithCaption("AWARDS", 18);
        Ui.RoundButton("Leaderboards", Icon.Crown, menu.GCLeaderboards, Hue.Yellow, 34)
            .At(screen, Anchor.TopRight, -386, -52).WithCaption("SCORES", 18);

        CrosspromoGUI.Build().Scaled(0.56f).At(screen, Anchor.BottomLeft, 150, 84);

        Ui.Row(
                30,
                Offer("DailyBonus", Icon.Gift, offers.OpenDailyBonus, Hue.Green, "DAILY BONUS"),
                Offer("LimitedOffer", Icon.Chest, offers.OpenLimitedOffer, Hue.Red, "OFFER"),
                Offer("Subscribe", Icon.Like, offers.OpenSubscribe, Hue.Blue, "FOLLOW US"))
            .At(screen, Anchor.BottomRight, -190, 78);
    }

    private static Button Offer(string name, Sprite icon, Action open, Hue hue, string caption) =>
        Ui.RoundButton(name, icon, open, hue, 36).WithCaption(caption, 17);

    private static void LeaveForHub()
    {
        // The game is left before the hub is loaded in its place.
        Game.Leave();
        Stage.Load(SceneNames.Hub);
    }
}

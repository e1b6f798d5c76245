/*
 * Builds the three pop-up windows of the home screen and stores each one's root on the
 * HomeManager, which is how its open and close methods reach them. Every window is switched off
 * before it is handed over, so nothing shows until HomeManager opens it. The buttons are wired
 * straight to HomeManager's methods, and this class keeps no state of its own.
 */
namespace Skidfray.Party.Driving.Home;

/// <summary>The three overlays: too few coins, the coin video, and the music and sound switches.</summary>
internal static class HomeOverlaysLayout
{
    public static void Build(HomeManager home)
    {
        home.purchasePanel = Purchase(home);
        home.IAPPanel = Coins(home);
        home.settingPanel = Settings(home);
    }

    private static SceneObject Purchase(HomeManager home)
    {
        var window = Ui.Window("PurchasePanel", Ui.Raw("金币不足"), 560, 320, Hue.Red);
        Ui.Caption("NOT ENOUGH COINS", 18).At(window, Anchor.Top, 0, -60);
        Ui.Row(10, Ui.Image(Icon.Coin, 80), Ui.Title(Ui.Raw("?"), 60)).At(window, 0, 30);
        window.CloseButton(home.ClosePurchase);
        window.Row(Ui.BilingualButton("GetCoins", "获取金币", "GET COINS", home.OpenIAP, Hue.Yellow, 260, 92));
        return window.Root.Hidden_();
    }

    private static SceneObject Coins(HomeManager home)
    {
        var window = Ui.Window("IAPPanel", Ui.Raw("免费金币"), 560, 340, Hue.Yellow);
        Ui.Caption("FREE COINS", 18).At(window, Anchor.Top, 0, -60);
        Ui.Rays(300, Palette.Yellow.WithAlpha(0.5f)).At(window, 0, 24);
        Ui.Image(Icon.Chest, 130).At(window, 0, 30).Bobbing();
        // The amount is a literal and is not read from the reward itself, so the two must be kept
        // in step by hand.
        Ui.Gold(Ui.Raw("+5000"), 44).At(window, 0, -50);
        window.CloseButton(home.CloseIAP);
        window.Row(Ui.BilingualButton("PlayReward", "看视频", "WATCH A VIDEO", home.PlayReward, Hue.Purple, 280, 92));
        return window.Root.Hidden_();
    }

    private static SceneObject Settings(HomeManager home)
    {
        var window = Ui.Window("SettingPanel", Ui.Raw("设置"), 520, 320, Hue.Blue);
        Ui.Caption("SETTINGS", 18).At(window, Anchor.Top, 0, -60);
        // The lambda drops the value the toggle passes, so the new state is decided by ToggleMusic
        // alone. The image is kept on HomeManager for its use.
        home.musicImage = Ui.RoundToggle("Music", Icon.Music, Icon.MusicOff, true, _ => home.ToggleMusic(), radius: 52)
            .WithCaption("音乐 MUSIC").At(window, -100, 10);
        home.soundImage = Ui.RoundToggle("Sound", Icon.Sound, Icon.SoundOff, true, _ => home.ToggleSound(), radius: 52)
            .WithCaption("声音 SOUND").At(window, 100, 10);
        window.CloseButton(home.CloseSetting);
        return window.Root.Hidden_();
    }

    private static SceneObject Hidden_(this SceneObject root)
    {
        root.SetActive(false);
        return root;
    }
}

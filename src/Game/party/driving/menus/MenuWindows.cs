/*
 * Builds the older menus' shop, upgrade and settings windows, ties their widgets to the components
 * that run them, and leaves each window hidden. MenuScene calls Shop first, because Upgrade needs
 * the window it returns to offer a video when coins run short. Upgrade and Settings each add a
 * component to their window and then hand it the labels, sliders and switches it works with, so a
 * widget dropped here leaves a null field there. Line and Choices lay out the repeated rows, and
 * Loading makes the separate screen shown when a run starts.
 */
using Skidfray.Party.Driving.Home;
using Skidfray.Services.Host;

namespace Skidfray.Party.Driving.Menus;

/// <summary>The older menus' windows: too few coins, the upgrades, and the settings.</summary>
internal static class MenuWindows
{
    /// <summary>The offer of a coin video; <paramref name="paid"/> shows the new total once the video has paid.</summary>
    public static SceneObject Shop(Action paid)
    {
        var window = Ui.Window("Shop", Ui.Raw("金币不足"), 520, 300, Hue.Red);
        Ui.Caption("NOT ENOUGH COINS", 18).At(window, Anchor.Top, 0, -60);
        Ui.Image(Icon.Chest, 110).At(window, 0, 20).Bobbing();
        window.CloseButton(window.Close).Keys(Key.Escape);
        // The camera and its Service are looked up at each press, so in a scene without either the
        // button does nothing. The 5000 on the button is plain text and does not follow
        // VideoRewards.DrivingCoins.
        void Watch() => Camera.Main?.Object.Get<Service>()?.CallVideo(VideoRewards.DrivingCoins, watched =>
        {
            // MenuScene's callback only redraws the coin labels and adds no coins itself, so there
            // is nothing to show for a video that was not watched.
            if (watched)
            {
                paid();
            }
        });
        window.Row(Ui.BilingualButton("Video", "看视频 +5000", "WATCH A VIDEO", Watch, Hue.Purple, 300, 92));
        window.Root.SetActive(false);
        return window.Root;
    }

    /// <summary>Its cross leads back to the main page, since the page that opened it has gone.</summary>
    public static Upgrade Upgrade(SceneObject shop, SoundSource sound, MenuPages pages)
    {
        var window = Ui.Window("Upgrade", Ui.Raw("改装"), 900, 500, Hue.Orange);
        Ui.Caption("UPGRADES", 18).At(window, Anchor.Top, 0, -60);
        var upgrade = window.Add<Upgrade>(added => (added.Shop, added.audioSource) = (shop, sound));
        // The prices, and the labels that Line returns, must be in place before the window is
        // first shown, because Upgrade.OnEnable uses them all.
        var prices = GaragePrices.Current;
        (upgrade.enginePrice, upgrade.suspensionPrice, upgrade.speedPrice, upgrade.fuelPrice) = (prices.Engine, prices.Suspension, prices.Speed, prices.Fuel);
        (upgrade.TorqueTXT, upgrade.priceTorqueTXT) = Line(window, 0, "driving/home/engine", "引擎 ENGINE", upgrade.EngineUpgrade);
        (upgrade.SuspensionTXT, upgrade.priceSuspensionTXT) = Line(window, 1, "driving/home/suspension", "悬挂 SUSPENSION", upgrade.SuspensionUpgrade);
        (upgrade.SpeedTXT, upgrade.priceSpeedTXT) = Line(window, 2, "driving/home/tyre", "轮胎 TYRES", upgrade.SpeedUpgrade);
        (upgrade.FuelTXT, upgrade.priceFuelTXT) = Line(window, 3, "driving/home/fuel", "燃油 FUEL", upgrade.FuelUpgrade);
        upgrade.CoinsTXT = Ui.Counter("Coins", Icon.Coin, 200).At(window, Anchor.TopLeft, 150, -70);
        upgrade.ControllAsist = Ui.Toggle("Assistance", onChange: _ => upgrade.SetControll()).At(window, Anchor.TopRight, -190, -70);
        Ui.Label("ASSIST", TextStyles.Body(16)).At(window, Anchor.TopRight, -100, -70);
        window.CloseButton(() => pages.Close(window.Root)).Keys(Key.Escape);
        window.Row(Ui.BilingualButton("Start", "开始", "START", upgrade.StartGame, Hue.Green, 260, 92).WithKeycap(Key.Enter));
        // The loading screen stands apart from this window, so it stays up when StartGame hides
        // the window.
        upgrade.Loading = Loading();
        window.Root.SetActive(false);
        return upgrade;
    }

    public static Window Settings()
    {
        var window = Ui.Window("Settings", Ui.Raw("设置"), 760, 470, Hue.Blue);
        var settings = window.Add<SettingsMenu>();
        Ui.Caption("SETTINGS", 18).At(window, Anchor.Top, 0, -60);
        Ui.Image(Icon.Sound, 40).At(window, -300, 110);
        // The callbacks ignore the value passed in and read the control back through settings, so
        // each field must be assigned before its control can be moved.
        settings.engineVolume = Ui.Slider("Engine", 300, 1, _ => settings.SetEngineVolume()).At(window, -60, 110);
        Ui.Label("ENGINE", TextStyles.Body(16)).At(window, 170, 110);
        Ui.Image(Icon.Music, 40).At(window, -300, 50);
        settings.musicVolume = Ui.Slider("Music", 300, 1, _ => settings.SetMusicVolume()).At(window, -60, 50);
        Ui.Label("MUSIC", TextStyles.Body(16)).At(window, 170, 50);
        settings.showDistance = Ui.Toggle("ShowDistance", onChange: _ => settings.SetShowDistance()).At(window, -220, -10);
        Ui.Label("DISTANCE", TextStyles.Body(16)).At(window, -110, -10);
        settings.coinAudio = Ui.Toggle("CoinAudio", onChange: _ => settings.SetCoinAudio()).At(window, 90, -10);
        Ui.Label("COIN SOUND", TextStyles.Body(16)).At(window, 210, -10);
        // The resolution values are indexes into SettingsMenu.Resolutions, and the quality values
        // are the three levels that QualityName has a word for. A choice added here needs its
        // counterpart there.
        settings.currentResolution = Choices(window, -70, "RESOLUTION", [("500", 0), ("720P", 1), ("1080P", 2)], settings.SetResolution);
        settings.currentQuality = Choices(window, -130, "QUALITY", [("Low", 0), ("Medium", 3), ("High", 5)], settings.SetQualityLevel);
        var box = Ui.Stripe(360, 44).At(window, -40, 175 - 300);
        settings.cheatBox = box.Object.Add<CheatBox>(cheats => cheats.Shown = Ui.Text(Ui.Raw(""), 18, 340).At(box));
        // The button hangs on the box, so it goes too when SettingsMenu.OnStart hides the box
        // because the codes are off.
        Ui.RoundButton("EnterCheat", Icon.Check, settings.EnterCheat, Hue.Green, 22).At(box, Anchor.Right, 36, 0);
        window.CloseButton(window.Close).Keys(Key.Escape);
        window.Root.SetActive(false);
        return window;
    }

    /// <summary>
    /// Row 0 sits at y 70 and each further row 74 lower, which puts row 3 at -152. Both labels
    /// start empty and go back to the caller, for Upgrade.Show to fill.
    /// </summary>
    private static (Label Level, Label Price) Line(Window window, int row, Sprite icon, string name, Action buy)
    {
        var y = 70 - (row * 74);
        Ui.Stripe(800, 64).At(window, 0, y);
        Ui.Image(icon, 54).At(window, -350, y);
        Ui.Label(name, TextStyles.Body(20), 220).At(window, -190, y);
        var level = Ui.Text(Ui.Raw(""), 20, 180).At(window, 30, y);
        var price = Ui.Text(Ui.Raw(""), 20, 150).At(window, 200, y);
        Ui.RoundButton("Buy" + row, Icon.Plus, buy, Hue.Green, 24).At(window, 340, y);
        return (level, price);
    }

    /// <summary>
    /// Three buttons stand at x -130, -10 and 110, clear of the label at 260; a fourth would land
    /// at 230 and run into it. The label is returned empty, and SettingsMenu writes the current
    /// choice into it.
    /// </summary>
    private static Label Choices(Window window, float y, string name, (string Label, int Value)[] choices, Action<int> choose)
    {
        Ui.Label(name, TextStyles.Body(16)).At(window, -280, y);
        var x = -130f;
        foreach (var (label, value) in choices)
        {
            Ui.TextButton(Ui.Raw(label), () => choose(value), Hue.Teal, 110, 46).Named(name + value).At(window, x, y);
            x += 120;
        }

        return Ui.Text(Ui.Raw(""), 20, 100).At(window, 260, y);
    }

    /// <summary>
    /// The three lines share one place, so no more than one may show at a time; that is why the
    /// first two start hidden.
    /// </summary>
    private static SceneObject Loading()
    {
        var screen = Ui.Screen("Loading", Depths.Window + 20);
        Ui.Backdrop("driving/maps/canyon/sky").At(screen);
        Ui.Blocker().At(screen);
        Ui.Image("hub/jeep", 300).At(screen, 0, 60).Bobbing(3, 6, 0.6f);
        var language = screen.Object.Add<GameLanguage>();
        // The Chinese line shows unless a stored language picks another.
        language.LoadingText =
        [
            Ui.Title(Ui.Raw("Загрузка..."), 40).At(screen, 0, -100).Hidden(),
            Ui.Title(Ui.Raw("Loading..."), 40).At(screen, 0, -100).Hidden(),
            Ui.Title(Ui.Raw("加载中..."), 40).At(screen, 0, -100),
        ];
        screen.Object.SetActive(false);
        return screen.Object;
    }
}

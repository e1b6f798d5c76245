/*
 * Lays out the garage panel and connects it to UpgradeCar, which does the buying. Build adds that
 * component, makes one UpgradeItem and one button for each upgrade, and then fills the component's
 * labels, loading screen and video button. Two small components read state each frame:
 * SelectedCarShowcase takes the selected car from Prefs, and UpgradeCaption takes the chosen
 * upgrade from UpgradeCar. The panel and the small video buttons are handed to HomeManager.
 */
using Skidfray.Party.Driving.Car;

namespace Skidfray.Party.Driving.Home;

/// <summary>
/// The third panel, the garage: the chosen car on the left, its four upgrades with their levels in the middle, and on the
/// right what the chosen one does, its price, and the start.
/// </summary>
internal static class UpgradePanelLayout
{
    /// <summary>
    /// Shares its order with Descriptions, the garage prices, the videoUpgrades array below and the
    /// tables in UpgradeCar. A new upgrade needs an entry in each.
    /// </summary>
    private static readonly (string Chinese, string English, Sprite Icon)[] Items =
    [
        ("引擎", "ENGINE", "driving/home/engine"),
        ("悬挂", "SUSPENSION", "driving/home/suspension"),
        ("轮胎", "TYRES", "driving/home/tyre"),
        ("燃油", "FUEL TANK", "driving/home/fuel"),
    ];

    /// <summary>
    /// The Chinese text becomes the item's _content, shown by SetChooseItem; the English goes to
    /// UpgradeCaption, which picks its line by the same index.
    /// </summary>
    private static readonly (string Chinese, string English)[] Descriptions =
    [
        ("更强的引擎，车轮转得更快，爬坡更有力。", "A stronger engine turns the wheels faster up the hills."),
        ("更好的悬挂，在空中更容易调整车身。", "Better springs let you tilt the car more in the air."),
        ("更好的轮胎，最高速度更快。", "Better tyres raise the top speed."),
        ("更大的油箱，同样的燃油开得更远。", "A bigger tank makes the same fuel last longer."),
    ];

    public static Box Build(HomeManager home)
    {
        var panel = Ui.Group("UpgradePanel", Screen.Width, Screen.Height);
        HomePanels.Heading(panel, "改装车辆", "3 · GARAGE");
        HomePanels.StepBack(panel, "CarsBack", home.OpenVehiclePanel, "车辆 CARS");
        var garage = panel.Object.Add<UpgradeCar>(upgrade => (upgrade._select, upgrade._unSelect) = (Hue.Orange.Of("ui/card"), "ui/card"));

        Showcase(panel);
        var prices = GaragePrices.Current.Upgrades;
        var rows = new List<Piece>();
        var videos = new List<SceneObject>();
        Action[] videoUpgrades = [garage.VEngineUpgrade, garage.VSuspensionUpgrade, garage.VSpeedUpgrade, garage.VFuelUpgrade];
        for (var k = 0; k < Items.Length; k++)
        {
            var item = new UpgradeCar.UpgradeItem { price = prices[k], _content = Descriptions[k].Chinese };
            // A copy for the lambda to capture. The loop has a single k, so without the copy each
            // button would pass its final value, 4, which is beyond the last item.
            var kind = k;
            rows.Add(Row(k, item, () => garage.SetChooseItem(kind), videoUpgrades[k], videos));
            garage._item = [.. garage._item, item];
        }

        Ui.Grid(2, 14, [.. rows]).At(panel, 20, 20);
        Details(panel, garage);
        // Kept by the garage because StartGame switches it on just before loading the stage.
        garage.loading = HomeLoadingLayout.ForRun();
        home.videoButtons = [.. videos];
        home.upgradeCarPanel = panel.Object;
        return panel;
    }

    private static void Showcase(Box panel)
    {
        var stage = Ui.Paper(300, 330).At(panel, -440, 0);
        var tunings = VehicleTuning.All;
        // SelectedCarShowcase shows the picture whose place in this array equals the saved car
        // number, and that number is a design's Id. VehicleDesigns.All must therefore run in Id
        // order from 0.
        var cars = VehicleDesigns.All.Select(design =>
        {
            var shown = Ui.Group("Shown" + design.Id, 300, 330).At(stage);
            Ui.Stripe(250, 12).At(shown, 0, -10);
            CarPortrait.Build(design, 0.9f).At(shown, 0, 60);
            Ui.Bilingual(tunings[design.Id].Name, tunings[design.Id].English.ToUpperInvariant(), 30, 260).At(shown, 0, -90);
            return shown.Object;
        }).ToArray();
        stage.Object.Add<SelectedCarShowcase>().cars = cars;
    }

    private static Button Row(int k, UpgradeCar.UpgradeItem item, Action choose, Action video, List<SceneObject> videos)
    {
        var look = Ui.Group("Item", 240, 140);
        item._border = Ui.Image("ui/card", 240, 140).At(look);
        Ui.Image(Items[k].Icon, 74).At(look, -66, 12);
        Ui.Text(Ui.Raw(Items[k].Chinese), 26).At(look, 40, 34);
        Ui.Label(Items[k].English, TextStyles.Body(14)).At(look, 40, 10);
        // Left empty here; UpgradeCar writes the level into it when it starts and again each
        // frame.
        item.levelInfo = Ui.Text(Ui.Raw(""), 18, 140).At(look, 40, -22);
        var row = Ui.Button("Upgrade" + k, look, choose);
        // The video button sits on the row's own button but has its own action, so it asks for a
        // video where the row only chooses the upgrade. Its object is collected for HomeManager.
        var watch = Ui.RoundButton("Video" + k, Icon.Video, video, Hue.Purple, 22).At(row, Anchor.TopRight, -8, -8);
        videos.Add(watch.Object);
        return row;
    }

    private static void Details(Box panel, UpgradeCar garage)
    {
        var sheet = Ui.Paper(330, 380).At(panel, 450, 40);
        garage.headText = Ui.Text(Ui.Raw(""), 26, 290).At(sheet, Anchor.Top, 0, -46);
        garage.contentText = Ui.Paragraph(Ui.Raw(""), 290, 80, 20).At(sheet, Anchor.Top, 0, -110);
        // The English label is made inside the initializer, and the caption then follows
        // garage._type each frame, so SetChooseItem need not know about it.
        sheet.Object.Add<UpgradeCaption>(caption => (caption.Garage, caption.English, caption.Lines) =
            (garage, Ui.Label(Ui.Raw(""), TextStyles.Body(14), 290).At(sheet, 0, 16), [.. Descriptions.Select(line => line.English)]));
        garage.priceText = Ui.Text(Ui.Raw(""), 22, 290).At(sheet, 0, -24);
        Ui.Image(Icon.Coin, 30).At(garage.priceText, Anchor.Left, -14, 0);
        Ui.Row(
                12,
                Ui.BilingualButton("Buy", "升级", "UPGRADE", garage.Upgrade, Hue.Orange, 150, 80),
                Ui.BilingualButton("VideoUpgrade", "免费", "WATCH", garage.VideoUpgrade, Hue.Purple, 130, 80))
            .At(sheet, Anchor.Bottom, 0, 70);
        // Found by path, so it depends on the row's object being called Row and on the button name
        // given above. UpgradeCar switches it on and off each frame according to whether videos
        // are available.
        garage.VUpGrade = sheet.Object.FindChild("Row/VideoUpgrade")!;
        Ui.BilingualButton("Start", "开始", "START", garage.StartGame, Hue.Green, 300, 96)
            .WithKeycap(Key.Enter).Pulsing(0.03f).At(panel, Anchor.BottomRight, -190, 70);
    }
}

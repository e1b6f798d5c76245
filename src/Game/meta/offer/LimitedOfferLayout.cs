/*
 * Builds the offer's window: a stage with four bundles at the left, and the clock, price and buy
 * button at the right. The layout only creates things and hands the view its bundle objects, timer
 * labels and price label. The view is added before the buttons because they call its OnBuy and
 * Close. What a purchase gives is written in BundleGrant, so the pitches and the cars shown here
 * must agree with it.
 */
using Skidfray.Race.Loading;
using Skidfray.Vehicles.Player;

namespace Skidfray.Meta.Offer;

/// <summary>The scene "LimitedOffer", loaded over the menu: the bundle on offer, the time it has left and its price.</summary>
public static class LimitedOfferLayout
{
    private const float CarScale = 46;

    public static void Register(Catalog catalog) => catalog.AddScene(LimitedOfferView.SceneName, Build);

    public static void Build()
    {
        var window = Ui.Window("LimitedOfferWindow", "LIMITED OFFER", 960, 500, Hue.Red);
        var view = window.Add<LimitedOfferView>();
        view.Prices = [2400, 1800, 1500, 1200];
        window.Behind(Ui.Rays(1500, Color.White.WithAlpha(0.1f)), 0, 60);

        var stage = Ui.Group("Bundle", 520, 380).At(window, -200, -6);
        Ui.Rounded(Palette.Plate.WithAlpha(0.35f), 520, 360, 24).At(stage);
        Ui.Rays(460, Palette.Yellow.WithAlpha(0.45f)).At(stage, 0, 40);
        // The four bundles share one place on the stage and start hidden, so showing two at once
        // would lay one over the other.
        view.harvester = Bundle(stage, "HARVESTER", "The harvester and all five gadgets", car => car.Id = PlayerCars.Harvester, Icon.Magnet, Icon.Shield);
        view.tank = Bundle(stage, "TANK", "The tank and all five gadgets", car => car.Id = PlayerCars.Tank, Icon.Magnet, Icon.Shield);
        // The number is the premium item as BundleGrant counts it: 3 is the supergun, and 2 on the
        // next line is the megaturbo.
        view.gun = Bundle(stage, "SUPERGUN", "The supergun and all five gadgets", car => car.Premium = 3, Icon.Target, Icon.Magnet);
        view.turbo = Bundle(stage, "MEGATURBO", "The megaturbo and every upgrade at its top", car => (car.Premium, car.FiresTurbo) = (2, true), Icon.Flame, Icon.Wrench);

        var side = Ui.Group("Side", 340, 380).At(window, 270, -6);
        Ui.Image("offers/hourglass", 120).At(side, 0, 118).Bobbing(0, 5, 1.6f);
        Ui.Text("ENDS IN", 26, 300).Colored(Palette.PaperText).At(side, 0, 36);
        var clock = Ui.Row(8).At(side, 0, -16);
        view.TimerH = TimerPill(clock);
        Ui.Title(Ui.Raw(":"), 36).At(clock);
        view.TimerM = TimerPill(clock);
        Ui.Title(Ui.Raw(":"), 36).At(clock);
        view.TimerS = TimerPill(clock);
        // Arranged only now, when the three pills and the two colons between them are all in the
        // row.
        clock.Arrange();
        Ui.Tag("ONLY NOW", 150, Hue.Yellow).Turned(-8).At(window, Anchor.TopLeft, 80, -70).Pulsing(0.06f);

        // The 0 is only a starting price; the label is passed to the view on the next line.
        var buy = Ui.PriceButton("Buy", 0, Icon.Ruby, view.OnBuy, Hue.Green, 260, 84).At(side, 0, -124).Pulsing(0.03f);
        view.PriceLabel = buy.Face().Label;
        window.CloseButton(view.Close);
    }

    /// <summary>
    /// The dress action sets up the ShowCar as it is added, so one method serves bundles that
    /// differ by car and those that differ by premium item.
    /// </summary>
    private static SceneObject Bundle(Box stage, string name, string pitch, Action<ShowCar> dress, params Sprite[] extras)
    {
        var bundle = Ui.Group(name, 520, 380).At(stage).Hidden();
        // The shadow and the car both hang on the stand, so they bob together.
        var stand = Ui.Group("Stand").At(bundle, 0, 40).Bobbing(0, 6, 1.4f);
        Ui.Image("map/parts/shadow", 300, 50).At(stand, 0, -88);
        Ui.Group("Car").At(stand).Scaled(CarScale).Object.Add(dress);
        Ui.Sparkles(440, 240).At(bundle, 0, 40);
        for (var i = 0; i < extras.Length; i++)
        {
            // Extras go down the right side 80 apart, each popping in 0.1 later: the first at y
            // 120 after 0.2, the second at y 40 after 0.3.
            var extra = Ui.Image("ui/disc", 70).At(bundle, 200, 120 - (i * 80)).PopIn(0.2f + (i * 0.1f));
            Ui.Image(extras[i], 50).At(extra);
        }

        Ui.Gold(name, 48, 460).At(bundle, 0, -118).PopIn(0.1f);
        Ui.Caption(pitch, 22, 480).At(bundle, 0, -164);
        return bundle.Object;
    }

    private static Label TimerPill(Flow clock)
    {
        // Returns the label and not the plate, since the digits are what changes.
        var pill = Ui.Plate(74, 64).At(clock);
        return Ui.Title(Ui.Raw("00"), 36, 64).At(pill);
    }
}

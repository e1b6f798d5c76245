/*
 * Builds the car panel in the same way as the map panel: a MapSelector set to VEHICLE, with one
 * Item and one card for each design. Clicking a card buys the car or, if it is owned, selects it
 * and opens the garage. The items leave bestScore null, which LoadItemInfor allows for because it
 * touches scores on the map panel only.
 */
using Skidfray.Party.Driving.Car;

namespace Skidfray.Party.Driving.Home;

/// <summary>The second panel: the four cars, each with its picture and name, or its price while locked.</summary>
internal static class VehiclePanelLayout
{
    public static Box Build(HomeManager home)
    {
        var panel = Ui.Group("VehiclePanel", Screen.Width, Screen.Height);
        HomePanels.Heading(panel, "选择车辆", "2 · CHOOSE A CAR");
        HomePanels.StepBack(panel, "MapsBack", home.OpenMapPanel, "地图 MAPS");
        var selector = panel.Object.Add<MapSelector>(cars => cars._type = MapSelector.ITEM_TYPE.VEHICLE);
        var tunings = VehicleTuning.All;
        var cards = new List<Piece>();
        foreach (var design in VehicleDesigns.All)
        {
            var tuning = tunings[design.Id];
            var item = new MapSelector.Item { price = tuning.Price };
            // The Id is used as an index into _item and into the tunings, so designs must be
            // listed in Id order from 0.
            cards.Add(Card(design, tuning, item, () => selector.ChooseItem(design.Id)));
            selector._item = [.. selector._item, item];
        }

        Ui.Row(18, [.. cards]).At(panel, 0, -40);
        home.vehiclePanel = panel.Object;
        return panel;
    }

    private static Button Card(VehicleDesign design, VehicleTuning tuning, MapSelector.Item item, Action choose)
    {
        var card = Ui.Card(270, 410, design.Id == DrivingSave.FreeCar ? Hue.Yellow : Hue.Orange);
        Ui.Rays(250, Palette.Light.WithAlpha(0.35f)).At(card, 0, 92);
        CarPortrait.Build(design, 0.78f).At(card, 0, 92);
        Ui.Bilingual(tuning.Name, tuning.English.ToUpperInvariant(), 30, 230).At(card, 0, -20);
        // Uses the first entry of the tuning, so bought upgrades do not change the card. A speed
        // of 20 or more fills the bar, and Stat lifts shares below 0.1 to 0.1.
        HomePanels.Stat(card, Icon.Speed, "SPEED", tuning.Speed[0] / 20, -66);
        // Engine times wheel radius, so larger wheels count as more power; a product of 1400 fills
        // the bar.
        HomePanels.Stat(card, Icon.Bolt, "POWER", tuning.Engine[0] * design.WheelRadius / 1400, -98);
        if (tuning.Price == 0)
        {
            Ui.Tag("FREE", 110, Hue.Green).At(card, Anchor.TopRight, -30, -28);
        }

        var locked = Ui.Group("Lock", 270, 410).At(card);
        Ui.Rounded(Palette.Dimmer.WithAlpha(0.5f), 250, 392, 20).At(locked);
        Ui.Image(Icon.Lock, 84).At(locked, 0, 100).Bobbing(0, 4, 2);
        Ui.Caption("LOCKED", 20).At(locked, 0, 48);
        // The dimmer, padlock and price all hang under this group, so hiding it uncovers the whole
        // card at once.
        item.lockMask = locked.Object;
        Ui.Rounded(Palette.Plate, 240, 60, 14).At(locked, 0, -160);
        Ui.Image(Icon.Coin, 28).At(locked, -100, -160);
        item.mapPrice = Ui.Caption(Ui.Raw(""), 16, 190).At(locked, 14, -160);
        return Ui.Button("Car" + design.Id, card, choose);
    }
}

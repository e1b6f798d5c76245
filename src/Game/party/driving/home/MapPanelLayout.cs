/*
 * Builds the map panel and the MapSelector that runs it. Each map gets an Item holding its price
 * and the labels and lock mask of its card; the selector later fills those labels and shows or
 * hides the mask by ownership. A click passes the map's number to ChooseItem, which buys the map
 * or goes on to the cars.
 */
using System.Globalization;
using Skidfray.Party.Driving.Maps;

namespace Skidfray.Party.Driving.Home;

/// <summary>The first panel: four maps side by side, each with its picture, goal and record, or its price while locked.</summary>
internal static class MapPanelLayout
{
    /// <summary>
    /// Indexed by map number, so a further map needs a further hue here.
    /// </summary>
    private static readonly Hue[] Hues = [Hue.Green, Hue.Yellow, Hue.Blue, Hue.Purple];

    public static Box Build(HomeManager home)
    {
        var panel = Ui.Group("MapPanel", Screen.Width, Screen.Height);
        HomePanels.Heading(panel, "选择地图", "1 · CHOOSE A MAP");
        var selector = panel.Object.Add<MapSelector>(maps => maps._type = MapSelector.ITEM_TYPE.LEVEL);
        var prices = GaragePrices.Current.Maps;
        var cards = new List<Piece>();
        foreach (var map in MapDesigns.All)
        {
            var item = new MapSelector.Item { price = prices[map.Number] };
            // ChooseItem uses map.Number as an index into _item, while items are appended in the
            // order of MapDesigns.All. The designs must therefore be listed by number, from 0 up
            // without gaps.
            cards.Add(Card(map, item, () => selector.ChooseItem(map.Number)));
            selector._item = [.. selector._item, item];
        }

        Ui.Row(18, [.. cards]).At(panel, 0, -40);
        home.mapPanel = panel.Object;
        return panel;
    }

    private static Button Card(MapDesign map, MapSelector.Item item, Action choose)
    {
        var card = Ui.Card(270, 410, Hues[map.Number]);
        Ui.Image($"driving/home/map_{map.Look}", 236, 148).At(card, Anchor.Top, 0, -92);
        Ui.Badge(Ui.Raw((map.Number + 1).ToString(CultureInfo.InvariantCulture)), Hues[map.Number]).At(card, Anchor.TopLeft, 26, -26);
        Ui.Bilingual(map.Name, map.English.ToUpperInvariant(), 30, 230).At(card, 0, -14);
        Ui.Image(Icon.Flag, 28).At(card, -96, -70);
        Ui.Text(Ui.Raw("目标 " + map.TargetDistance + " 米"), 20, 170).At(card, 12, -70);
        item.bestScore = Ui.Text(Ui.Raw(""), 20, 170).At(card, 12, -108);
        // The medal hangs on the score label, so it goes away with it when LoadItemInfor hides the
        // score of a locked map.
        Ui.Image(Icon.Medal, 28).At(item.bestScore, Anchor.Left, -23, 0);

        var locked = Ui.Group("Lock", 270, 410).At(card);
        Ui.Rounded(Palette.Dimmer.WithAlpha(0.5f), 250, 392, 20).At(locked);
        Ui.Image(Icon.Lock, 84).At(locked, 0, 100).Bobbing(0, 4, 2);
        Ui.Caption("LOCKED", 20).At(locked, 0, 48);
        item.lockMask = locked.Object;
        Ui.Rounded(Palette.Plate, 240, 74, 14).At(locked, 0, -150);
        Ui.Image(Icon.Coin, 30).At(locked, 0, -130);
        item.mapPrice = Ui.Caption(Ui.Raw(""), 17, 226).At(locked, 0, -162);
        return Ui.Button("Map" + map.Number, card, choose);
    }
}

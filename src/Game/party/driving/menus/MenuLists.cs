/*
 * Builds the level page and the car page from one shared layout. Entry makes a card whose button
 * buys or chooses, and List puts the cards in a scrolled row and gives each a CurrentSelected,
 * which reports the card in the middle to the ListSelector. Cards, prices and locks are matched by
 * index alone, so their order must agree. Both pages start hidden.
 */
using System.Globalization;
using Skidfray.Party.Driving.Car;
using Skidfray.Party.Driving.Home;
using Skidfray.Party.Driving.Maps;

namespace Skidfray.Party.Driving.Menus;

/// <summary>The two scrolled lists: levels, and cars. The entry in the middle is the current one.</summary>
internal static class MenuLists
{
    private const float CardWidth = 230;
    private const float EntryWidth = 250;
    private const float ViewWidth = 800;

    /// <summary>
    /// Leaves nextMenu unset, unlike Cars; it must be assigned on the returned LevelSelect before
    /// an owned level is chosen.
    /// </summary>
    public static LevelSelect Levels(MenuPages pages, SceneObject shop)
    {
        var page = pages.Page("LevelList", "选择关卡", "CHOOSE A LEVEL");
        var select = page.Object.Add<LevelSelect>();
        var maps = MapDesigns.All;
        (select.priceList, select.shop, select.currentMenu) = (GaragePrices.Current.Maps, shop, page.Object);
        // ToArray matters: entries is read three times below, and a lazy query would build new
        // cards each time, leaving locks and labels that belong to other cards. Buy gets
        // map.Number as an index, so it must equal the map's place in the list.
        var entries = maps.Select(map => Entry(
            "Level" + map.Number, Ui.Image($"driving/home/map_{map.Look}", 210, 131), map.Name, map.English, () => select.Buy(map.Number))).ToArray();
        select.locks = [.. entries.Select(entry => entry.Lock)];
        // LevelSelect.OnStart writes the prices into these labels.
        select.levelTexts = [.. entries.Select(entry => entry.Price)];
        List(page, pages, select, [.. entries.Select(entry => entry.Root)], (entry, i, centre) => (entry.id, entry.centerPoint, entry.levelSelect) = (i, centre, select));
        return select;
    }

    public static CarSelect Cars(MenuPages pages, SceneObject shop, SceneObject upgrade)
    {
        var page = pages.Page("CarList", "选择车辆", "CHOOSE A CAR");
        var select = page.Object.Add<CarSelect>();
        var tunings = VehicleTuning.All;
        (select.priceList, select.shop, select.currentMenu, select.nextMenu) = ([.. tunings.Select(car => car.Price)], shop, page.Object, upgrade);
        // Id is used as an index into the tunings, prices and locks, so it must equal the car's
        // place in VehicleDesigns.All.
        var entries = VehicleDesigns.All.Select(design => Entry(
            "Car" + design.Id, CarPortrait.Build(design, 0.7f), tunings[design.Id].Name, tunings[design.Id].English, () => select.Buy(design.Id))).ToArray();
        select.locks = [.. entries.Select(entry => entry.Lock)];
        // CarSelect has no step that fills price labels, so they are written here.
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i].Price.Text = select.priceList[i].ToString(CultureInfo.InvariantCulture);
        }

        List(page, pages, select, [.. entries.Select(entry => entry.Root)], (entry, i, centre) => (entry.id, entry.centerPoint, entry.carSelect) = (i, centre, select));
        return select;
    }

    // Each step of the arrows moves the next entry into the middle, where the down arrow points and CHOOSE takes it.
    private static void List(Box page, MenuPages pages, ListSelector select, Button[] entries, Action<CurrentSelected, int, SceneObject> wire)
    {
        var gap = EntryWidth - CardWidth;
        // Padding that lets the first and last cards reach the middle. The gap is 250 - 230 = 20
        // and the edge 285 - 20 = 265; edge, gap and half a card make 265 + 20 + 115 = 400, half
        // the view.
        var edge = ((ViewWidth - CardWidth) / 2) - gap;
        var row = Ui.Row(gap, [Ui.Group("Start", edge, 10), .. entries.Select(entry => (Piece)entry), Ui.Group("End", edge, 10)]);
        var view = Ui.Scroll("List", ViewWidth, 360, row, horizontal: true).At(page, 0, -20);
        // Hangs on the view and not on the row, so it stays put while the cards scroll past; each
        // CurrentSelected measures its distance to it.
        var centre = Ui.Group("Middle", 10, 10).At(view.Box).Object;
        Ui.Image(Icon.Down, 40).At(page, 0, 190).Bobbing(0, 6, 1);
        for (var i = 0; i < entries.Length; i++)
        {
            // The index becomes the list's id when its card is near the middle, and Select then
            // uses it.
            wire(entries[i].Object.Add<CurrentSelected>(), i, centre);
        }

        // One step is a card plus a gap, so a centred card gives way to a centred neighbour.
        Ui.RoundButton("Previous", Icon.Left, () => view.Offset -= EntryWidth, Hue.Blue, 34).WithKeycap(Key.Left).At(page, -460, -20);
        Ui.RoundButton("Following", Icon.Right, () => view.Offset += EntryWidth, Hue.Blue, 34).WithKeycap(Key.Right).At(page, 460, -20);
        // Does nothing on a locked entry; buying is left to the card's own button.
        Ui.BilingualButton("Choose", "选择", "CHOOSE", select.Select, Hue.Green, 220, 80).WithKeycap(Key.Enter).At(page, 0, -262);
        pages.BackButton(page);
    }

    /// <summary>
    /// Makes one card and hands back the parts that the lists need later. The picture must carry a
    /// Box, which Require asks for.
    /// </summary>
    private static (Button Root, SceneObject Lock, Label Price) Entry(string name, Piece picture, string chinese, string english, Action buy)
    {
        var card = Ui.Card(CardWidth, 330, Hue.Purple);
        picture.Object.Require<Box>().At(card, Anchor.Top, 0, -90);
        Ui.Bilingual(chinese, english.ToUpperInvariant(), 28, 200).At(card, 0, -10);
        // Holds the dimmer, padlock and price together, so switching off this one object on
        // purchase clears them all.
        var locked = Ui.Group("Lock", CardWidth, 330).At(card);
        Ui.Rounded(Palette.Dimmer.WithAlpha(0.45f), 212, 312, 18).At(locked);
        Ui.Image(Icon.Lock, 70).At(locked, 0, 80);
        Ui.Rounded(Palette.Plate, 190, 50, 14).At(locked, 0, -100);
        Ui.Image(Icon.Coin, 28).At(locked, -66, -100);
        var price = Ui.Caption(Ui.Raw(""), 22, 120).At(locked, 14, -100);
        Ui.Caption("BUY / CHOOSE", 14).At(card, Anchor.Bottom, 0, 22);
        return (Ui.Button(name, card, buy), locked.Object, price);
    }
}

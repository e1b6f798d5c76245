/*
 * Builds the fuel page and stores the pieces that change later in the fields of the ShopWindowView
 * it is given. Build places the dial through Gauge, then lays out four cards in a loop, collecting
 * their labels and buttons into arrays in card order. Amounts and prices start blank; the view's
 * SetFuelPricesAndValues writes them by index, so that order has to hold.
 */
using System.Globalization;

namespace Skidfray.Meta.Buy;

/// <summary>The fuel page: the tank's gauge on the left and four cans on the right.</summary>
internal static class BuyFuelPage
{
    public static Box Build(ShopWindowView view)
    {
        var page = Ui.Group("FuelPage", 840, 320);
        Gauge(view).At(page, -270, 10);

        var values = new List<Label>();
        var prices = new List<Label>();
        var buttons = new List<Button>();
        for (var i = 0; i < 4; i++)
        {
            var card = Ui.Card(138, 230, Hue.Green).At(page, -50 + (i * 150), 10);
            Ui.Image($"buy/can_{i + 1}", 96).At(card, 0, 50);
            values.Add(Ui.Gold(Ui.Raw(""), 34).At(card, 0, -20));
            var icon = i == 0 ? Icon.Ruby : Icon.Video;
            // The names "1" to "4" are data: the view passes them to OnBuyFuelClick, which parses
            // them to choose the offer.
            var button = Ui.WideButton((i + 1).ToString(CultureInfo.InvariantCulture), icon, text: Ui.Raw(""), hue: i == 0 ? Hue.Yellow : Hue.Green, width: 124, height: 56)
                .At(card, Anchor.Bottom, 0, 4);
            buttons.Add(button);
            prices.Add(button.Face().Label);
            if (i == 0)
            {
                // The timer takes the same place as the first button, and the view's ShowFirstSlot
                // shows one or the other.
                var timer = Ui.Pill(124, 56).Named("RefillTimer").At(card, Anchor.Bottom, 0, 4);
                Ui.Image(Icon.Clock, 30).At(timer, -38, 0);
                view._fuelTimerText = Ui.Title(Ui.Raw("00:00"), 24, 70).At(timer, 14, 2);
                view._fuelTimerBtn = timer.Object;
            }
        }

        var unlimited = Ui.Caption("UNLIMITED", 20).At(page, Anchor.Bottom, 170, -10).Hidden();
        // Added after the loop so that it is the last price label, which SetInfinityIcon reaches
        // as [^1].
        prices.Add(Ui.Caption(Ui.Raw(""), 18).At(page, Anchor.Bottom, 170, -10));
        (view._fuelValues, view._fuelPrices, view._buyFuelBtns) = ([.. values], [.. prices], [.. buttons]);
        view._unlimFuelText = unlimited.Object;
        return page;
    }

    private static Box Gauge(ShopWindowView view)
    {
        var gauge = Ui.Group("Gauge", 250, 250);
        view._fuelGlow = Ui.Glow(300, Palette.Yellow).At(gauge);
        Ui.Image("buy/gauge", 250).At(gauge);
        var fill = Ui.Image("buy/gauge_fill", 190).At(gauge, 0, 6);
        (fill.FillMode, fill.Fill) = (FillMode.FromLeft, 1);
        view._fuelIndicator = fill;
        var needle = Ui.Group("Needle").At(gauge, 0, -6);
        // The pivot lies a tenth of the way along the needle, so turning the parent group swings
        // it about its lower end.
        Ui.Image("buy/needle", 30, 120).Pivoted(new Vector2(0.5f, 0.1f)).At(needle);
        view._fuelArraow = needle.Object;
        view._fuelIndicatorIcon = Ui.Image(Icon.Fuel, 44).At(gauge, 0, -70).Object;
        view._fuelJerrycanIcon = Ui.Image("buy/can_1", 54).At(gauge, 0, -70).Object;
        view._fuelInfinityIcon = Ui.Image(Icon.Infinity, 64).At(gauge, 0, -100).Hidden().Object;
        view._fuelText = Ui.Gold(Ui.Raw("0"), 44).At(gauge, 0, -108);
        return gauge;
    }
}

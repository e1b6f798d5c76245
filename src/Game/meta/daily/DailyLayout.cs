/*
 * Builds the daily bonus window and hands its changing pieces to a DailyView. Build sets days 1 to
 * 4 side by side as small cards, then puts days 5 and 6 into one big slot on the right. The view's
 * arrays are indexed from 0, so day 5 is at 4 and day 6 at 5. Captions are appended to textDay
 * instead, so the days must be built in order for their positions to match.
 */
using System.ComponentModel.DataAnnotations;

namespace Skidfray.Meta.Daily;

/// <summary>The daily window: four small days, then one big panel that is day 5 with the drill, and later day 6 for ever.</summary>
public static class DailyLayout
{
    /// <summary>
    /// Marked as a key rather than literal text, and shared by the titles of all six days.
    /// </summary>
    private static readonly Wording DayCaption = new(DailyView.DayCaption, IsKey: true);
    private const float CardWidth = 176;
    private const float CardHeight = 262;

    public static void Register(Catalog catalog) => catalog.AddTemplate(DailyView.TemplateName, Build);

    public static SceneObject Build()
    {
        var window = Ui.Window(DailyView.TemplateName, "DAILY BONUS", 1120, 470, Hue.Purple);
        var daily = window.Add<DailyView>();
        // The same 500 is written on the card in DayFive, so change both together.
        daily.MoneyDay5 = 500;
        Ui.Caption("Come back every day for a bigger prize!", 24).At(window, 0, 176);

        for (var day = 0; day < 4; day++)
        {
            // Centres fall at -456, -266, -76 and 114, leaving 14 between cards. The last one ends
            // at 202, clear of the big slot, which starts at 230.
            SmallDay(daily, day).At(window, -456 + (day * 190), -20);
        }

        var big = Ui.Group("BigDay", 300, 330).At(window, 380, -20);
        DayFive(big, daily);
        DaySix(big, daily);
        daily.CloseBut = window.CloseButton(daily.CloseFunc);
        return window.Root;
    }

    /// <summary>
    /// Day counts from 0, while names and pictures count from 1: day 2 builds "Day3" with rubies_3.
    /// The Range attribute only documents the limits; a direct call does not check them.
    /// </summary>
    private static Box SmallDay(DailyView daily, [Range(0, 3)] int day)
    {
        var slot = Ui.Group($"Day{day + 1}", CardWidth, CardHeight);
        // Added before the card so that the glow lies behind it.
        daily.DayTodayBack[day] = TodayBack(slot, CardWidth, CardHeight).Object;
        var normal = Ui.Group("Normal", CardWidth, CardHeight).At(slot);
        var card = Ui.Card(CardWidth, CardHeight, Hue.Blue).At(normal);
        daily.textDay.Add(Ui.Title(DayCaption, 28, 150).At(card, Anchor.Top, 0, -28));
        Ui.Image($"offers/rubies_{day + 1}", 130).At(card, 0, 14);
        daily.DayText[day] = Amount(card, 0, -72);
        daily.DayNormal[day] = normal.Object;

        // Built after the normal card so that the dimmer and the check mark cover it.
        var claimed = Ui.Group("YesterdayOk", CardWidth, CardHeight).At(slot);
        Ui.Rounded(Palette.Dimmer, CardWidth - 8, CardHeight - 8, 18).At(claimed);
        Ui.Image(Icon.Check, 96).At(claimed, 0, 10).StampIn();
        daily.DayYesterdayOk[day] = claimed.Object;

        // Half the card's height down is -131, so the claim button straddles the lower edge.
        var claim = Ui.Group("Claim").At(slot, 0, -CardHeight / 2);
        // The null means that no click action is attached here.
        daily.DayButOk[day] = Ui.TextButton("CLAIM", null, Hue.Green, 160, 60).At(claim).Pulsing(0.04f);
        daily.DayButOkx2[day] = Ui.TextButton("×2", null, Hue.Orange, 80, 52).At(claim, 0, -62).Hidden();
        return slot;
    }

    private static void DayFive(Box big, DailyView daily)
    {
        daily.DayTodayBack[4] = TodayBack(big, 300, 330).Object;
        var panel = Ui.Group("Day5Panel", 300, 330).At(big);
        var card = Ui.Card(300, 330, Hue.Orange).At(panel);
        daily.textDay.Add(Ui.Title(DayCaption, 30, 200).At(card, Anchor.Top, 0, -30));
        Ui.Image("offers/drill", 190).At(card, -10, 30).Bobbing(0, 5, 2);
        Ui.Text("THE DRILL", 26, 240).Colored(Palette.Ink).At(card, 0, -74);
        daily.DayText[4] = Amount(card, 0, -118);
        daily.DayText[4]!.Number = 500;
        daily.Day5Panel = panel.Object;
        daily.Day5GoldPanel = Ui.Sparkles(280, 300, 8).Named("Day5GoldPanel").At(panel).Object;
        // Day 5 gets no ×2 button, so this class leaves DayButOkx2[4] unset, and code that walks
        // the array must allow for that.
        daily.DayButOk[4] = Ui.TextButton("CLAIM", null, Hue.Green, 200, 64).At(panel, 0, -165).Pulsing(0.04f);
    }

    /// <summary>
    /// Fills the same slot as DayFive. Neither panel is hidden here, so they overlap until one is
    /// switched off.
    /// </summary>
    private static void DaySix(Box big, DailyView daily)
    {
        // The glow hangs on the slot, not on the panel, so switching off Day6Panel does not hide
        // it; the same goes for day 5.
        daily.DayTodayBack[5] = TodayBack(big, 300, 330).Object;
        var panel = Ui.Group("Day6Panel", 300, 330).At(big);
        var card = Ui.Card(300, 330, Hue.Purple).At(panel);
        daily.textDay.Add(Ui.Title(DayCaption, 30, 200).At(card, Anchor.Top, 0, -30));
        Ui.Image("offers/chest", 200).At(card, 0, 30).Bobbing(0, 5, 2);
        Ui.Text("EVERY DAY", 26, 240).Colored(Palette.Ink).At(card, 0, -74);
        daily.DayText[5] = Amount(card, 0, -118);
        daily.Day6Panel = panel.Object;
        daily.DayButOk[5] = Ui.TextButton("CLAIM", null, Hue.Green, 200, 64).At(panel, 0, -165).Pulsing(0.04f);
        daily.DayButOkx2[5] = Ui.TextButton("×2", null, Hue.Orange, 90, 56).At(panel, 120, -165).Hidden();
    }

    // The day that can be claimed now glows in gold.
    private static Box TodayBack(Box slot, float width, float height)
    {
        var back = Ui.Group("TodayBack", width, height).At(slot);
        Ui.Rays(width + 260, Palette.Yellow.WithAlpha(0.8f)).At(back);
        // The gold plate is 18 larger than the slot each way, so a rim of 9 shows around the card.
        Ui.Rounded(Palette.Yellow, width + 18, height + 18, 26).At(back).Pulsing(0.03f, 0.8f);
        return back;
    }

    /// <summary>
    /// Returns only the label, so that the caller can keep it and set the number later; the ruby
    /// beside it never changes.
    /// </summary>
    private static Label Amount(Piece parent, float x, float y)
    {
        var row = Ui.Group("Amount", 150, 44).At(parent, x, y);
        var label = Ui.Title("0", 30, 100).At(row, -14, 0);
        Ui.Image(Icon.Ruby, 40).At(row, 54, 0);
        return label;
    }
}

/*
 * Makes the two windows that the sampler scene hides at once and opens from its buttons. Result
 * shows made-up scores with tickets, tally rows and a total, while Icons fills a scrolled grid
 * with one button for each entry of ShownIcons. Both return the window so that the caller can open
 * it.
 */
namespace Skidfray.Look.Sampler;

internal static class SamplerWindows
{
    private static readonly string[] ShownIcons =
    [
        Icon.Ruby, Icon.Coin, Icon.Fuel, Icon.Ticket, Icon.Heart, Icon.Flame, Icon.Bomb, Icon.Star, Icon.Cup, Icon.Crown,
        Icon.Gift, Icon.Chest, Icon.Fortune, Icon.Clock, Icon.Calendar, Icon.Lock, Icon.Flag, Icon.Skull, Icon.Shield, Icon.Car,
        Icon.Map, Icon.Home, Icon.Gear, Icon.Globe, Icon.Music, Icon.Video, Icon.People, Icon.Infinity, Icon.Flip, Icon.Exit,
    ];

    public static Window Result()
    {
        var window = Ui.Window("ResultWindow", Ui.Raw("LEVEL COMPLETE!"), 640, 490);
        // Behind measures from the screen's centre, but At(window) from the panel's, which sits 8
        // lower in a window with a title.
        window.Behind(Ui.Rays(1900, Color.White.WithAlpha(0.12f)), 0, 120);
        window.Behind(Ui.Confetti(), 0, 60);
        Ui.Text(Ui.Raw("EGYPT · LEVEL 4"), 20).Colored(Palette.FaintText).At(window, 0, 202);
        Ticket(window, "ui/ticket", "Reach the flag", -1);
        Ticket(window, "ui/ticket", "Разбей 5 машин", 0);
        Ticket(window, "ui/ticket_empty", "比赛 2 / 3", 1);
        Ui.TallyRow(Ui.Raw("Rubies collected"), Icon.Ruby, Icon.Ruby).At(window, 0, 24).Number = 248;
        Ui.TallyRow(Ui.Raw("Cars wrecked × 6"), Icon.Enemy, Icon.Ruby).At(window, 0, -24).Number = 120;
        Ui.TallyRow(Ui.Raw("Flips × 2"), Icon.Flip, Icon.Ruby).At(window, 0, -72).Number = 40;
        // Entered by hand as 248 + 120 + 40, so it must change with the rows above.
        Ui.TotalRow(Ui.Raw("TOTAL"), Icon.Ruby).At(window, 0, -136).Number = 408;
        window.Row(
            Ui.RoundButton("Levels", Icon.Levels).WithCaption(Ui.Raw("Levels")),
            Ui.RoundButton("Restart", Icon.Restart).WithCaption(Ui.Raw("Заново")),
            Ui.RoundButton("Garage", Icon.Wrench, hue: Hue.Orange).WithCaption(Ui.Raw("Garage")),
            Ui.WideButton("Next", Icon.Play, window.Close, Ui.Raw("NEXT")).Keys(Key.Enter));
        return window;
    }

    public static Window Icons()
    {
        var window = Ui.Window("IconWindow", "选择图标", 900, 420, Hue.Blue);
        // Starts empty and is filled by At(grid). Thirty icons in six columns make five rows, 5 ×
        // 96 + 4 × 14 = 536 high, so the view of 300 has to scroll.
        var grid = Ui.Grid(6, 14);
        foreach (var icon in ShownIcons)
        {
            var cell = Ui.Stripe(118, 96);
            Ui.Image(icon, 76).At(cell);
            Ui.Button(icon, cell).At(grid);
        }

        Ui.Scroll("IconList", 816, 300, grid).At(window, 0, -16);
        window.CloseButton().Keys(Key.Escape);
        return window;
    }

    /// <summary>
    /// Side is -1, 0 or 1 for left, middle or right, and sets position, tilt and delay.
    /// </summary>
    private static void Ticket(Window window, Sprite look, string goal, int side)
    {
        // The stamps start 0.28, 0.5 and 0.72 seconds after activation, so the first waits until
        // the window has sprung open.
        Ui.Image(look).Turned(-6 * side)
            .At(window, 160 * side, 132).StampIn(Window.OpenSeconds + ((side + 1) * Motions.StampInterval));
        Ui.Text(Ui.Raw(goal), 18, 150).At(window, 160 * side, 66);
    }
}

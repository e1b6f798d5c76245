/*
 * Assembles the finish window in one of two forms and wires its parts and buttons to a
 * GUIFinishWindow, which it returns hidden. Both forms share the backdrop, wallet, video offers,
 * ruby tally and row of buttons. The plain form adds tickets and a first win bonus; the arena form
 * gives that space to the panel from ArenaPanelLayout. Tickets and Cogs build two of the smaller
 * pieces.
 */
namespace Skidfray.Race.Windows;

/// <summary>
/// The window after a won level: its tickets, the tally of rubies and the ways on. The second copy, which ends arenas and
/// missions, carries the arena panel on top.
/// </summary>
public static class FinishWindowLayout
{
    private const float Width = 620;

    public static GUIFinishWindow Build(bool withArena)
    {
        var window = Ui.Window(withArena ? "ArenaFinishWindow" : "FinishWindow", withArena ? "WELL DONE!" : "LEVEL COMPLETE!", Width, 520);
        var finish = window.Add<GUIFinishWindow>();
        finish.anim = window;
        // What goes behind the window is mere backdrop: rays, confetti and the hero to the right.
        window.Behind(Ui.Rays(900, Palette.Light.WithAlpha(0.25f)), 0, 40).Spinning(8);
        window.Behind(Ui.ConfettiRain());
        window.Behind(Ui.Image("brand/hero", 300).Bobbing(0, 6, 2.4f), 470, -190);
        finish.FuelAndCoinsPanel = WindowPieces.Wallet(window);
        (finish.v450, finish.v45) = WindowPieces.Videos(window, finish.v450Click, finish.v45Click);

        finish.level = Ui.Text("LEVEL *", 24).Colored(Palette.FaintText).At(window, Anchor.Top, 0, -86);
        // With the arena panel, Tickets, bonus and bonusC are not assigned here, so code that
        // serves both forms has to allow for that.
        if (!withArena)
        {
            finish.Tickets = Tickets(window);
        }

        finish.collected = Ui.TallyRow("Rubies collected", Icon.Ruby, Icon.Ruby, 540);
        finish.killed = Ui.TallyRow("Cars wrecked", Icon.Enemy, Icon.Ruby, 540);
        finish.total = Ui.TotalRow("TOTAL", Icon.Ruby, 540);
        if (withArena)
        {
            // The rows are made first and placed by the column, so a row left out leaves no gap.
            Ui.Column(8, finish.collected, finish.killed, finish.total).At(window, 0, -72);
        }
        else
        {
            finish.bonus = Ui.TallyRow("First win bonus", Icon.Star, Icon.Ruby, 540);
            finish.bonusC = finish.bonus.Object;
            Ui.Column(8, finish.collected, finish.killed, finish.bonus, finish.total).At(window, 0, -62);
        }

        var levels = WindowPieces.Round("Levels", Icon.Levels, finish.OnLevels, Hue.Blue, Key.L, "Levels");
        var restart = WindowPieces.Round("Restart", Icon.Restart, finish.OnRestart, Hue.Blue, Key.R, "Restart");
        // The helper returns the button for the row and hands the component its own reference
        // through the out parameter.
        var garage = WindowPieces.Garage(finish.OnShop, out finish.shbtn);
        var wheel = WindowPieces.Wheel(finish.OnAchivements, out finish.ftbtn);
        var next = Ui.WideButton("Next", Icon.Next, finish.OnNextLevel, "NEXT", Hue.Green, 210).Keys(Key.Enter);
        Ui.Keycap(Key.Enter).At(next, Anchor.TopRight, -6, -2);
        window.Row(levels, restart, garage, wheel, next);
        // The cogs are children of the garage button, so they move with it wherever the row puts
        // it.
        finish.cogs = Cogs(garage);
        finish.btnResrart = restart.Object;
        finish.FuelLabelEachStartRestartBtn = WindowPieces.RestartCost(restart);
        finish.btn_next = next.Object;
        finish.FuelLabelEachStartNextLevelBtn = WindowPieces.Cost(next, Anchor.Bottom, 0, -26);

        if (withArena)
        {
            // The returned panel is not kept, because it works on its own through OnEnable and
            // OnDisable.
            ArenaPanelLayout.Build(window);
        }

        finish.Fireworks = window.Add<Fireworks>();
        finish.FuelCan = WindowPieces.FuelCan(window);
        // Hiding comes last, once the pieces are in place, so the caller decides when the window
        // appears.
        window.Hidden();
        return finish;
    }

    /// <summary>The level's three tickets; those found are stamped in one after another.</summary>
    private static SceneObject[] Tickets(Window window)
    {
        var row = Ui.Group("Tickets", 360, 90).At(window, Anchor.Top, 0, -140);
        // For i = 0, 1, 2 the tickets stand at x = -120, 0 and 120, turned by 4, 0 and -4. Each
        // found ticket lies exactly over its empty outline, which shows wherever the found one is
        // switched off. The array runs from left to right, and each stamp starts one StampInterval
        // after the one before, the first at 0.3.
        return [.. Enumerable.Range(0, 3).Select(i =>
        {
            var x = (i - 1) * 120f;
            Ui.Image(Icon.TicketEmpty, 92).At(row, x).Turned(4 - (4 * i));
            return Ui.Image(Icon.Ticket, 92).Named("Ticket").At(row, x).Turned(4 - (4 * i)).StampIn(0.3f + (i * Motions.StampInterval)).Object;
        })];
    }

    /// <summary>The garage's cogs, which turn while the window waits.</summary>
    private static SceneObject Cogs(Button garage)
    {
        var cogs = Ui.Group("Cogs").At(garage, Anchor.BottomLeft, 6, 12);
        // The opposite signs make the two cogs turn against each other, the smaller one faster, as
        // meshed gears do.
        Ui.Image(Icon.Gear, 34).At(cogs).Spinning(120);
        Ui.Image(Icon.Gear, 22).At(cogs, 20, 18).Spinning(-180);
        return cogs.Object;
    }
}

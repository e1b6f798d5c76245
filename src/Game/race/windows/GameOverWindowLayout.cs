/*
 * Builds the game-over window and returns it hidden, ready for Init and Show. The component is
 * added before the buttons, because they take its methods as their handlers. The fields that Show
 * and the base's Open write to are filled here, so a piece left out would fail only when the
 * window is shown.
 */
namespace Skidfray.Race.Windows;

/// <summary>The window after a lost level or mission: what the run earned, and another go.</summary>
public static class GameOverWindowLayout
{
    public static GUIGameOverWindow Build()
    {
        var window = Ui.Window("GameOverWindow", "GAME OVER", 600, 420, Hue.Purple);
        var gameOver = window.Add<GUIGameOverWindow>();
        gameOver.anim = window;
        gameOver.FuelAndCoinsPanel = WindowPieces.Wallet(window);
        (gameOver.v450, gameOver.v45) = WindowPieces.Videos(window, gameOver.v450Click, gameOver.v45Click);

        gameOver.level = Ui.Text("LEVEL *", 24).Colored(Palette.FaintText).At(window, Anchor.Top, 0, -86);
        Ui.Image(Icon.Skull, 56).At(window, Anchor.Top, 0, -128).Bobbing(0, 4);
        Ui.Column(
            8,
            gameOver.collected = Ui.TallyRow("Rubies collected", Icon.Ruby, Icon.Ruby, 520),
            gameOver.killed = Ui.TallyRow("Cars wrecked", Icon.Enemy, Icon.Ruby, 520),
            gameOver.total = Ui.TotalRow("TOTAL", Icon.Ruby, 520)).At(window, 0, -58);

        var levels = WindowPieces.Round("Levels", Icon.Levels, gameOver.OnLevels, Hue.Blue, Key.L, "Levels");
        var garage = WindowPieces.Garage(gameOver.OnShop, out gameOver.shbtn);
        var wheel = WindowPieces.Wheel(gameOver.OnAchivements, out gameOver.ftbtn);
        var restart = Ui.WideButton("Restart", Icon.Restart, gameOver.OnRestart, "RETRY", Hue.Green, 220).Keys(Key.Enter, Key.R);
        Ui.Keycap(Key.Enter).At(restart, Anchor.TopRight, -6, -2);
        window.Row(levels, garage, wheel, restart);
        // The base uses this object twice: Open hides it after a mission, and the fuel can flies
        // to it.
        gameOver.btnResrart = restart.Object;
        gameOver.FuelLabelEachStartRestartBtn = WindowPieces.Cost(restart, Anchor.Bottom, 0, -26);
        // Made after the buttons, so that the can is drawn over them in flight.
        gameOver.FuelCan = WindowPieces.FuelCan(window);
        window.Hidden();
        return gameOver;
    }
}

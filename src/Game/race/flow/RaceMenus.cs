/*
 * Gives the result windows their actions through Wire, and the pause window its own each time it
 * opens. Restarting or going on to the next level from these windows passes through StartAgain,
 * which checks the cost, closes the window, sets the state and only then calls the start it was
 * given. StartAgain takes no payment: that happens in RaceFlow.LoadLevel.
 */
using System.Globalization;
using Skidfray.Meta.Fortune;
using Skidfray.Meta.Garage;
using Skidfray.Race.Windows;

namespace Skidfray.Race.Flow;

/// <summary>What the buttons of the pause, finish and game-over windows do.</summary>
internal sealed class RaceMenus(RaceLogic logic)
{
    public static void OfferFuel() => GUI_shop.instance.ShowBuyCanvasWindow(isCoins: false, closeShop: null);

    public void Wire()
    {
        Wire(logic.gui.windows_finish);
        Wire(logic.gui.windows_finish_arena);
        Wire(logic.gui.windows_gameover);
    }

    /// <summary>Only a running race can be paused: not its countdown, a hint or its result.</summary>
    public void PauseRace()
    {
        if (Game.currentState != Game.gameState.Race)
        {
            return;
        }

        var gui = logic.gui;
        Game.OnStateChange(Game.gameState.PausedRace);
        gui.windows_pause.Show(
            logic.LevelNumber.ToString(CultureInfo.InvariantCulture),
            ResumeRace,
            () => StartAgain(ClosePause, logic.Restart),
            GoToLevels,
            SwitchSound,
            SwitchMusic,
            Progress.settings.isSound,
            Progress.settings.isMusic);
        // ClosePause shows these two again, so whatever is hidden here must be shown there.
        gui.interface_Controlls.Hide();
        gui.interface_CarInfoBars.Hide();
    }

    public void ResumeRace()
    {
        ClosePause();
        // PauseRace gets past its guard only in the Race state, so that is the state the pause
        // interrupted.
        Game.OnStateChange(Game.gameState.PrevState);
    }

    private static void GoToLevels() => Game.LoadLevel(SceneNames.Levels);

    /// <summary>
    /// One chained assignment flips the audio flag and stores the result, so the saved setting and
    /// the audio cannot disagree.
    /// </summary>
    private static void SwitchSound() => Progress.settings.isSound = Audio.soundEnabled = !Audio.soundEnabled;

    private static void SwitchMusic()
    {
        Progress.settings.isMusic = Audio.musicEnabled = !Audio.musicEnabled;
        // The flag is read after the flip, so this runs only when music has just been turned on.
        if (Audio.musicEnabled)
        {
            Audio.PauseBackgroundMusic();
        }
    }

    /// <summary>Without the fuel for it, the window stays and fuel is offered over it.</summary>
    private static void StartAgain(Action closeWindow, Action start)
    {
        // The check comes before anything closes, so a refusal leaves both the window and the game
        // state as they were.
        if (!StartCost.IsAffordable)
        {
            OfferFuel();
            return;
        }

        closeWindow();
        Game.OnStateChange(Game.gameState.PreRace);
        start();
    }

    private void Wire(GUIFinishWindow window)
    {
        // The actions are matched by position: next level, levels screen, wheel, shop, restart.
        window.Init(
            () => StartAgain(window.Hide, logic.NextLevel),
            GoToLevels,
            () => Fortune.ShowWheel(Progress.levels.tickets, BackFromWheel),
            () => GUI_shop.instance.ShowShop(BackFromShop),
            () => StartAgain(window.Hide, logic.Restart));

        void BackFromWheel()
        {
            window.SetFortuneButton();
            BackFromShop();
        }

        // The shop and the wheel can both change what the player owns, so the wheel's return runs
        // this too, after its own button.
        void BackFromShop()
        {
            window.SetShopButton();
            window.SetCogs(true);
        }
    }

    /// <summary>
    /// There is no next-level action here, as only a finish leads on.
    /// </summary>
    private void Wire(GUIGameOverWindow window)
    {
        window.Init(
            () => StartAgain(window.Hide, logic.Restart),
            GoToLevels,
            () => Fortune.ShowWheel(Progress.levels.tickets, BackFromWheel),
            () => GUI_shop.instance.ShowShop(window.SetShopButton));

        void BackFromWheel()
        {
            window.SetShopButton();
            window.SetFortuneButton();
        }
    }

    private void ClosePause()
    {
        logic.gui.windows_pause.Hide();
        logic.gui.interface_Controlls.Show();
        logic.gui.interface_CarInfoBars.Show();
    }
}

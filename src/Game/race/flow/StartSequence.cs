/*
 * Runs one start as a routine: wait for the boosters panel to raise startRace, wait out the
 * boosters hint where it applies, then count down and let the car go. RaceFlow.StartRace has
 * braked and disabled the car before calling Begin, and Go undoes both. The same instance serves
 * later attempts, so chek carries over between them.
 */
using Skidfray.Services.Achievements;

namespace Skidfray.Race.Flow;

/// <summary>From the boosters offer through the countdown to the moment when the car is let go.</summary>
internal sealed class StartSequence(RaceLogic logic)
{
    private const int CountFrom = 3;
    private static readonly string[] Tracks = ["music_gameplay1", "music_gameplay2"];

    private RunningRoutine? waiting;

    /// <summary>The boosters hint may still be due or open; it holds up only a scene's first start.</summary>
    private bool chek = true;

    private bool IsBoostersHintShown => logic.gui.interface_tutorial.labelBoosters.Object.IsActiveSelf;

    public void Begin()
    {
        // Two waiting routines would compete for the same startRace flag, so a restart drops the
        // earlier one.
        waiting?.Stop();
        waiting = logic.Run(WaitForStart());
    }

    private Routine WaitForStart()
    {
        var gui = logic.gui;
        Audio.StopBackgroundMusic();
        // RaceFlow raises the flag beforehand on level 1 of pack 1, so there this loop is skipped.
        while (!gui.interface_Boosters.startRace)
        {
            Game.OnStateChange(Game.gameState.PreRace);
            Audio.StopBackgroundMusic();
            gui.interface_CarInfoBars.Hide();
            gui.interface_Controlls.topLeftBtn.SetActive(false);
            yield return Wait.Frame;
        }

        // The panel closes on the same flag, and must get to see it.
        yield return Wait.Frame;
        gui.interface_Boosters.startRace = false;
        // Level 2 of pack 1 with no hint on show goes straight to the countdown.
        if (logic is not { pack: 1, level: 2 } || IsBoostersHintShown)
        {
            yield return Wait.For(WaitForBoostersTutorial());
        }

        chek = false;
        Audio.PlayBackgroundMusicRandom(Tracks);
        Audio.Play("gfx_gamestart_02_sn");
        // Go is wrapped by the attempt because RaceFlow.MoveTo may end that attempt while the
        // count is still going.
        gui.interface_StartCouner.StartCounting(logic.LevelNumber, CountFrom, logic.Attempt.WhileRunning(Go));
    }

    private Routine WaitForBoostersTutorial()
    {
        while (chek && IsBoostersHintShown)
        {
            yield return Wait.Frame;
        }

        // Once the hint is gone and both boosters have been tapped, the loop sets PreRace itself
        // and leaves after one more frame.
        while (Game.currentState != Game.gameState.PreRace)
        {
            if (!IsBoostersHintShown && logic.gui.interface_Boosters is { tutorialHealthTapped: true, tutorialTurboTapped: true })
            {
                Game.OnStateChange(Game.gameState.PreRace);
            }

            yield return Wait.Frame;
        }
    }

    private void Go()
    {
        var car = logic.car;
        logic.race.StartRace();
        Game.OnStateChange(Game.gameState.Race);
        car.Enabled = true;
        car.EngineModule.Break(false);
        Audio.Play("gfx_gamestart_01_sn");
        logic.gui.interface_PositionBar.SetProgressBar(car.Object, 0, logic.race.finish.Position.X);
        GameCenter.OnStartLevel();
    }
}

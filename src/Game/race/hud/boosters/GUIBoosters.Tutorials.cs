/*
 * Runs the panel's two lessons, for the boosters and for the revive. SetTutorial switches game
 * state, pause, hint and pulse together, and the running pulse is itself the flag that IsTeaching
 * reads. TeachBoosters opens its lesson but leaves the closing to PreRaceTimer, after Play;
 * onHealthRestoreClick closes the revive lesson.
 */
namespace Skidfray.Race.Hud.Boosters;

public sealed partial class GUIBoosters
{
    public const string BoostersTutorialKey = "tutorial_boosters";
    public const string ReviveTutorialKey = "tutorial_revive";
    public const int TutorialDue = 1;
    public const int TutorialDone = 2;

    private const float PulseSwell = 0.05f;
    private const float PulseStep = 0.0025f;

    private RunningRoutine? scaleCoroutine;

    private bool IsTeaching => scaleCoroutine is { IsRunning: true };

    // The lesson waits for a tap, so it needs a button that can be tapped.
    private static bool IsReviveLessonDue =>
        Prefs.GetInt(BoostersTutorialKey) == TutorialDone
        && Prefs.GetInt(ReviveTutorialKey) == TutorialDue
        && (Progress.shop.restoreBoost > 0 || GlobalValue.VideoAppear == 1);

    public void SetBoostersTutorial(bool show) => SetTutorial(Overlay.labelBoosters, show);

    public void SetReviveTutorial(bool show)
    {
        SetTutorial(Overlay.labelRevive, show);
        Array.ForEach(Overlay.hideOnTutorial, hidden => hidden.SetActive(!show));
    }

    private void SetTutorial(Label hint, bool show)
    {
        Game.OnStateChange(show ? Game.gameState.Tutorial : Game.gameState.Race);
        GameBase.TogglePause(show);
        Overlay.SetHint(hint, show);
        scaleCoroutine?.Stop();
        // A stopped pulse leaves the panel at whatever size it had reached, so the scale is put
        // back here.
        Object.LocalScale = Vector2.One;
        scaleCoroutine = show ? Run(Pulse()) : null;
    }

    private Routine TeachBoosters()
    {
        // Stored before the lesson shows, so a lesson that is cut short does not come again.
        Prefs.SetInt(BoostersTutorialKey, TutorialDone);
        btn_Play.SetActive(false);
        yield return Wait.Until(() => !ShowAnim.IsPlaying);
        SetBoostersTutorial(true);
        yield return Wait.Until(() => tutorialHealthTapped && tutorialTurboTapped);
        yield return Wait.RealSeconds(PlayDelay);
        btn_Play.SetActive(true);
    }

    private Routine Pulse()
    {
        for (var frame = 0; ; frame++)
        {
            // The scale climbs from 1 to 1.05 at frame 20 and is back at 1 by frame 40.
            Object.LocalScale = new Vector2(1 + Maths.PingPong(frame * PulseStep, PulseSwell));
            yield return Wait.Frame;
        }
    }
}

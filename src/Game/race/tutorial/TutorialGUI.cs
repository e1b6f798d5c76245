using Skidfray.Race.Hud;

namespace Skidfray.Race.Tutorial;

/// <summary>The overlay on which every hint of the race appears. It runs the hint about tickets itself.</summary>
public sealed class TutorialGUI : Component
{
    public const string TicketsKey = "tutorial_ticket";

    private const float ReadingSeconds = 2;

    public SceneObject tint = null!;
    public SceneObject labelTilt = null!;
    public SceneObject labelNitro = null!;
    public SceneObject labelBomb = null!;
    public SceneObject tiltButton1 = null!;
    public SceneObject tiltButton2 = null!;
    public SceneObject nitroButton = null!;
    public SceneObject bombButton = null!;
    public GUIBoosters boosters = null!;
    public SceneObject labelBoosters = null!;
    public SceneObject labelRevive = null!;

    /// <summary>Hidden during the revive hint.</summary>
    public SceneObject[] hideOnTutorial = [];

    /// <summary>Shown only during the tickets hint.</summary>
    public List<SceneObject> hideForTicket = [];
    public SceneObject ticketsInterface = null!;
    public SceneObject tapToContinueButton = null!;
    public SceneObject labelTickets = null!;
    public SceneObject labelTapToContinue = null!;

    private RunningRoutine? scaling;

    /// <summary>Shows a hint over the tint and freezes the race, or lets it go on.</summary>
    public void SetHint(SceneObject label, bool show)
    {
        tint.SetActive(show);
        label.SetActive(show);
        Game.OnStateChange(show ? Game.gameState.Tutorial : Game.gameState.Race);
        Clock.Scale = show ? 0 : 1;
    }

    /// <summary>Waits until no other hint or pause is open. A hint whose race has ended by then is dropped.</summary>
    public static Routine WaitForShowTutorial(Action show)
    {
        while (Game.currentState is Game.gameState.Tutorial or Game.gameState.PausedRace)
        {
            yield return Wait.Frame;
        }

        if (Game.currentState == Game.gameState.Race)
        {
            show();
        }
    }

    /// <summary>Only the first ticket ever taken has a hint.</summary>
    public void ShowTicketsTutorial() => Run(WaitForShowTutorial(OpenTicketsHint));

    public void HideTapToContinue()
    {
        scaling?.Stop();
        tapToContinueButton.SetActive(false);
        labelTapToContinue.SetActive(false);
        SetTicketsHint(false);
    }

    private void OpenTicketsHint()
    {
        if (Prefs.GetInt(TicketsKey) == 0)
        {
            Prefs.SetInt(TicketsKey, 1);
            SetTicketsHint(true);
            scaling = Run(Spotlight.Pulse(ticketsInterface, labelTapToContinue));
            Run(waitCanTap());
        }
    }

    private void SetTicketsHint(bool show)
    {
        Spotlight.Lift(ticketsInterface, show);
        hideForTicket.ForEach(piece => piece.SetActive(show));
        SetHint(labelTickets, show);
    }

    private Routine waitCanTap()
    {
        yield return Wait.RealSeconds(ReadingSeconds);
        labelTapToContinue.SetActive(true);
        tapToContinueButton.SetActive(true);
    }
}

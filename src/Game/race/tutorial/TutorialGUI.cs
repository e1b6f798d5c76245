using Skidfray.Race.Hud.Boosters;

namespace Skidfray.Race.Tutorial;

/// <summary>The overlay on which every hint of the race appears. It runs the hint about tickets itself.</summary>
public sealed class TutorialGUI : Component
{
    public const string TicketsKey = "tutorial_ticket";

    private const float ReadingSeconds = 2;

    public SceneObject tint = null!;
    public Label labelTilt = null!;
    public Label labelNitro = null!;
    public Label labelBomb = null!;
    public SceneObject tiltButton1 = null!;
    public SceneObject tiltButton2 = null!;
    public SceneObject nitroButton = null!;
    public SceneObject bombButton = null!;
    public GUIBoosters boosters = null!;
    public Label labelBoosters = null!;
    public Label labelRevive = null!;

    /// <summary>Hidden during the revive hint.</summary>
    public SceneObject[] hideOnTutorial = [];

    /// <summary>Shown only during the tickets hint.</summary>
    public List<SceneObject> hideForTicket = [];
    public SceneObject ticketsInterface = null!;
    public SceneObject tapToContinueButton = null!;
    public Label labelTickets = null!;
    public SceneObject labelTapToContinue = null!;

    private RunningRoutine? scaling;

    /// <summary>Shows or hides a hint together with the tint.</summary>
    public void SetHint(Label label, bool show)
    {
        tint.SetActive(show);
        label.Object.SetActive(show);
    }

    /// <summary>Freezes the race under a hint, or lets it go on.</summary>
    public void Interrupt(Label label, bool show)
    {
        SetHint(label, show);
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
        Interrupt(labelTickets, show);
    }

    private Routine waitCanTap()
    {
        yield return Wait.RealSeconds(ReadingSeconds);
        labelTapToContinue.SetActive(true);
        tapToContinueButton.SetActive(true);
    }
}

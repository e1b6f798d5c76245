/*
 * Shows what a lost run still earned. Show sets the title, gives Tally to the base's Open to run
 * after the opening, and starts the two losing sounds alongside it. Init supplies the actions that
 * the base's buttons invoke.
 */
namespace Skidfray.Race.Windows;

/// <summary>The window after a lost level or mission.</summary>
public sealed class GUIGameOverWindow : ResultWindow
{
    private const float SecondSoundDelay = 1;

    public void Init(Action restart, Action levels, Action wheel, Action shop) =>
        (onRestartAction, onLevelsAction, OnAchivementsAction, onShopAction) = (restart, levels, wheel, shop);

    public void Show(int levelNumber, int collectedRubies, int killRubies)
    {
        level.Text = ActiveRace.Title(levelNumber);
        Open(Tally(collectedRubies, killRubies));
        Run(Lament());
    }

    private static Routine Lament()
    {
        Audio.Play("gui_lose_screen");
        // Waits in real time, because the base may pause the game before the second sound is due.
        yield return Wait.RealSeconds(SecondSoundDelay);
        Audio.Play("gui_lose_sound2");
    }

    private Routine Tally(int collectedRubies, int killRubies)
    {
        yield return Wait.For(Count(collected, collectedRubies));
        yield return Wait.For(Count(killed, killRubies));
        yield return Wait.For(Count(total, collectedRubies + killRubies));
    }
}

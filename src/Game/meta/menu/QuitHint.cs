namespace Skidfray.Meta.Menu;

/// <summary>
/// The menu's back key quits on a second press; the first one says so, or a player who pressed it once would lose the game on
/// the next press without warning. Only a press that closes nothing counts.
/// </summary>
public sealed class QuitHint : Component
{
    public const string Text = "Press Esc again to quit";

    // The quit waits this long for the second press.
    private const float ShownSeconds = 1.2f;

    // An id that no window has: asking to close it only tells whether any window is open.
    private const string NoWindow = "quit_hint";

    private bool windowsOpen = true;
    private Game.gameState state;

    protected override void OnFrame()
    {
        // The menu as the last frame left it: the back key's own handler may already have closed a window, or the garage
        // that stood over the menu, in this one.
        if (Keyboard.WentDown(Key.Escape) && !windowsOpen && state == Game.gameState.Menu
            && Game.currentState == Game.gameState.Menu && !Game.OpennedWindMission)
        {
            Ui.Toast(Text, ShownSeconds);
        }

        windowsOpen = Game.PopInnerState(NoWindow, executeClose: false);
        state = Game.currentState;
    }
}

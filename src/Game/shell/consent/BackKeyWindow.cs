namespace Skidfray.Shell.Consent;

/// <summary>
/// Lets the back key close a window that may open over the menu, where the window stack answers that key, or before the car game
/// has started, where nothing does.
/// </summary>
internal sealed class BackKeyWindow : Component
{
    public Action Close = null!;

    /// <summary>For a question that must be answered the first time.</summary>
    public bool OnlyOverMenu;

    private bool isOnStack;

    protected override void OnEnable()
    {
        isOnStack = Game.currentState == Game.gameState.Menu;
        if (isOnStack)
        {
            Game.PushInnerState(Object.Name, Close);
        }
    }

    protected override void OnDisable()
    {
        if (isOnStack)
        {
            Game.PopInnerState(Object.Name, executeClose: false);
        }
    }

    protected override void OnFrame()
    {
        if (!isOnStack && !OnlyOverMenu && Keyboard.WentDown(Key.Escape))
        {
            Close();
        }
    }
}

namespace Skidfray.Services.Social.Windows;

/// <summary>
/// What the two social windows share: while one is open the game is in the state of an open window, which the back key leaves to
/// the window, and closing it returns to the state it opened over.
/// </summary>
public abstract class SocialWindow : Component
{
    private Game.gameState openedOver = Game.gameState.Menu;

    public Window window = null!;

    protected abstract Button[] Buttons { get; }

    protected abstract Action[] Actions { get; }

    public bool IsOpen => window.IsOpen;

    protected void CloseWindow(Action? then = null)
    {
        if (!window.IsOpen)
        {
            return;
        }

        // Only once the window has gone, so that the back key that closed it is not taken by the screen behind as well.
        window.Close(() =>
        {
            if (Game.currentState == Game.gameState.OpenWindow)
            {
                Game.OnStateChange(openedOver);
            }

            then?.Invoke();
        });
    }

    protected abstract void OnBackKey();

    protected override void OnEnable()
    {
        openedOver = Game.currentState == Game.gameState.OpenWindow ? Game.gameState.Menu : Game.currentState;
        Game.OnStateChange(Game.gameState.OpenWindow);
        BackKeyTurns.Opened(this);
        for (var i = 0; i < Buttons.Length; i++)
        {
            Buttons[i].Clicked += Actions[i];
        }
    }

    protected override void OnDisable()
    {
        BackKeyTurns.Closed(this);
        for (var i = 0; i < Buttons.Length; i++)
        {
            Buttons[i].Clicked -= Actions[i];
        }
    }

    protected override void OnFrame()
    {
        if (window.IsOpen && BackKeyTurns.IsPressedFor(this))
        {
            OnBackKey();
        }
    }
}

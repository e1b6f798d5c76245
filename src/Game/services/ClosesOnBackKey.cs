using State = Skidfray.Shell.Game.gameState;

namespace Skidfray.Services;

/// <summary>
/// Lets the back key close a service's window, and only it: where the car game's back key is at work, the window joins the stack
/// of open windows; elsewhere it watches the key itself.
/// </summary>
public sealed class ClosesOnBackKey : Component
{
    public Action Close = null!;

    private bool isOnStack;

    public static void Add(SceneObject window, Action close) => window.Add<ClosesOnBackKey>(added => added.Close = close);

    protected override void OnEnable()
    {
        isOnStack = Singleton<QuitGame>.Current is { Object.IsActive: true }
            && Game.currentState is State.Menu or State.Levels or State.Shop or State.PausedRace or State.Race or State.Finish or State.Fortune;
        if (isOnStack)
        {
            Game.PushInnerState(Object.Name, Close);
        }
        else
        {
            BackKeyTurns.Opened(this);
        }
    }

    protected override void OnDisable()
    {
        BackKeyTurns.Closed(this);
        if (isOnStack)
        {
            Game.PopInnerState(Object.Name, executeClose: false);
        }
    }

    protected override void OnFrame()
    {
        if (!isOnStack && BackKeyTurns.IsPressedFor(this))
        {
            Close();
        }
    }
}

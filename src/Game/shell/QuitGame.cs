using State = Skidfray.Shell.Game.gameState;

namespace Skidfray.Shell;

/// <summary>
/// The car game's back key: it closes the topmost window, and with none open it steps back from the screen. In the states that it
/// ignores, the open screen watches the key itself.
/// </summary>
public sealed class QuitGame : Component
{
    private const float SecondPressSeconds = 1.2f;

    private bool isEscape;

    protected override void OnFrame()
    {
        var state = Game.currentState;
        if (Keyboard.WentDown(Key.Escape)
            && state is State.Menu or State.Levels or State.Shop or State.PausedRace
                or State.Race or State.Finish or State.Fortune
            && !Game.PopInnerState(null, executeClose: true))
        {
            StepBack(state);
        }
    }

    private void StepBack(State state)
    {
        switch (state)
        {
            case State.Menu when !Game.OpennedWindMission:
                QuitOnSecondPress();
                break;
            case State.Levels:
                Game.LoadLevel(SceneNames.Menu);
                break;
            case State.Shop:
                Stage.Find<IClosableShop>()?.HideShop();
                break;
            case State.PausedRace:
                Stage.Find<IPausableRace>()?.ResumeRace();
                break;
            case State.Race:
                Stage.Find<IPausableRace>()?.PauseRace();
                break;
            case State.Finish:
                Game.LoadLevel(SceneNames.Levels);
                break;
        }
    }

    private void QuitOnSecondPress()
    {
        if (isEscape)
        {
            Device.Quit();
            return;
        }

        isEscape = true;
        After(SecondPressSeconds, () => isEscape = false);
    }
}

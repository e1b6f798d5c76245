namespace Skidfray.Race.Hud;

/// <summary>Clears the instruments away while the race is over, so that they do not show through the result windows.</summary>
public sealed class HudFade : Component
{
    private const float Seconds = 0.35f;

    protected override void OnFrame()
    {
        var isOver = Game.currentState == Game.gameState.Finish;
        Object.Opacity = Maths.MoveTowards(Object.Opacity, isOver ? 0 : 1, Clock.RealFrameTime / Seconds);
    }
}

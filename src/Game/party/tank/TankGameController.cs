using Skidfray.Party.Menu;
using Skidfray.Party.Round;

namespace Skidfray.Party.Tank;

/// <summary>The tank battle: the last tank standing wins. A plane crosses now and then and drops a bonus box.</summary>
public sealed class TankGameController : LastStandingController
{
    public Func<SceneObject>? PlanePrefab;
    public SceneObject?[] PlaneStartPos = new SceneObject?[2];
    public float BonusTimer;
    public float RandomTimer;

    protected override int MapPanel => MenuController.TankPanel;

    protected override void OnSeated()
    {
        base.OnSeated();
        RandomTimer = Dice.Range(4f, 7f);
    }

    protected override void PlayRule()
    {
        BonusTimer += Clock.FrameTime;
        if (BonusTimer < RandomTimer)
        {
            return;
        }

        var start = PlaneStartPos[Dice.Range(0, PlaneStartPos.Length)];
        if (start is not null && PlanePrefab?.Invoke() is { } plane)
        {
            (plane.Position, plane.Rotation) = (start.Position, start.Rotation);
        }

        RandomTimer = Dice.Range(13f, 18f);
        BonusTimer = 0;
    }
}

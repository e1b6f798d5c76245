using Skidfray.Party.Menu;
using Skidfray.Party.Round;

namespace Skidfray.Party.Tank;

/// <summary>
/// The tank battle: the last tank standing wins. A plane crosses now and then and drops a bonus box. Bots wander as they
/// please; but once nobody has gone out for a minute, each goes after the nearest tank until someone does.
/// </summary>
public sealed class TankGameController : LastStandingController
{
    public const float StallSeconds = 60;

    public Func<SceneObject>? PlanePrefab;
    public SceneObject?[] PlaneStartPos = new SceneObject?[2];
    public float BonusTimer;
    public float RandomTimer;

    /// <summary>How long it is since a tank last went out, or since the start.</summary>
    public float QuietTimer;

    private int seatsLeft;

    protected override int MapPanel => MenuController.TankPanel;

    protected override void OnSeated()
    {
        base.OnSeated();
        RandomTimer = Dice.Range(4f, 7f);
    }

    protected override void PlayRule()
    {
        SendBotsHunting();
        FlyPlane();
    }

    // Bots on their own find each other only by chance, and in an arena whose halves meet through narrow gaps two of them
    // may go on missing each other for many minutes.
    private void SendBotsHunting()
    {
        var left = Players.FindAll(tank => tank.Exists());
        if (left.Count != seatsLeft)
        {
            (seatsLeft, QuietTimer) = (left.Count, 0);
        }

        QuietTimer += Clock.FrameTime;
        foreach (var tank in left)
        {
            if (tank.Get<TankAI>() is { } bot)
            {
                bot.Goal = QuietTimer >= StallSeconds ? Nearest(tank, left) : null;
            }
        }
    }

    private static Vector2? Nearest(SceneObject hunter, List<SceneObject> tanks)
    {
        Vector2? nearest = null;
        foreach (var tank in tanks)
        {
            if (tank != hunter && tank.IsActive && (nearest is null || Vector2.Distance(hunter.Position, tank.Position) < Vector2.Distance(hunter.Position, nearest.Value)))
            {
                nearest = tank.Position;
            }
        }

        return nearest;
    }

    private void FlyPlane()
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

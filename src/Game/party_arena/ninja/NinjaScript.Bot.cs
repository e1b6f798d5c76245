using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Ninja;

/// <summary>
/// A bot drags its head towards whatever its sensor finds, by the target's own place in the dojo rather than the way from
/// itself to it; with nothing in sight it wanders, turning now and then.
/// </summary>
public sealed partial class NinjaScript
{
    public SceneObject? Puck;
    public Vector2 targetPosition;
    public float min = -5;
    public float max = 5;
    public Vector2 RandomVector;
    public float NeedTime;
    public float ChangeDirection;

    public GameObjectSens3D? CheckTarget;

    private void SetUpBot()
    {
        NeedTime = Dice.Range(0.5f, 1.5f);
        CheckTarget = Object.GetInChildren<GameObjectSens3D>();
        RandomVector = NewWander();
    }

    private void Hunt()
    {
        Puck = CheckTarget?.Puck;
        if (Puck.Exists())
        {
            targetPosition = Puck!.Position;
            rb?.AddForce(targetPosition * MoveSpeed);
            return;
        }

        rb?.AddForce(RandomVector * MoveSpeed);
        ChangeDirection += Clock.FrameTime;
        if (ChangeDirection >= NeedTime)
        {
            NeedTime = Dice.Range(1f, 2f);
            RandomVector = NewWander();
            ChangeDirection = 0;
        }
    }

    private Vector2 NewWander() => new(Dice.Range(min, max), Dice.Range(min, max));
}

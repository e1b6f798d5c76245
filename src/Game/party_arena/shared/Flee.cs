namespace Skidfray.PartyArena.Shared;

/// <summary>
/// Runs from a threat at full acceleration. A bot that has been out of the threat's reach for half a second also drifts back
/// towards the middle of the arena, facing it, at a speed drawn afresh every step.
/// </summary>
public sealed class Flee : Component
{
    private const float CalmAfter = 0.5f;

    public float panicDist = 3.5f;
    public float maxAcceleration = 10;
    public float MoveSpeed = 3;
    public float Timer;
    public Body? rb;

    public Vector2 GetSteering(Vector2 targetPosition)
    {
        var away = Object.Position - targetPosition;
        if (away.Length() <= panicDist)
        {
            Timer = 0;
        }
        else
        {
            Timer += Clock.FrameTime;
            if (Timer >= CalmAfter)
            {
                WalkToMiddle();
            }
        }

        return GiveMaxAccel(away);
    }

    public Vector2 GiveMaxAccel(Vector2 vector) => vector == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(vector) * maxAcceleration;

    protected override void OnCreate() => rb ??= Object.Get<Body>();

    protected override void OnStart() => rb ??= Object.Get<Body>();

    private void WalkToMiddle()
    {
        var speed = Dice.Range(MoveSpeed * Dice.Range(0.5f, 1f), MoveSpeed * Dice.Range(0.5f, 1f));
        var toMiddle = -Object.Position;
        if (toMiddle != Vector2.Zero)
        {
            Object.Rotation = Angles.Of(toMiddle);
        }

        var step = speed * Clock.FrameTime;
        var next = toMiddle.Length() <= step ? Vector2.Zero : Object.Position + (Vector2.Normalize(toMiddle) * step);
        if (rb is not null)
        {
            rb.MoveTo(next);
        }
        else
        {
            Object.Position = next;
        }
    }
}

/// <summary>Drives a fleeing bot each physics step: away from what its sensor last found, turned the way it runs.</summary>
public sealed class FleeUnit : Component
{
    // The threat is taken as if it stood half as far again from the middle, so that bots near the middle flee outwards.
    private const float ThreatScale = 1.5f;

    public SceneObject? target;
    public GameObjectSens? CheckTarget;
    public SceneObject? Puck;
    public SteeringBasics? steeringBasics;
    public Flee? flee;

    protected override void OnStart()
    {
        CheckTarget ??= Object.Get<GameObjectSens>();
        steeringBasics ??= Object.Get<SteeringBasics>();
        flee ??= Object.Get<Flee>();
    }

    protected override void OnStep()
    {
        Puck = CheckTarget?.Puck;
        if (Puck is not null)
        {
            target = Puck;
        }

        if (!target.Exists() || flee is null || steeringBasics is null)
        {
            return;
        }

        steeringBasics.Steer(flee.GetSteering(target.Position * ThreatScale));
        steeringBasics.LookWhereYoureGoing();
    }
}

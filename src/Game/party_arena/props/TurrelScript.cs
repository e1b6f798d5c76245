using Skidfray.PartyArena.Shared;

namespace Skidfray.PartyArena.Props;

/// <summary>
/// A laser turret that fires from both its muzzles every so often. One that turns swings towards what its sensor finds and
/// fires only with something found; one that does not fires on its clock alone.
/// </summary>
public sealed class TurrelScript : Component
{
    public const float TurnRate = 1.3f;

    public bool IsNeedRotation;
    public Func<SceneObject>? LaserPrefab;
    public SceneObject?[] LaserTransform = new SceneObject?[2];
    public SceneObject? CheckTarget;
    public Body? Puck;
    public Vector2 targetPosition;
    public float ShootTime = 2;
    public float ShhotTimer;

    protected override void OnStep()
    {
        if (!IsNeedRotation)
        {
            return;
        }

        Puck = CheckTarget?.Get<Sense>()?.Puck;
        if (Puck is null)
        {
            return;
        }

        targetPosition = Puck.Object.Position;
        var aim = Angles.Of(targetPosition - Object.Position);
        Object.Rotation = Angles.Lerp(Object.Rotation, aim, Clock.FrameTime * TurnRate);
    }

    protected override void OnFrame()
    {
        ShhotTimer += Clock.FrameTime;
        if (ShhotTimer < ShootTime || (IsNeedRotation && !Puck.Exists()))
        {
            return;
        }

        foreach (var muzzle in LaserTransform)
        {
            if (muzzle is not null && LaserPrefab?.Invoke() is { } laser)
            {
                (laser.Name, laser.Position, laser.Rotation) = (Object.Name, muzzle.Position, muzzle.Rotation);
            }
        }

        ShhotTimer = 0;
    }
}

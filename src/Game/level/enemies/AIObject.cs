using Skidfray.Level.Shadows;
using Skidfray.Race;
using Skidfray.Vehicles;
using Skidfray.Vehicles.Enemies;

namespace Skidfray.Level.Enemies;

/// <summary>One of the enemy cars that a level reuses. A parked car hangs high above the track, out of everything's way.</summary>
public sealed class AIObject
{
    private const float ShadowSize = 1.1f;
    private const float ParkingHeight = 100;
    private const float DropHeight = 3.75f;

    /// <summary>The rays that look for the ground start below the car, so that they miss the car itself.</summary>
    private const float RayStartDepth = 10;

    /// <summary>More than half of the longest car.</summary>
    private const float GroundMargin = 6;

    private static readonly QueryFilter layerCast = LayerMask.Of(Layers.Objects, Layers.EnemyCar, SceneObject.DefaultLayer, Layers.Ground);

    public AIObject(SceneObject car)
    {
        gameObject = car;
        aiController = car.Require<Car2DAIController>();
        car.Add<Shadow>().Set(ShadowSize, Shadow.ShadowType.FixedSize);
    }

    public SceneObject gameObject { get; }

    public Car2DAIController aiController { get; }

    /// <summary>Running rather than parked.</summary>
    public bool enabled
    {
        get;
        set
        {
            field = value;
            aiController.isKinematic = !value;
        }
    }

    public Vector2 position
    {
        get => gameObject.Position;
        set => gameObject.Position = value;
    }

    public bool HasGroundLoaded =>
        LevelBuilder.instance?.groundActivator.IsLoaded(position.X - GroundMargin, position.X + GroundMargin) ?? false;

    /// <summary>Parks it, or puts it down. Without ground under both wheels it stays parked.</summary>
    public void SetEnabled(bool value)
    {
        if (!value)
        {
            aiController.Enabled = enabled = false;
            position += new Vector2(0, ParkingHeight);
            return;
        }

        var suspension = aiController.SuspensionModule;
        if (HasGroundLoaded && GroundUnder(suspension.rearwheel) is { } rear && GroundUnder(suspension.frontwheel) is { } front)
        {
            aiController.Enabled = enabled = true;

            // A car that has turned round has its front wheel on the left.
            gameObject.Rotation = Angles.Of(front.X >= rear.X ? front - rear : rear - front);
            position = position with { Y = MathF.Max(rear.Y, front.Y) + DropHeight };
        }
    }

    /// <summary>Takes it out of the race without a death or a reward.</summary>
    public void Withdraw()
    {
        aiController.Enabled = false;
        gameObject.SetActive(false);
        RaceLogic.instance.onAIKilled(aiController);
    }

    private static Vector2? GroundUnder(Body? wheel) =>
        wheel is null ? null : Cast.Ray(wheel.Object.Position - new Vector2(0, RayStartDepth), -Vector2.UnitY, filter: layerCast)?.Point;
}

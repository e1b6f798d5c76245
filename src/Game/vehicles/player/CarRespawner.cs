/*
 * Protects a revived car by moving its parts to respawn layers while Effect fades it out and in.
 * CheckLayers has to run first, because Respawn and ReturnToNormalState change only the parts
 * noted in startLayers. OnStep counts the protection down and then restores the layers; switching
 * the component off there also ends the blinking.
 */
namespace Skidfray.Vehicles.Player;

/// <summary>Sets a revived car on the ground and lets it pass through everything, blinking, until it is safe.</summary>
public sealed class CarRespawner : Component
{
    private const float timeToCanAppear = 3;
    private const float Clearance = 4;
    private const float DropHeight = 4;
    private const float RayHeight = 10;
    private const float HalfBlinksPerSecond = 2.5f;
    private static readonly QueryFilter layerCast = LayerMask.Of(Layers.EnemyCar, Layers.Objects).AtDepths(-10, 10);
    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    private readonly Dictionary<SceneObject, string> startLayers = [];
    private readonly Hit[] colliders = new Hit[1];
    private float dt;

    /// <summary>Notes the layer of every part, to return it to after the protection.</summary>
    public void CheckLayers()
    {
        foreach (var part in Object.Tree())
        {
            // The first layer noted stays, so a later call during the protection cannot replace it
            // with a respawn layer.
            startLayers.TryAdd(part, part.Layer);
        }

        Enabled = false;
    }

    public void Respawn()
    {
        dt = timeToCanAppear;
        foreach (var (part, layer) in startLayers)
        {
            part.Layer = layer == Layers.Bumper ? Layers.StowedBumper : Layers.CarRespawn;
        }

        ToGround();
        Object.SetActive(true);
        // Has to be set before Effect starts, since its loop runs only while this is true.
        Enabled = true;
        StopRoutines();
        Run(Effect());
    }

    protected override void OnStep()
    {
        dt -= Clock.StepTime;
        // The time is a minimum: the car stays protected for as long as an enemy car or object is
        // within Clearance.
        if (dt < 0 && !AnyCollisionWithCar())
        {
            ReturnToNormalState();
        }
    }

    /// <summary>Stands the car above the slope. Where there is no ground at all it keeps its height.</summary>
    private void ToGround()
    {
        var position = Object.Position;
        var left = GroundBelow(position + new Vector2(-1, RayHeight));
        var right = GroundBelow(position + new Vector2(1, RayHeight));
        // If only one ray hits, its point serves for both sides. With hits at heights 2 and 3 the
        // car is placed at 7.
        if ((left ?? right) is { } one && (right ?? left) is { } other)
        {
            Object.Position = position with { Y = MathF.Max(one.Y, other.Y) + DropHeight };
            Object.Rotation = Angles.Wrap(Angles.Of(other - one));
        }
        else
        {
            Object.Rotation = 0;
        }
    }

    private static Vector2? GroundBelow(Vector2 point) => Cast.Ray(point, -Vector2.UnitY, filter: Ground)?.Point;

    private void ReturnToNormalState()
    {
        foreach (var (part, layer) in startLayers)
        {
            part.Layer = layer;
        }

        Enabled = false;
    }

    private bool AnyCollisionWithCar() => Overlap.Circle(Object.Position, Clearance, colliders, layerCast) > 0;

    private Routine Effect()
    {
        // One fade takes 1 / 2.5 = 0.4 seconds, so a whole blink takes 0.8. Enabled is checked
        // only between fades.
        for (var toAlpha = true; Enabled; toAlpha = !toAlpha)
        {
            for (var t = 0f; t < 1;)
            {
                t += HalfBlinksPerSecond * Clock.FrameTime;
                Object.Opacity = Maths.Clamp01(toAlpha ? 1 - t : t);
                yield return Wait.Frame;
            }
        }

        Object.Opacity = 1;
    }

    // A death ends the blinking wherever it is.
    protected override void OnDisable() => Object.Opacity = Object.IsActive ? Object.Opacity : 1;
}

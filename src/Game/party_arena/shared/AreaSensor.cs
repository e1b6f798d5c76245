namespace Skidfray.PartyArena.Shared;

/// <summary>
/// Lists, every frame, the colliders within a circle around its object and keeps the nearest one as the target. A frame that
/// finds nothing leaves the last target as it was. The layers decide what is seen, the sensing object's own colliders included.
/// </summary>
public abstract class AreaSensor : Component
{
    private const int MostSensed = 32;

    private readonly Hit[] hits = new Hit[MostSensed];
    private readonly List<Collider> sensed = [];
    private DistanceComparer? comparer;

    public float checkRadius = 1;
    public LayerMask CheckLayers = LayerMask.All;

    /// <summary>The physics space that is looked into.</summary>
    protected virtual PhysicsSpace Space => PhysicsSpace.Main;

    protected override void OnFrame()
    {
        var found = Overlap.Circle(Object.Position, checkRadius, hits, new QueryFilter(CheckLayers, Space));
        sensed.Clear();
        for (var index = 0; index < found; index++)
        {
            sensed.Add(hits[index].Collider);
        }

        comparer ??= new DistanceComparer(Object);
        sensed.Sort(comparer);
        Sensed(sensed);
        if (sensed.Count > 0)
        {
            Found(sensed[0]);
        }
    }

    /// <summary>Everything sensed this frame, nearest first.</summary>
    protected virtual void Sensed(List<Collider> colliders)
    {
    }

    /// <summary>The nearest of this frame's colliders.</summary>
    protected abstract void Found(Collider nearest);
}

/// <summary>An area sensor whose target is the object that carries the nearest collider.</summary>
public class GameObjectSens : AreaSensor
{
    private SceneObject? puck;

    /// <summary>The current target; absent until something was sensed, and once it is destroyed.</summary>
    public SceneObject? Puck
    {
        get => puck.Exists() ? puck : null;
        set => puck = value;
    }

    /// <summary>What was sensed in the last frame, nearest first.</summary>
    public Collider[] Colliders { get; private set; } = [];

    protected override void Sensed(List<Collider> colliders) => Colliders = [.. colliders];

    protected override void Found(Collider nearest) => puck = nearest.Object;
}

/// <summary>The same sensor in the second physics space, the plane that the ninja game plays in.</summary>
public sealed class GameObjectSens3D : GameObjectSens
{
    protected override PhysicsSpace Space => PhysicsSpace.Second;
}

/// <summary>An area sensor whose target is the body on the object that carries the nearest collider.</summary>
public sealed class Sense : AreaSensor
{
    private Body? puck;

    /// <summary>Empty when the nearest object has no body of its own, even though something was sensed.</summary>
    public Body? Puck
    {
        get => puck.Exists() ? puck : null;
        set => puck = value;
    }

    protected override void Found(Collider nearest) => puck = nearest.Object.Get<Body>();
}

using Skidfray.Engine.Physics.Shapes;
using Skidfray.Engine.Physics.Solver;

namespace Skidfray.Engine.Physics;

/// <summary>
/// A shape on its object's layer. It follows the object's pose and scale, and is part of the nearest body on or above the object.
/// Without one it is scenery, which may still be moved. At scale zero it meets nothing.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied]
    private ColliderLink? link;

    /// <summary>Where the shape's origin lies in the object's own space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing. It reports overlaps, provided that it or the other collider has a body.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>The world of a collider without a body. One with a body is in the body's.</summary>
    public PhysicsSpace Space { get; set => Reshape(ref field, value); }

    /// <summary>Two colliders rub with the geometric mean of their frictions.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>
    /// From 0 to 1. Two colliders bounce with the greater of theirs, when they meet at more than 1 unit per second.
    /// </summary>
    public float Bounciness { get; set; }

    /// <summary>The nearest enabled body on or above the object.</summary>
    public Body? Body => BodyLink.NearestBody(Object);

    internal ColliderLink? Link => link;

    internal abstract void Describe(FixtureSet fixtures);

    internal override void OnObjectChanged(ObjectChange change) => link?.Enqueue();

    protected internal override void OnEnable() => link = Simulation.Current.Add(this);

    protected internal override void OnDisable()
    {
        link?.Simulation.Remove(link);
        link = null;
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            link?.InvalidateShape();
        }
    }
}

namespace Skidfray.Engine.Physics;

/// <summary>A touch between two solid colliders, seen from one of them. An exit repeats the last point and normal.</summary>
/// <param name="Own">The listener's collider: on its object, or on a child that belongs to its body.</param>
/// <param name="Other">What it touched. This may already be destroyed or inactive, by its own listener or before an exit.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">A unit vector from the other collider towards the own one.</param>
/// <param name="RelativeVelocity">The other body's velocity less the own one's, before the solver parted them.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}

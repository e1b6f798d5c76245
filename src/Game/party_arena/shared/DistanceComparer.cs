namespace Skidfray.PartyArena.Shared;

/// <summary>Orders colliders by how far the objects that carry them lie from one point of reference, nearest first.</summary>
public sealed class DistanceComparer(SceneObject compareTransform) : IComparer<Collider>
{
    public SceneObject CompareTransform { get; } = compareTransform;

    public int Compare(Collider? x, Collider? y) => DistanceSquared(x).CompareTo(DistanceSquared(y));

    // Measured to the carrying object's position and depth, not to the nearest point of the shape.
    private float DistanceSquared(Collider? collider)
    {
        if (collider is null)
        {
            return float.PositiveInfinity;
        }

        var offset = collider.Object.Position - CompareTransform.Position;
        var depth = collider.Object.Z - CompareTransform.Z;
        return offset.LengthSquared() + (depth * depth);
    }
}

namespace Skidfray.Level.Records;

/// <summary>A record of one of a level's lists. Where a position has a third component, that is the rotation in degrees.</summary>
public interface IPlacedNode
{
    float X { get; }

    void Shift(Vector2 offset);
}

/// <summary>The order that every list of a level must be in.</summary>
public sealed class PositionComparer : IComparer<IPlacedNode>
{
    public int Compare(IPlacedNode? a, IPlacedNode? b) => Nullable.Compare(a?.X, b?.X);
}

namespace Skidfray.Level.Records;

/// <summary>One hill segment. Its control points are relative to its position, where the curve starts.</summary>
public sealed class GroundObjectNode : IPlacedNode
{
    public Vector2 P2;
    public Vector2 P3;
    public Vector2 P4;
    public int elementNumber;
    public float segmentHeight;
    public Vector2 position;

    public float X => position.X;

    public void Shift(Vector2 offset) => position += offset;

    public GroundObjectNode Clone() => (GroundObjectNode)MemberwiseClone();
}

namespace Skidfray.Level.Records;

/// <summary>An object placed whole, from the template or plan called <see cref="path"/> plus <see cref="name"/>.</summary>
public sealed class ConstructionObjectNode : IPlacedNode
{
    public string? name;
    public Vector3 position;
    public string? path;

    public float X => position.X;

    public void Shift(Vector2 offset) => position += new Vector3(offset, 0);

    public ConstructionObjectNode Clone() => (ConstructionObjectNode)MemberwiseClone();
}

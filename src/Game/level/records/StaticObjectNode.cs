namespace Skidfray.Level.Records;

/// <summary>A picture, which is solid if its type is <see cref="ObjectType.Type.StaticObject"/>.</summary>
public sealed class StaticObjectNode : IPlacedNode
{
    public Vector3 position;
    public ObjectType.Type type;
    public xmlClassTemplate.Sprite? sprite;
    public xmlClassTemplate.Collider? collider;

    public float X => position.X;

    public void Shift(Vector2 offset) => position += new Vector3(offset, 0);

    public StaticObjectNode Clone() => (StaticObjectNode)MemberwiseClone();
}

/*
 * Holds the data of one pickup, which CollectibleNode copies onto a reusable piece when the pickup
 * is to be shown.
 */
using Skidfray.Race;

namespace Skidfray.Level.Records;

/// <summary>A pickup.</summary>
public sealed class CollectibleObjectNode : IPlacedNode
{
    public xmlClassTemplate.Sprite? sprite;
    /// <summary>
    /// Null leaves the piece's clip player off.
    /// </summary>
    public string? clipName;
    public xmlClassTemplate.Collider? collider;
    public RaceLogic.enItem type;
    public int amount;
    public Vector3 position;

    public float X => position.X;

    public void Shift(Vector2 offset) => position += new Vector3(offset, 0);

    public CollectibleObjectNode Clone() => (CollectibleObjectNode)MemberwiseClone();
}

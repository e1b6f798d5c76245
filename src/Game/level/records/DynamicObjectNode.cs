/*
 * Holds one obstacle's look, physics and debris, and doubles as its saved state, since
 * DynamicNode.ToRecord writes place, rotation and health back into it.
 */
using Skidfray.Level.Shadows;
using Skidfray.Vehicles.Obstacles;

namespace Skidfray.Level.Records;

/// <summary>An obstacle. With health 0 it never breaks, and with mass 0 it never moves.</summary>
public sealed class DynamicObjectNode : IPlacedNode
{
    public int health;
    public Vector3 position;
    public xmlClassTemplate.Sprite? sprite;
    public xmlClassTemplate.Collider? collider;
    public float rigidBodyMass;
    public Shadow.ShadowType shadowType;
    public float shadowSize;
    public List<ObjectActor.ScrapDynamicObject> scrapList = [];
    public ObjectActor.enCollSound snd_collision;
    public ObjectActor.enCrashSound snd_crash;

    public float X => position.X;

    public void Shift(Vector2 offset) => position += new Vector3(offset, 0);

    public DynamicObjectNode Clone()
    {
        var copy = (DynamicObjectNode)MemberwiseClone();
        // The memberwise copy takes over only the reference to the list, so without this both
        // records would share the same scraps.
        copy.scrapList = scrapList.ConvertAll(scrap => scrap.Clone());
        return copy;
    }
}

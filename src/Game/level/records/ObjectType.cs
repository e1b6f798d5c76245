/*
 * Classifies level objects; a static record's value decides whether its picture is solid.
 */
namespace Skidfray.Level.Records;

public static class ObjectType
{
    public enum Type
    {
        Default,
        Decor,
        StaticObject,
        SimpleObject,
        Construction,
        Collectible,
        AI,
    }
}

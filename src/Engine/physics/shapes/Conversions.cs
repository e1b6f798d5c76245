/*
 * Copies points between the engine's vectors and Aether's, coordinate for coordinate without
 * scaling, and builds the square box, twice the reach wide, for broad-phase searches.
 */
using nkast.Aether.Physics2D.Collision;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Skidfray.Engine.Physics.Shapes;

internal static class Conversions
{
    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this NativeVector vector) => new(vector.X, vector.Y);

    public static AABB BoxAround(Vector2 centre, float reach) =>
        new((centre - new Vector2(reach)).ToNative(), (centre + new Vector2(reach)).ToNative());
}

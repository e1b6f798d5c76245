/*
 * Adds length and turning helpers to vectors, with angles in counter-clockwise degrees as in
 * Angles.
 */
namespace Skidfray.Engine.Geometry;

public static class VectorExtensions
{
    /// <summary>The direction at length 1; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector2 Limited(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized() * length : vector;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Angles.Direction(degrees);
        // Sums the turned x and y axes, weighted by the components: (1,2) by 90 degrees gives
        // (0,1) + (-2,0) = (-2,1).
        return (vector.X * turn) + (vector.Y * turn.Perpendicular());
    }

    /// <summary>Turned a quarter counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);
}

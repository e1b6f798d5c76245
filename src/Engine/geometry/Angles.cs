namespace Skidfray.Engine.Geometry;

/// <summary>Angles are degrees, counter-clockwise from the positive x axis.</summary>
public static class Angles
{
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The same angle from 0 up to 360.</summary>
    public static float Wrap(float degrees) => Maths.Repeat(degrees, 360);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Between(float from, float to) => Wrap(to - from + 180) - 180;

    public static float Lerp(float from, float to, float share) => from + (Between(from, to) * Maths.Clamp01(share));

    public static float MoveTowards(float from, float to, float most) => from + Math.Clamp(Between(from, to), -most, most);
}

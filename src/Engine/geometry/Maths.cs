namespace Skidfray.Engine.Geometry;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends two numbers; the share is held to 0..1.</summary>
    public static float Lerp(float from, float to, float share) => from + ((to - from) * Clamp01(share));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => Vector2.Lerp(from, to, Clamp01(share));

    /// <summary>Where a value lies between two others, held to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The value wrapped into 0 up to the length.</summary>
    public static float Repeat(float value, float length) => value - (MathF.Floor(value / length) * length);

    /// <summary>Runs from 0 to the length and back as the value grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    public static float MoveTowards(float from, float to, float most) =>
        MathF.Abs(to - from) <= most ? to : from + (MathF.Sign(to - from) * most);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float most) =>
        Vector2.Distance(from, to) <= most ? to : from + ((to - from).Normalized() * most);
}

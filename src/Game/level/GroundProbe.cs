using Skidfray.Vehicles;

namespace Skidfray.Level;

/// <summary>Finds the ground with rays straight down.</summary>
public static class GroundProbe
{
    private const float HalfStance = 1;

    private static readonly QueryFilter Ground = LayerMask.Of(Layers.Ground).AtDepths(-1, 1);

    public static Vector2? Below(Vector2 origin, float length = float.PositiveInfinity) =>
        Cast.Ray(origin, -Vector2.UnitY, length, Ground)?.Point;

    /// <summary>The point under the origin and the slope there (0 up to 360), from a ray on either side; null if one misses.</summary>
    public static (Vector2 Point, float Angle)? SlopeBelow(Vector2 origin, float length)
    {
        var stance = new Vector2(HalfStance, 0);
        return Below(origin - stance, length) is { } left && Below(origin + stance, length) is { } right
            ? ((left + right) / 2, Angles.Wrap(Angles.Of(right - left)))
            : null;
    }
}

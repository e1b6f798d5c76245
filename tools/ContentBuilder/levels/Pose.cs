using System.Numerics;

namespace Skidfray.ContentBuilder.Levels;

/// <summary>A place and a counter-clockwise rotation in degrees.</summary>
public readonly record struct Pose(Vector2 Point, float Angle = 0)
{
    /// <summary>The pose that lies at an offset measured along this pose's own axes.</summary>
    public Pose Moved(Vector2 offset) =>
        this with { Point = Point + Vector2.Transform(offset, Matrix3x2.CreateRotation(float.DegreesToRadians(Angle))) };
}

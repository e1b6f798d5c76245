/*
 * Describes upright rectangles for bounds and clipping. Around, Enclosing and Intersect all build
 * their result through Between, which subtracts corners without sorting them. Contains and
 * Overlaps count edges as inside, so touching rectangles overlap.
 */
namespace Skidfray.Engine.Geometry;

/// <summary>An upright rectangle; (<see cref="X"/>, <see cref="Y"/>) is its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    /// <summary>
    /// Needs the lower-left corner first; swapped corners give a negative size.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - (size / 2), center + (size / 2));

    /// <summary>The smallest rectangle that holds the points; empty if there are none.</summary>
    public static Rect Enclosing(ReadOnlySpan<Vector2> points)
    {
        // Starting at the first point keeps the origin out of the result unless the points reach
        // it.
        var min = points.IsEmpty ? Vector2.Zero : points[0];
        var max = min;
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return Between(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    public bool Overlaps(Rect other) => other.X <= Right && other.Right >= X && other.Y <= Top && other.Top >= Y;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The outer Max stops the size going negative: spans 0..2 and 5..6 give a start of 5 and a
        // width of 0.
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + (2 * margin), Height + (2 * margin));

    /// <summary>The upright rectangle that holds this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Adds the reach of both turned sides on each axis: 4 by 2 turned 90 degrees gives (0,4) +
        // (2,0), so 2 by 4.
        var size = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width) + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}

namespace Skidfray.Level.Terrain;

/// <summary>The geometry of a strip of quads between a surface and a lower edge.</summary>
public static class Band
{
    /// <summary>For <c>STRAIGHT</c> it also lifts the surface to the level line wherever it lies below that.</summary>
    public static Vector2[] LowerEdge(Vector2[] surface, Ridgemesh2DNode.GroundStyle style, float height, float originY)
    {
        var lower = new Vector2[surface.Length];
        for (var i = 0; i < lower.Length; i++)
        {
            var point = surface[i];
            switch (style)
            {
                case Ridgemesh2DNode.GroundStyle.STRAIGHT:
                    lower[i] = point with { Y = MathF.Min(point.Y, originY + height) };
                    surface[i].Y = MathF.Max(point.Y, originY + height);
                    break;
                case Ridgemesh2DNode.GroundStyle.PIPE:
                    var backwards = i < lower.Length - 1 ? point - surface[i + 1] : surface[i - 1] - point;
                    lower[i] = point + (backwards.Normalized().Perpendicular() * height);
                    break;
                default:
                    lower[i] = point with { Y = point.Y - height };
                    break;
            }
        }

        return lower;
    }

    public static Vector2[] Vertices(Vector2[] surface, Vector2[] lower, Vector2 origin)
    {
        var vertices = new Vector2[surface.Length * 2];
        for (var i = 0; i < surface.Length; i++)
        {
            vertices[2 * i] = surface[i] - origin;
            vertices[(2 * i) + 1] = lower[i] - origin;
        }

        return vertices;
    }

    /// <summary>Three indices for each vertex, which leaves the last two triangles empty.</summary>
    public static int[] Triangles(int vertexCount)
    {
        var indices = new int[3 * vertexCount];
        for (var v = 0; v < vertexCount - 2; v += 2)
        {
            ReadOnlySpan<int> quad = [v, v + 3, v + 1, v, v + 2, v + 3];
            quad.CopyTo(indices.AsSpan(3 * v));
        }

        return indices;
    }
}

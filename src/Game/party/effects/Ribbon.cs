namespace Skidfray.Party.Effects;

/// <summary>Textured bands along a closed line, such as a road, its kerbs and its walls.</summary>
public static class Ribbon
{
    /// <summary>A band beside a closed line, from `from` to `to` units to its left (negative is right).</summary>
    /// <param name="tile">World units that one repeat of the sprite covers, along and across.</param>
    public static MeshView Along(SceneObject parent, string name, IReadOnlyList<Vector2> loop, float from, float to, Sprite sprite, float tile, int order)
    {
        var count = loop.Count + 1;
        var points = new Vector2[count * 2];
        var uvs = new Vector2[count * 2];
        var distance = 0f;
        for (var i = 0; i < count; i++)
        {
            var here = loop[i % loop.Count];
            var across = (loop[(i + 1) % loop.Count] - loop[(i + loop.Count - 1) % loop.Count]).Normalized().Perpendicular();
            if (i > 0)
            {
                distance += Vector2.Distance(loop[(i - 1) % loop.Count], here);
            }

            points[2 * i] = here + (across * from);
            points[(2 * i) + 1] = here + (across * to);
            uvs[2 * i] = new Vector2(distance / tile, 0);
            uvs[(2 * i) + 1] = new Vector2(distance / tile, MathF.Abs(to - from) / tile);
        }

        var triangles = new int[(count - 1) * 6];
        for (var i = 0; i < count - 1; i++)
        {
            var (a, b, c, d) = (2 * i, (2 * i) + 1, (2 * i) + 2, (2 * i) + 3);
            (triangles[i * 6], triangles[(i * 6) + 1], triangles[(i * 6) + 2]) = (a, b, d);
            (triangles[(i * 6) + 3], triangles[(i * 6) + 4], triangles[(i * 6) + 5]) = (a, d, c);
        }

        var mesh = parent.AddChild(name).Add<MeshView>();
        (mesh.Sprite, mesh.Order) = (sprite, order);
        mesh.SetMesh(points, uvs, triangles);
        return mesh;
    }

    /// <summary>A rectangle tiled with a sprite.</summary>
    public static MeshView Floor(SceneObject parent, string name, Rect area, Sprite sprite, float tile, int order)
    {
        Vector2[] points = [area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)];
        var uvs = points.Select(point => point / tile).ToArray();
        var mesh = parent.AddChild(name).Add<MeshView>();
        (mesh.Sprite, mesh.Order) = (sprite, order);
        mesh.SetMesh(points, uvs, [0, 1, 2, 0, 2, 3]);
        return mesh;
    }
}

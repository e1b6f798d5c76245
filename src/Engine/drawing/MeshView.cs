namespace Skidfray.Engine.Drawing;

/// <summary>Draws textured triangles in the object's space.</summary>
public sealed class MeshView : Drawable
{
    private Vector2[] points = [];
    private Vector2[] uvs = [];
    private Color[]? colors;
    private int[] triangles = [];
    private Vertex[] corners = [];
    private Rect localBounds;

    /// <summary>Its texture. The mesh's coordinates run from (0, 0), bottom left, to (1, 1); past that if the sprite tiles.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Added to every texture coordinate, to scroll a tiling sprite.</summary>
    public Vector2 UvOffset { get; set; }

    public override Rect Bounds => localBounds.Transformed(Object.DrawnMatrix);

    /// <summary>Takes the arrays as they are, without copying. Call it again after changing the points.</summary>
    public void SetMesh(Vector2[] meshPoints, Vector2[] meshUvs, int[] meshTriangles, Color[]? meshColors = null)
    {
        (points, uvs, triangles, colors) = (meshPoints, meshUvs, meshTriangles, meshColors);
        localBounds = Rect.Enclosing(points);
        Array.Resize(ref corners, points.Length);
    }

    internal override void MarkSeen(Camera camera)
    {
        base.MarkSeen(camera);
        Object.Send(Reach.Here, camera, static (IBeforeDrawListener listener, Camera viewer) => listener.OnBeforeDraw(viewer));
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        var sprite = Sprite ?? Sprite.White;
        var plain = tint.Pack(Blend);
        for (var i = 0; i < corners.Length; i++)
        {
            var color = colors is null ? plain : (colors[i] * tint).Pack(Blend);
            corners[i] = new Vertex(points[i], sprite.Uv.At(uvs[i] + UvOffset), color);
        }

        list.AddTriangles(sprite.Texture, corners, triangles, Object.DrawnMatrix);
    }
}

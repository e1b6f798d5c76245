namespace Skidfray.Level.Terrain;

/// <summary>One hill segment: a textured band under a cubic curve, and the collider along that curve.</summary>
public sealed class Ridgemesh2DNode : Component
{
    /// <summary>The control points, relative to the object's position.</summary>
    public Vector2 p1;
    public Vector2 p2;
    public Vector2 p3;
    public Vector2 p4;
    public int elementNumber = 10;
    public float textureRepeatWidth = 33;
    public float textureRepeatHeight = 33;
    public float segmentHeight = 100;
    public bool groundCollider = true;
    public bool snapToParent;
    public GroundStyle groundStyle = GroundStyle.BEZIER;
    public TextureStyle textureStyle = TextureStyle.STRETCH;

    /// <summary>The surface in world coordinates. Its first point is there twice.</summary>
    public Vector2[] physicsVertices = [];

    /// <summary>The lower edge of the band in world coordinates, one point for each of the surface.</summary>
    public Vector2[] groundVertices = [];
    public bool destrucible;
    public string? sortingLayer;
    public int sortingOrder;

    /// <summary>How the lower edge is made.</summary>
    public enum GroundStyle
    {
        /// <summary>The band lies between the curve and a level line <see cref="segmentHeight"/> above the object.</summary>
        STRAIGHT,

        /// <summary>The curve moved straight down.</summary>
        BEZIER,

        /// <summary>Parallel to the curve.</summary>
        PIPE,
    }

    public enum TextureStyle
    {
        /// <summary>The texture spans the band's depth and keeps its proportions along x.</summary>
        FIXED_WIDTH,

        /// <summary>It repeats a set number of times across the segment.</summary>
        STRETCH,

        /// <summary>It is fixed in the world.</summary>
        CONSTANT,
    }

    public float Left => Object.Position.X + p1.X;

    public float Right => Object.Position.X + p4.X;

    private MeshView mesh => Object.GetOrAdd<MeshView>();

    public static Vector2 getBezierCoordinates(Vector2 pP1, Vector2 pP2, Vector2 pP3, Vector2 pP4, float pPercentages)
    {
        var (t, u) = (pPercentages, 1 - pPercentages);
        return (u * u * u * pP1) + (3 * u * u * t * pP2) + (3 * u * t * t * pP3) + (t * t * t * pP4);
    }

    public static Vector2 getBezierCoordinates(
        float x1, float y1, float x2, float y2, float x3, float y3, float x4, float y4, float pPercentages) =>
        getBezierCoordinates(new Vector2(x1, y1), new Vector2(x2, y2), new Vector2(x3, y3), new Vector2(x4, y4), pPercentages);

    public Vector2[] calculatePhysicVertices(Vector2 pP1, Vector2 pP2, Vector2 pP3, Vector2 pP4, int pElementNumber)
    {
        var points = new Vector2[pElementNumber + 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Object.Position + getBezierCoordinates(pP1, pP2, pP3, pP4, Math.Max(i - 1, 0) / (float)pElementNumber);
        }

        return points;
    }

    public void calculateMesh()
    {
        physicsVertices = calculatePhysicVertices(p1, p2, p3, p4, elementNumber);
        groundVertices = Band.LowerEdge(physicsVertices, groundStyle, segmentHeight, Object.Position.Y);
        UpdateMesh();
    }

    /// <summary>Rebuilds mesh and collider from the points as they are.</summary>
    public void UpdateMesh()
    {
        var vertices = Band.Vertices(physicsVertices, groundVertices, Object.Position);
        mesh.SetMesh(vertices, CalculateUVs(vertices), Band.Triangles(vertices.Length));
        if (groundCollider)
        {
            makeCollider();
        }
    }

    /// <param name="vertices">Local points, on the surface and on the lower edge by turns.</param>
    public Vector2[] CalculateUVs(Vector2[] vertices)
    {
        var textureSize = (mesh.Sprite ?? Sprite.White).Size;
        var aspect = textureSize.X / textureSize.Y;
        (textureRepeatWidth, textureRepeatHeight) = textureStyle switch
        {
            TextureStyle.FIXED_WIDTH => (aspect * segmentHeight, 1),
            TextureStyle.CONSTANT => (aspect * textureRepeatHeight, textureRepeatHeight),
            _ => (textureRepeatWidth, textureRepeatHeight),
        };

        var uvs = new Vector2[vertices.Length];
        for (var i = 0; i < uvs.Length; i++)
        {
            var world = vertices[i] + Object.Position;
            var depth = i % 2 * -textureRepeatHeight;
            uvs[i] = textureStyle switch
            {
                TextureStyle.FIXED_WIDTH => new Vector2(world.X / textureRepeatWidth, depth),
                TextureStyle.CONSTANT => world / new Vector2(textureRepeatWidth, textureRepeatHeight),
                _ => new Vector2(textureRepeatWidth * (vertices[i].X - p1.X) / MathF.Abs(p4.X - p1.X), depth),
            };
        }

        return uvs;
    }

    public void makeCollider() =>
        Object.GetOrAdd<EdgeCollider>().Points = Array.ConvertAll(physicsVertices, point => point - Object.Position);

    /// <summary>Lays the segments below this one that follow their parent along its curve.</summary>
    public void SnapChildren()
    {
        if (snapToParent)
        {
            return;
        }

        foreach (var child in Object.GetAllInChildren<Ridgemesh2DNode>())
        {
            if (child.snapToParent)
            {
                child.SnapToParent();
            }
        }
    }

    public void SnapToParent()
    {
        if (Object.Parent?.Get<Ridgemesh2DNode>() is { } parent)
        {
            Object.LocalPosition = Object.LocalPosition with { X = 0 };
            (p1, p2, p3, p4, elementNumber) = (parent.p1, parent.p2, parent.p3, parent.p4, parent.elementNumber);
            calculateMesh();
        }
    }

    public bool Overlaps(float x, float reach) => Left < x + reach && x - reach < Right;

    /// <summary>How far a crater sinks a surface point; 0 outside it.</summary>
    public float CraterDepth(int point, Vector2 centre, float radius, float strength) =>
        MathF.Max(radius - Vector2.Distance(physicsVertices[point], centre), 0) * strength;

    protected override void OnCreate() => calculateMesh();

    protected override void OnStart() => (mesh.SortingLayer, mesh.Order) = (sortingLayer ?? Drawable.DefaultSortingLayer, sortingOrder);
}

/*
 * Draws the scenery as meshes that are children of the camera, so they stay in view without being
 * moved along. Add creates the sky and two layers sized to the camera's view, and OnLateFrame then
 * shifts each layer's texture and height by its share of the camera's travel. Sizes are taken
 * once, when the backdrop is added.
 */
namespace Skidfray.Party.Driving.Maps;

/// <summary>
/// The scenery behind the road, hung under the camera: a sky, and layers that tile sideways and slide by a share of the
/// camera's travel, so the far ones seem to stay behind.
/// </summary>
public sealed class Backdrop : Component
{
    /// <summary>
    /// Added to the full width and height, so the meshes reach 2 units past the view on each side.
    /// </summary>
    private const float Margin = 4;

    public Camera camera = null!;
    public List<BackdropLayer> layers = [];

    /// <summary>
    /// NaN marks that no frame has run yet; the first one stores the camera's height, from which
    /// climbs are measured.
    /// </summary>
    private float startY = float.NaN;

    public static void Add(Camera camera, MapDesign design)
    {
        var backdrop = camera.Object.AddChild("Backdrop").Add<Backdrop>(added => added.camera = camera);
        var width = (2 * camera.HalfWidth) + Margin;
        var height = (2 * camera.Size) + Margin;
        var sky = backdrop.Object.AddChild("Sky").Add<MeshView>();
        (sky.Sprite, sky.SortingLayer, sky.Order) = ($"driving/maps/{design.Look}/sky", "Backdrop", 0);
        sky.SetMesh(Quad(width, height, 0), [new(0, 0), new(1, 0), new(0, 1), new(1, 1)], [0, 1, 2, 1, 3, 2]);

        backdrop.Layer(design, "far", share: 0.08f, floor: -2.5f, order: 1);
        backdrop.Layer(design, "near", share: 0.25f, floor: -5.5f, order: 2);
    }

    protected override void OnLateFrame()
    {
        var at = camera.Object.DrawnPosition;
        if (float.IsNaN(startY))
        {
            startY = at.Y;
        }

        foreach (var layer in layers)
        {
            // Divided by the tile width because the offset counts in tiles. At x = 100 the far
            // layer slides 8 units, which is 2 tiles if a tile is 4 wide.
            layer.Mesh.UvOffset = new Vector2(at.X * layer.Share / layer.TileWidth, 0);
            // Layers sink as the camera climbs, at 0.6 of their sideways share: a climb of 10
            // lowers the far one by 0.48 and the near one by 1.5.
            layer.Mesh.Object.LocalPosition = new Vector2(0, layer.Floor - ((at.Y - startY) * layer.Share * 0.6f));
        }
    }

    /// <summary>
    /// The value called bottom is the quad's middle height. Quad(width, 40, -20) spans -40 to 0, so
    /// its top meets the lower edge of the layer's picture. Corners run lower left, lower right,
    /// upper left, upper right, as the index lists expect.
    /// </summary>
    private static Vector2[] Quad(float width, float height, float bottom) =>
        [new(-width / 2, bottom - (height / 2)), new(width / 2, bottom - (height / 2)), new(-width / 2, bottom + (height / 2)), new(width / 2, bottom + (height / 2))];

    private void Layer(MapDesign design, string name, float share, float floor, int order)
    {
        Sprite sprite = $"driving/maps/{design.Look}/{name}";
        var size = sprite.SizeInUnits;
        var width = (2 * camera.HalfWidth) + Margin;
        var holder = Object.AddChild(name);
        var mesh = holder.Add<MeshView>();
        (mesh.Sprite, mesh.SortingLayer, mesh.Order) = (sprite, "Backdrop", order);
        Vector2[] points = [new(-width / 2, 0), new(width / 2, 0), new(-width / 2, size.Y), new(width / 2, size.Y)];
        // How often the picture repeats across the mesh: 24 units of width with a picture 8 wide
        // gives 3.
        var across = width / size.X;
        mesh.SetMesh(points, [new(0, 0), new(across, 0), new(0, 1), new(across, 1)], [0, 1, 2, 1, 3, 2]);

        // Below the picture its lowest colour goes on down, so that no climb shows the sky beneath it.
        var below = holder.AddChild("Below").Add<MeshView>();
        (below.SortingLayer, below.Order) = ("Backdrop", order);
        below.SetMesh(Quad(width, 40, -20), [Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero], [0, 1, 2, 1, 3, 2], [.. Enumerable.Repeat(BottomColour(design, name), 4)]);
        layers.Add(new BackdropLayer(mesh, share, floor, size.X));
    }

    private static Color BottomColour(MapDesign design, string name) => Color.Hex(name == "far" ? design.Colours.Far : design.Colours.Near);
}

/// <summary>One sliding layer of a backdrop.</summary>
public sealed record BackdropLayer(MeshView Mesh, float Share, float Floor, float TileWidth);

/*
 * Registers factories with the catalog: one for the parallax system, and for worlds 1 to 5 a
 * ground segment, its pebbles and a backdrop set. Register is the entry point; the name methods
 * supply the keys, and the private builders turn a WorldLook into a small tree of scene objects.
 * No state is kept here, since WorldLook caches the looks.
 */
using Skidfray.Level.Backdrop;
using Skidfray.Level.Terrain;
using Skidfray.Vehicles;

namespace Skidfray.Level.Worlds;

/// <summary>The ground and backdrop of each world and of the arena, laid out from its <see cref="WorldLook"/>.</summary>
public static class WorldTemplates
{
    private const string BackdropLayer = "Backdrop";

    /// <summary>Wider than the widest view.</summary>
    private const float LayerWidth = 64;

    private const float CrustDepth = 2;

    /// <summary>Puts the middle of the crust's ink line on the surface.</summary>
    private const float CrustLift = 0.2f;

    public static string Ground(int world) => $"Ground_{world}";

    public static string GroundDeco(int world) => $"GroundDeco_{world}";

    public static string Decor(int world) => $"decor_{world}";

    /// <summary>
    /// Each factory asks for its look only when it runs, so registering loads no world's content.
    /// Arena is 5, the last number of the range, so the arena gets the same three templates as a
    /// world.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(ParallaxSystem.TemplateName, () => new SceneObject(ParallaxSystem.TemplateName).Add<ParallaxSystem>().Object);
        foreach (var world in Enumerable.Range(1, WorldLook.Arena))
        {
            catalog.AddTemplate(Ground(world), () => Segment(Ground(world), WorldLook.Of(world)));
            catalog.AddTemplate(GroundDeco(world), () => Pebble(GroundDeco(world), WorldLook.Of(world)));
            catalog.AddTemplate(Decor(world), () => BackdropSet(Decor(world), WorldLook.Of(world)));
        }
    }

    private static SceneObject Segment(string name, WorldLook look)
    {
        var ground = new SceneObject(name) { Layer = Layers.Ground };
        ground.Add<EdgeCollider>();
        Strip(ground, look.soil, LevelOrder.Soil);

        // The crust sits on a child so that it can be lifted apart from the soil. It turns
        // groundCollider off, as the only EdgeCollider is on the soil's object.
        var crust = Strip(ground.AddChild("Crust", y: CrustLift), look.crust, LevelOrder.Crust);
        (crust.segmentHeight, crust.snapToParent, crust.groundCollider) = (CrustDepth, true, false);
        return ground;
    }

    /// <summary>
    /// Does what soil and crust share and returns the node, so that the caller can override single
    /// settings.
    /// </summary>
    private static Ridgemesh2DNode Strip(SceneObject carrier, Sprite texture, int order)
    {
        carrier.Add<MeshView>(mesh => (mesh.Sprite, mesh.Order) = (texture, order));
        var strip = carrier.Add<Ridgemesh2DNode>();
        (strip.p2, strip.p3, strip.p4) = (new Vector2(10, 0), new Vector2(20, 0), new Vector2(30, 0));
        strip.textureStyle = Ridgemesh2DNode.TextureStyle.FIXED_WIDTH;
        strip.sortingOrder = order;
        return strip;
    }

    private static SceneObject Pebble(string name, WorldLook look)
    {
        var pebble = new SceneObject(name);
        var decor = pebble.Add<GroundDecor>();
        decor.sprite = pebble.ShowSprite(null, LevelOrder.Pebbles);
        decor.DecorNames = look.pebbles;
        (decor.minPerSegment, decor.maxPerSegment) = (11, 16);
        (decor.upperCoef, decor.lowerCoef) = (-1.2f, -6.5f);
        return pebble;
    }

    private static SceneObject BackdropSet(string name, WorldLook look)
    {
        var set = new SceneObject(name);
        var parts = set.Add<ParallaxInformation>().LocationComponent;
        // Runs on across layers instead of restarting, so a later layer is ordered above the
        // earlier ones: layers of 3 and 2 pictures get 0 to 2 and 3 to 4.
        var order = 0;
        foreach (var layer in look.layers)
        {
            var part = new ParallaxSystem.DecorPart { DecorSpeed = layer.speed, distanceLeft = -LayerWidth / 2, distanceRight = LayerWidth / 2 };
            // The count is read before the part is added, so the first layer is "Layer 0".
            part.Decor[0] = set.AddChild($"Layer {parts.Count}");
            parts.Add(part);
            foreach (var picture in layer.pictures)
            {
                var view = part.Decor[0].AddSprite("Picture", picture.sprite, order: order++, layer: BackdropLayer);
                (view.Object.LocalPosition, view.Object.LocalScale) = (picture.position, picture.scale);
            }
        }

        return set;
    }
}

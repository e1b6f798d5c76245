/*
 * Makes the main camera, starts the pool and lays out ground and walls, so a test scene calls
 * Build first and then adds its own objects. Collision and looks are separate: the colliders give
 * the shape, and Strip only draws tinted sprites.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles;
using Skidfray.Vehicles.Enemies;
using Skidfray.Vehicles.Projectiles;

namespace Skidfray.Devtools.TestScenes;

/// <summary>The plain stage of the small test scenes: a camera over flat ground, with a wall at each end.</summary>
internal static class TestStage
{
    public const float HalfWidth = 60;

    private static readonly Color Sky = Color.Hex(0x3A9BE6);
    private static readonly Color Crust = Color.Hex(0xFFD064);
    private static readonly Color Soil = Color.Hex(0xC2672F);

    public static void Build(float cameraSize = 14)
    {
        Camera.CreateMain(cameraSize, Sky).Object.Position = new Vector2(0, cameraSize * 0.6f);
        Pool.Init();
        var ground = new SceneObject("Ground") { Layer = Layers.Ground };
        // The edge runs from -100 to 100, 40 past each wall; the default width of Strip, 2 * 60 +
        // 80 = 200, covers the same stretch.
        ground.Add<EdgeCollider>().Points = [new(-HalfWidth - 40, 0), new(HalfWidth + 40, 0)];
        Strip(ground, "Soil", Soil, -15, 30);
        Strip(ground, "Crust", Crust, -0.5f, 1);
        Wall("LeftWall", -HalfWidth);
        Wall("RightWall", HalfWidth);
    }

    public static SceneObject Wall(string name, float x)
    {
        // Centred at y = 10 with a height of 20, the wall stands from 0 to 20.
        var wall = new SceneObject(name) { Layer = Layers.Ground, Position = new Vector2(x, 10) };
        wall.Add<BoxCollider>().Size = new Vector2(2, 20);
        Strip(wall, "Look", Soil, 0, 20, 2);
        return wall;
    }

    private static void Strip(SceneObject parent, string name, Color color, float y, float height, float width = (2 * HalfWidth) + 80)
    {
        var strip = parent.AddSprite(name, "base/white", 0, y, order: -10);
        (strip.Size, strip.Tint) = (new Vector2(width, height), color);
    }
}

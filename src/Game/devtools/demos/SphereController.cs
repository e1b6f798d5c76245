/*
 * Drops a heavy ball above the demo hills and pushes it by the keys in every frame.
 */
namespace Skidfray.Devtools.Demos;

/// <summary>A body pushed about by the arrow keys.</summary>
public sealed class SphereController : Component
{
    public static void Build()
    {
        Camera.CreateMain(14, Color.Hex(0x3A9BE6)).Object.Position = new Vector2(0, 6);
        DemoTerrain.Build();
        var sphere = new SceneObject("Sphere") { Position = new Vector2(0, 10) };
        sphere.AddSprite("Look", "brand/wheel").Size = new Vector2(2, 2);
        sphere.Add<Body>(body => body.Mass = 1000);
        sphere.Add<CircleCollider>().Radius = 1;
        sphere.Add<SphereController>();
    }

    /// <summary>
    /// Against the mass of 1000, a full sideways push is 10 per unit of mass and a vertical one
    /// 100. With no key held the force is zero.
    /// </summary>
    protected override void OnFrame() =>
        Object.Require<Body>().AddForce(new Vector2(DemoTerrain.Horizontal * 10000, DemoTerrain.Vertical * 100000));
}

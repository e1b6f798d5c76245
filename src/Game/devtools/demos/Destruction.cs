/*
 * Turns clicks and touches on the terrain into craters. Build lays out destructible hills, and
 * OnStart has the terrain manager gather their nodes. OnFrame then sends each accepted press to
 * Dig, which converts the screen point to the world, digs there and adds dust.
 */
using Skidfray.Devtools.DebugModule;
using Skidfray.Level.Pools;
using Skidfray.Level.Terrain;

namespace Skidfray.Devtools.Demos;

/// <summary>Digs a crater wherever the terrain is clicked or touched.</summary>
public sealed class Destruction : Component
{
    public const float Radius = 5;
    public const float Strength = 0.2f;

    /// <summary>The dust at a crater.</summary>
    public string par = Pool.Name(Pool.Explosion.exp25)!;

    /// <summary>A desktop has no touch screen; a test may lend one.</summary>
    public Func<IReadOnlyList<Touch>> touches = static () => [];

    public static void Build()
    {
        var camera = Camera.CreateMain(20, Color.Hex(0x3A9BE6));
        camera.Object.Position = new Vector2(40, 8);
        DemoTerrain.Build(destructible: true);
        camera.Object.Add<Destruction>();
        DemoManager.Build();
    }

    public void Dig(Vector2 screenPoint)
    {
        var point = Object.Require<Camera>().ScreenToWorld(screenPoint);
        Ridgemesh2DManager.Instance.DestructSegmentCircle(point.X, point.Y, Radius, Strength);
        // Dust is optional: when no template has this name, the crater is dug without it.
        if (Template.Find(par) is { } dust)
        {
            dust.Make(point).SetActive(true);
        }
    }

    protected override void OnStart() => Ridgemesh2DManager.Instance.getAllHill2DNodes();

    protected override void OnFrame()
    {
        // Presses over the interface are left out, or a click on Restart would also dig behind the
        // button.
        if (Pointer.WentDown && !UiQuery.IsPointerOverInterface)
        {
            Dig(Pointer.Position);
        }

        // Matches only when the first touch in the list has just begun, so holding a finger down
        // digs once.
        if (touches() is [{ phase: TouchPhase.Began } first, ..])
        {
            Dig(first.position);
        }

        if (Keyboard.WentUp(Key.Escape))
        {
            Device.Quit();
        }

        Immediate.Label(new Rect(25, 25, 400, 200), "Click or Touch on the terrain to destroy it.");
    }
}

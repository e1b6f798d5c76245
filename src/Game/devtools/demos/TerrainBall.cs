using Skidfray.Devtools.DebugModule;
using Skidfray.Level.Terrain;

namespace Skidfray.Devtools.Demos;

/// <summary>A ball on the hills, pressed down by Space or a touch, with the segments out of view switched off.</summary>
#pragma warning disable CS8981 // The demo is known by this name.
public sealed class test : Component
#pragma warning restore CS8981
{
    public const float Push = 100;

    /// <summary>A desktop has no touch screen; a test may lend one.</summary>
    public Func<IReadOnlyList<Touch>> touches = static () => [];

    public static void Build()
    {
        var camera = Camera.CreateMain(14, Color.Hex(0x3A9BE6));
        DemoTerrain.Build();
        var ball = new SceneObject("Ball") { Position = new Vector2(-60, 12) };
        ball.AddSprite("Look", "brand/wheel").Size = new Vector2(3, 3);
        ball.Add<Body>(body => body.Mass = 1);
        ball.Add<CircleCollider>().Radius = 1.5f;
        ball.Add<test>();
        camera.Object.Add<CameraFollow2D>().target = ball;
    }

    protected override void OnStart() => Ridgemesh2DManager.Instance.InitCulling();

    protected override void OnFrame()
    {
        Ridgemesh2DManager.Instance.CullSegments();
        var fingers = touches();
        if (fingers.Count >= 2)
        {
            Stage.Load(GameCatalog.StartScene);
        }

        if (Keyboard.IsDown(Key.Space) || Pointer.IsDown || fingers.Count > 0)
        {
            Object.Require<Body>().AddForce(new Vector2(0, -Push));
        }

        if (Keyboard.WentUp(Key.Escape))
        {
            Device.Quit();
        }

        Immediate.Label(new Rect(25, 25, 400, 200), " Touch screen or press Space to accelerate the ball downwards.");
    }
}

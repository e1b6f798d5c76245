using Skidfray.Level.Pools;
using Skidfray.Vehicles.Enemies;

namespace Skidfray.Devtools.TestScenes;

/// <summary>One enemy car of a chosen type chases a target to and fro, and throws its debris on demand.</summary>
public sealed class TestScrapsEnemies : Component
{
    public SceneObject target = null!;
    public Car2DAIController controller = null!;
    public int consTyp = 1;
    public bool targetMoveLeft;

    /// <summary>The debris set of the car as it is now built: its type in its world.</summary>
    public int ScrapNumber => consTyp + (4 * controller.constructor.location) - 4;

    public static void Build()
    {
        TestStage.Build();
        var tester = new SceneObject(nameof(TestScrapsEnemies)).Add<TestScrapsEnemies>();
        tester.target = new SceneObject("Target") { Position = new Vector2(0, 1) };
        tester.controller = Template.Named($"Enemy {Progress.levels.active_pack}").Make(new Vector2(-10, 2)).Require<Car2DAIController>();
        tester.controller.Object.SetActive(true);
    }

    public void ThrowScrap()
    {
        Log.Info($"scrap for {ScrapNumber}");
        Pool.ScrapEnemy(controller.Object.Position, ScrapNumber);
    }

    protected override void OnStart()
    {
        Rebuild();
        controller.Enabled = true;
        Pool.Init();
    }

    protected override void OnFrame()
    {
        if (controller.constructor.carType != consTyp)
        {
            Rebuild();
        }

        if (Immediate.Button(new Rect(0, 0, 100, 75), "test"))
        {
            ThrowScrap();
        }

        target.Position += new Vector2(targetMoveLeft ? -0.2f : 0.2f, 0);
        if (MathF.Abs(target.Position.X) > (Camera.Main?.Size ?? 0))
        {
            targetMoveLeft = !targetMoveLeft;
        }
    }

    private void Rebuild()
    {
        controller.constructor.SetCar(consTyp);
        controller.Init(target);
    }
}

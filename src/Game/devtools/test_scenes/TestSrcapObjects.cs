/*
 * Builds one box per entry of Kinds on the shared test stage, each with an ObjectActor that holds
 * its debris. The button passes each actor found in the scene to the pool in turn.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles;
using Skidfray.Vehicles.Obstacles;

namespace Skidfray.Devtools.TestScenes;

/// <summary>Throws the debris of every breakable object of the scene on demand.</summary>
public sealed class TestSrcapObjects : Component
{
    private static readonly Pool.ScrapDynamic[] Kinds = [Pool.ScrapDynamic.sc_boxes3, Pool.ScrapDynamic.sc_barrel9, Pool.ScrapDynamic.sc_circles8];

    public static void Build()
    {
        TestStage.Build();
        new SceneObject(nameof(TestSrcapObjects)).Add<TestSrcapObjects>();
        for (var i = 0; i < Kinds.Length; i++)
        {
            // Centres fall at x = -12, 0 and 12 for i = 0, 1 and 2, and y = 1 sets the 2-unit box
            // on the ground line at 0.
            var crate = new SceneObject($"Breakable {i + 1}") { Layer = Layers.Objects, Position = new Vector2(-12 + (12 * i), 1) };
            crate.AddSprite("Look", "base/white").Size = new Vector2(2, 2);
            crate.Add<BoxCollider>().Size = new Vector2(2);
            crate.Add<ObjectActor>().scrapsDynamicObject = [new() { scrap = Kinds[i], num = 4 }];
        }
    }

    public void ThrowAll() => Stage.FindAll<ObjectActor>().ForEach(Pool.ScrapDynamicDeco);

    protected override void OnStart() => Pool.Init();

    protected override void OnFrame()
    {
        if (Immediate.Button(new Rect(0, 0, 100, 75), "test"))
        {
            ThrowAll();
        }
    }
}

/*
 * Sets up a chase to try out the enemy car types. Build makes two patrol walls, a target and three
 * cars; OnStart gives each car a type and the target, and OnFrame walks the target to and fro. The
 * button runs ChangeTypes, which rebuilds the cars in place.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles;
using Skidfray.Vehicles.Enemies;
using Skidfray.Vehicles.Projectiles;

namespace Skidfray.Devtools.TestScenes;

/// <summary>Every enemy car of the scene, built as a random type, chases a target that walks between two walls.</summary>
public sealed class test_ai_constructor : Component
{
    public SceneObject left_wall = null!;
    public SceneObject right_wall = null!;
    public SceneObject target = null!;
    public float speed = 0.5f;
    public float delta = 0.5f;

    /// <summary>The highest type that the button builds.</summary>
    public int randomOfCar = 4;

    public static void Build()
    {
        TestStage.Build(16);
        var tester = new SceneObject(nameof(test_ai_constructor)).Add<test_ai_constructor>();
        (tester.left_wall, tester.right_wall) = (TestStage.Wall("PatrolLeft", -40), TestStage.Wall("PatrolRight", 40));
        tester.target = new SceneObject("Target") { Position = new Vector2(-30, 1) };
        tester.target.AddSprite("Flag", Icon.Flag, 0, 1).Size = new Vector2(2, 2);
        for (var i = 0; i < 3; i++)
        {
            Template.Named("Enemy 1").Make(new Vector2(-20 + (18 * i), 2)).SetActive(true);
        }
    }

    public void ChangeTypes()
    {
        foreach (var car in Stage.FindAll<Car2DAIController>())
        {
            // The car is switched off while SetCar runs, and gets its target again only after it
            // is back on.
            car.Enabled = false;
            car.Object.SetActive(false);
            // The upper bound is exclusive: with randomOfCar at 4, the call is Range(1, 5) and
            // gives 1 to 4.
            car.constructor.SetCar(Dice.Range(1, randomOfCar + 1));
            car.Object.SetActive(true);
            car.Enabled = true;
            car.Init(target);
        }
    }

    protected override void OnStart()
    {
        foreach (var car in Stage.FindAll<Car2DAIController>())
        {
            car.constructor.SetCar(Dice.Range(1, 5));
            car.Init(target);
            car.Enabled = true;
        }
    }

    protected override void OnFrame()
    {
        // The sign is set, not flipped, so a target beyond a wall keeps heading back. At 0.5 a
        // step it reaches 40.5, turns, and is at 40 in the same frame; a new speed counts from the
        // next turn.
        if (target.Position.X < left_wall.Position.X)
        {
            delta = speed;
        }
        else if (target.Position.X > right_wall.Position.X)
        {
            delta = -speed;
        }

        target.Position += new Vector2(delta, 0);
        if (Immediate.Button(new Rect(10, 30, 100, 50), "Change AI's types", 14))
        {
            ChangeTypes();
        }
    }
}

/*
 * Registers the two harness scenes and builds each from code when it is opened. Both builders set
 * the clock running and build the test stage, then create the scene's objects and add last the
 * component that drives them, handing it references to the rest.
 */
using Skidfray.Devtools.TestScenes;
using Skidfray.Race.Hud;

namespace Skidfray.Devtools.RaceHarness;

/// <summary>The two scenes of the race harness: the instruments over a stand-in car, and the bookkeeping over creeping heads.</summary>
public static class HarnessScenes
{
    /// <summary>
    /// The same nameof values serve as keys in Register, so the developers' list opens these scenes
    /// by the names registered here.
    /// </summary>
    public static readonly string[] Names = [nameof(GUI_test_model), nameof(RaceManagerExample)];

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(nameof(GUI_test_model), BuildInterface);
        catalog.AddScene(nameof(RaceManagerExample), BuildBookkeeping);
    }

    public static void BuildInterface()
    {
        StartInRealTime();
        TestStage.Build(cameraSize: 8);
        var body = new SceneObject("Body") { Position = new Vector2(0, 6) };
        var look = body.ShowSprite("base/white", order: 5);
        look.Size = new Vector2(4, 1.6f);
        // Without gravity the block stays at its height and only turns, by the angular velocity
        // that the car sets.
        body.Add<Body>(added => added.GravityScale = 0);
        body.Add<BoxCollider>().Size = new Vector2(4, 1.6f);
        var car = new SceneObject("TestCar").Add<GUI_test_car_controller>(added => added.body = body);
        // Shows the full starting fill at once; otherwise the tint would wait for the first use of
        // turbo. It reads the sprite of the body, so that must be assigned by now.
        car.ShowTurbo();

        // The interface is laid out before the model is added, since the model looks for a
        // GuiContainer on the stage.
        GuiLayout.Build();
        var race = new SceneObject("MockRace").Add<GUI_test_mock_race_manager>();
        new SceneObject(nameof(GUI_test_model)).Add<GUI_test_model>(model => (model.car, model.raceManager) = (car, race));
    }

    public static void BuildBookkeeping()
    {
        StartInRealTime();
        TestStage.Build(cameraSize: 10);
        var start = Marker("Start", -16, Color.Hex(0x3FB950));
        var finish = Marker("Finish", 16, Color.Hex(0xF5483F));
        // The car starts at -4, ahead of the enemies at -12 to -15, with the posts at -16 and 16.
        // It has 20 units to go, while the nearest enemy has 28.
        var car = Head("Car", "race/head_hero", -4, 2);
        SceneObject[] enemies =
            [Head("Enemy1", "race/head_boar", -14, 5), Head("Enemy2", "race/head_rat", -12, 8), Head("Enemy3", "race/head_boar", -15, 11)];
        new SceneObject(nameof(RaceManagerExample)).Add<RaceManagerExample>(example =>
            (example.obj_Start, example.obj_Finish, example.obj_Car, example.obj_enemies) = (start, finish, car, enemies));
    }

    // The race's windows stop the clock, and a scene opened from one of them must not start frozen.
    private static void StartInRealTime() => Clock.Scale = 1;

    private static SceneObject Head(string name, string sprite, float x, float y)
    {
        var head = new SceneObject(name) { Position = new Vector2(x, y) };
        head.ShowSprite(sprite, order: 5);
        return head;
    }

    private static SceneObject Marker(string name, float x, Color color)
    {
        var marker = new SceneObject(name) { Position = new Vector2(x, 6) };
        var post = marker.ShowSprite("base/white", order: 1);
        (post.Size, post.Tint) = (new Vector2(0.4f, 12), color);
        return marker;
    }
}

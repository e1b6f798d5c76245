using Skidfray.Meta.Fortune;
using Skidfray.Meta.Garage;

namespace Skidfray.Devtools.GarageTests;

/// <summary>A button in the middle of the screen that opens the wheel, alive only in the scene "Fortune".</summary>
public sealed class TestFortuneInitializer : Component
{
    public const string SceneName = "Fortune";

    public static void Build()
    {
        Brand.Backdrop("Backdrop", raysY: 60);
        new SceneObject(nameof(TestFortuneInitializer)).Add<TestFortuneInitializer>();
    }

    public static Rect Centre => new((Screen.Width / 2) - 75, (Screen.Height / 2) - 35, 150, 70);

    protected override void OnStart()
    {
        if (Stage.SceneName != SceneName)
        {
            Object.Destroy();
        }
    }

    protected override void OnFrame()
    {
        if (Immediate.Button(Centre, "SHOW FORTUNE"))
        {
            Fortune.ShowWheel(1, static () => { });
        }
    }
}

/// <summary>A button in the middle of the screen that opens the garage, alive only in the scene "Garage".</summary>
public sealed class TestGarageInitializer : Component
{
    public const string SceneName = "Garage";

    public static void Build()
    {
        Brand.Backdrop("Backdrop", raysY: 60);
        new SceneObject(nameof(TestGarageInitializer)).Add<TestGarageInitializer>();
    }

    protected override void OnStart()
    {
        if (Stage.SceneName != SceneName)
        {
            Object.Destroy();
            return;
        }

        new SceneObject("Camera").Add<Camera>();
    }

    protected override void OnFrame()
    {
        if (Immediate.Button(TestFortuneInitializer.Centre, "SHOW GARAGE"))
        {
            GUI_shop.instance.ShowShop(null);
        }
    }
}

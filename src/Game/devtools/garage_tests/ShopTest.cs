using Skidfray.Meta.Garage;

namespace Skidfray.Devtools.GarageTests;

/// <summary>Opens the garage from a bare scene.</summary>
public sealed class ShopTest : Component
{
    public GUI_shop GUIShop = null!;

    public static void Build()
    {
        Brand.Backdrop("Backdrop", raysY: 60);
        new SceneObject(nameof(ShopTest)).Add<ShopTest>(test => test.GUIShop = GUI_shop.instance);
    }

    protected override void OnFrame()
    {
        if (Immediate.Button(new Rect(250, 0, 100, 20), "show", 14))
        {
            GUIShop.ShowShop(null);
        }

        // Drawn as it always was; it does nothing.
        Immediate.Button(new Rect(380, 0, 100, 20), "cheat", 14);
    }
}

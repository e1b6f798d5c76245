/*
 * Drives one wheel of fortune from two buttons. Build makes the wheel and hands its model over,
 * OnCreate hides it if it starts out active, and OnFrame chooses between showing and hiding by
 * whether its object is active.
 */
using Skidfray.Meta.Fortune;

namespace Skidfray.Devtools.GarageTests;

/// <summary>Shows and hides a wheel of fortune of the scene, and gives it more tickets.</summary>
public sealed class TEST_FORTUNE : Component
{
    public FortuneModel forch = null!;

    public static void Build()
    {
        Brand.Backdrop("Backdrop", raysY: 60);
        var wheel = Template.Named(Fortune.TemplateName).Make().GetInChildren<FortuneModel>(includeInactive: true)!;
        // The model is set in the callback because OnCreate already reads it.
        new SceneObject(nameof(TEST_FORTUNE)).Add<TEST_FORTUNE>(test => test.forch = wheel);
    }

    protected override void OnCreate()
    {
        if (forch.Object.IsActiveSelf)
        {
            forch.Object.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        var shown = forch.Object.IsActiveSelf;
        if (Immediate.Button(new Rect(0, 0, 100, 75), shown ? "Hide" : "Show"))
        {
            if (shown)
            {
                forch.HideWheel();
            }
            else
            {
                forch.ShowWheel(3, null);
            }
        }

        // Asks for the state afresh, since the button above may just have changed it.
        if (forch.Object.IsActiveSelf && Immediate.Button(new Rect(0, 100, 100, 75), "Add 3 tickets", 14))
        {
            forch.ticketsCount += 3;
        }
    }
}

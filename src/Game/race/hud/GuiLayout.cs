/*
 * Builds the object tree of the race interface and stores its pieces in one GuiContainer. Build
 * works top down: the instruments, the countdown and praise, the boosters, the windows, and last
 * the blocker and the hints. The order matters, because later steps read fields of the container
 * that earlier ones have filled.
 */
using Skidfray.Race.Hud.Boosters;
using Skidfray.Race.Tutorial;
using Skidfray.Race.Windows;
using Skidfray.Vehicles.Bonuses;

namespace Skidfray.Race.Hud;

/// <summary>The scene "GUI": the instruments and controls of a race, its boosters panel, its windows and its hints.</summary>
public static class GuiLayout
{
    public const string SceneName = "GUI";

    public static void Build()
    {
        var root = new SceneObject("GUI");
        var gui = root.Add<GuiContainer>();

        var hud = Ui.Screen("Hud").At(root);
        // The fade changes the opacity of this object, so only what hangs under Hud goes with it;
        // the countdown, boosters and windows are attached to the root instead.
        hud.Object.Add<HudFade>();
        gui.interface_ColorTint = Tint(hud);
        gui.interface_PositionBar = PositionBarLayout.Build(hud);
        gui.interface_CarInfoBars = CarBarsLayout.Build(hud);
        gui.interface_BoostTimer = BoostTimerLayout.Build().At(hud, Anchor.Top, 0, -150);
        gui.interface_Controlls = ControlsLayout.Build(hud);

        var show = Ui.Screen("Show", Depths.Screen + 5).At(root);
        // Needs the controls built first, since the countdown hides and shows their pause button.
        gui.interface_StartCouner = CountdownLayout.Build(show, gui.interface_Controlls.topLeftBtn);
        gui.interface_messanger = CountdownLayout.Praise(show);

        // Reads the pause button and the car bars from the container, so both must be set by now.
        gui.interface_Boosters = BoostersLayout.Build(root, gui);
        gui.windows_pause = PauseWindowLayout.Build().At(root);
        gui.windows_finish = FinishWindowLayout.Build(withArena: false).At(root);
        gui.windows_finish_arena = FinishWindowLayout.Build(withArena: true).At(root);
        gui.windows_gameover = GameOverWindowLayout.Build().At(root);

        gui.interfaceTransperent = Ui.Blocker("Transparent").At(Ui.Screen("Offers", Depths.Window + 10).At(root)).Hidden().Object;
        // Both hands hang on the finish window's animated part, so that window must exist before
        // them.
        gui.interface_tutorial_result_shop = Ui.Hand().At(gui.windows_finish.anim, 20, -190).Hidden().Object;
        gui.interface_tutorial_result_fortune = Ui.Hand().At(gui.windows_finish.anim, 130, -190).Hidden().Object;
        TutorialLayout.Build(root, gui);
    }

    /// <summary>The colour that a super bonus casts over the world. Clear until one runs.</summary>
    private static GUIColorTint Tint(Box hud)
    {
        var tint = Ui.Solid(Color.White.WithAlpha(0), Canvas.Area.Width, Canvas.Area.Height).Named("ColorTint").At(hud);
        tint.Enabled = false;
        return tint.Object.Add<GUIColorTint>(added => added.GameWorldColor = tint);
    }
}

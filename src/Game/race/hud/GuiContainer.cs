using Skidfray.Race.Hud.Boosters;
using Skidfray.Race.Tutorial;
using Skidfray.Race.Windows;
using Skidfray.Vehicles.Bonuses;

namespace Skidfray.Race.Hud;

/// <summary>The root of the scene "GUI": everything that a race shows above the world.</summary>
public sealed class GuiContainer : Component
{
    public GUIStartCouner interface_StartCouner = null!;
    public GUIControllsMessenger interface_Controlls = null!;
    public GUIPositionBar interface_PositionBar = null!;
    public GUICarInfoFields interface_CarInfoBars = null!;
    public GUIBoosters interface_Boosters = null!;
    public GUIColorTint interface_ColorTint = null!;
    public BoostTimer interface_BoostTimer = null!;
    public GUIPause windows_pause = null!;
    public GUIFinishWindow windows_finish = null!;
    public GUIGameOverWindow windows_gameover = null!;

    /// <summary>The result of an arena run or of a won mission.</summary>
    public GUIFinishWindow windows_finish_arena = null!;
    public GUIInterfaceMessage interface_messanger = null!;
    public TutorialGUI interface_tutorial = null!;

    /// <summary>An invisible blocker over the race's windows, for an offer that lies on top of them.</summary>
    public SceneObject interfaceTransperent = null!;

    /// <summary>Hidden hands that point at the finish window's garage and wheel buttons.</summary>
    public SceneObject interface_tutorial_result_shop = null!;
    public SceneObject interface_tutorial_result_fortune = null!;
}

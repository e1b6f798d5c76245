namespace Skidfray.Meta.Garage;

// The craft timers' widgets that the scene sets, and what the garage asks of the timers.
public sealed partial class ShopView
{
    public Label[] GadgetVideoTimers = [];
    public Label[] GadgetVideoBtnTimes = [];
    public SceneObject[] GadgetVideoButtons = [];
    public SceneObject[] GadgetTimerBoxes = [];

    /// <summary>Minutes that each gadget takes to craft.</summary>
    public int[] GadgetVideoTimesMin = [30, 45, 60, 90, 120];
    public int MinusTimeByVideo = 30;

    // The countdown of each gadget while it crafts; the timers start and stop them.
    private readonly RunningRoutine?[] GadgetVideoii = new RunningRoutine?[GameConstants.GADGETS_COUNT];

    private CraftTimers Timers { get; }

    /// <summary>The crafting time that a gadget really has left; zero when none is being crafted.</summary>
    public TimeSpan CraftLeft(int gadget) => Timers.CraftLeft(gadget);

    public void StartVideoButsCurut() => Timers.Restart();

    public void StopAllCuruts() => Timers.StopAll();

    /// <summary>Closing the timer of a finished craft hands over the gadget.</summary>
    public void OpenCloseTimers(int i, bool open) => Timers.OpenClose(i, open);

    /// <summary>The video button of gadget <paramref name="n"/>, from 1: a watched video takes time off its crafting.</summary>
    public void GadgetPressVideo(int n) => Timers.PressVideo(n);
}

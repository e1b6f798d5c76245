/*
 * Joins the race's controls, bars and windows to the car and the mock race. OnStart hands
 * callbacks to the controls, and those for tilt and turbo only record what is held. OnFrame passes
 * that state to the car, copies its fill and bombs to the bars, tells the controls what is still
 * available and draws the event buttons. The car and raceManager fields must be set before
 * OnStart, which takes car.Fire as a callback.
 */
using Skidfray.Devtools.TestScenes;
using Skidfray.Meta.Buy;
using Skidfray.Race.Hud;

namespace Skidfray.Devtools.RaceHarness;

/// <summary>
/// Drives the race's real instruments, boosters and windows from a stand-in car and a mock race, with a column of buttons
/// that play race events. Its own purse and stocks leave the save alone.
/// </summary>
public sealed partial class GUI_test_model : Component
{
    public const int buttonWidth = 250;
    public const int buttonHeigh = 35;

    public GUI_test_mock_race_manager raceManager = null!;
    public GUI_test_car_controller car = null!;

    /// <summary>-1 while tilting left is held, 1 for right, 0 for neither.</summary>
    public int rotationDir;
    public bool turboUse;
    public Action<bool>? turboAvailable;
    public Action<bool>? fireAvailable;

    private readonly ButtonColumn buttons = new(buttonWidth, buttonHeigh, 45);
    private GuiContainer? container;

    /// <summary>
    /// Looked up on first use and then kept. While none is found the field stays null, so the next
    /// read searches again.
    /// </summary>
    public GuiContainer gui
    {
        get => container ??= Stage.Find<GuiContainer>()!;
        set => container = value;
    }

    public float offset1 => buttons.offset1;

    public int column
    {
        get => buttons.Column;
        set => buttons.Column = value;
    }

    public ShopWindowModel? _shopWindowModel { get; private set; }

    private GUIControllsMessenger Controls => gui.interface_Controlls;

    private GUICarInfoFields Bars => gui.interface_CarInfoBars;

    /// <summary>
    /// Either callback may be null, and UpdateBarellsButtons then skips it.
    /// </summary>
    public void SetCallbackControll(Action<bool>? turbo, Action<bool>? fire) => (turboAvailable, fireAvailable) = (turbo, fire);

    public void UpdateBarellsButtons()
    {
        // Turbo may leave the fill just below zero, as when 0.002 less 0.005 gives -0.003, and
        // that counts as empty too.
        turboAvailable?.Invoke(car.turboBarel > 0);
        fireAvailable?.Invoke(car.bombBarel > 0);
    }

    protected override void OnStart()
    {
        // Tilt and turbo last from press to release, so their callbacks set state for OnFrame to
        // apply; a shot is a single event and calls the car at once.
        Controls.InitControlls(
            () => rotationDir = -1,
            () => rotationDir = 1,
            () => rotationDir = 0,
            () => turboUse = true,
            () => turboUse = false,
            car.Fire,
            ShowPause);
        SetCallbackControll(Controls.SetTurboButtonState, Controls.SetBombButtonState);
        gui.windows_finish.Init(Nothing, Nothing, Nothing, Nothing, Nothing);
        gui.windows_gameover.Init(
            Nothing,
            () =>
            {
                gui.windows_gameover.Hide();
                raceManager.Restart();
            },
            Nothing,
            Nothing);
        Bars.SetActiveRecharger(true, () => Log.Info("Add one bomb"));
        Bars.SetBombIcon(5);
    }

    protected override void OnFrame()
    {
        // The car goes first, so the bars and button states below show the fill this frame has
        // left.
        car.Set(rotationDir, turboUse);
        Bars.turboBar.Value = car.turboBarel;
        Bars.ChangeRocketCount(car.bombBarel);
        UpdateBarellsButtons();
        DrawButtons();
    }

    private static void Nothing()
    {
    }

    private void ShowPause()
    {
        // The instruments are hidden while the pause window is up; resuming and restarting both
        // bring them back.
        HideRaceHud();
        gui.windows_pause.Show(
            "100500",
            () =>
            {
                gui.windows_pause.Hide();
                Log.Info("Resume");
                ShowRaceHud();
            },
            () =>
            {
                gui.windows_pause.Hide();
                raceManager.Restart();
                Log.Info("Restart");
                ShowRaceHud();
            },
            () => Stage.Load(SceneNames.Levels),
            () =>
            {
                // The window gets both settings as they stand when it opens, at the end of this
                // call; the callbacks flip the live ones, and the log reads the sound after its
                // flip.
                Audio.soundEnabled = !Audio.soundEnabled;
                Log.Info("Sound  : " + (Audio.soundEnabled ? "True" : "False"));
            },
            () => Audio.musicEnabled = !Audio.musicEnabled,
            Audio.soundEnabled,
            Audio.musicEnabled);
    }

    private void ShowRaceHud()
    {
        Controls.Show();
        Bars.Show();
    }

    private void HideRaceHud()
    {
        Controls.Hide();
        Bars.Hide();
    }
}

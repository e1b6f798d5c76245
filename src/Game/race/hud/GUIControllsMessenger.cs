/*
 * Turns presses on the race's on-screen buttons into calls of actions that the race hands over.
 * OnCreate wires the control buttons to private handlers, and InitControlls stores the actions
 * those handlers invoke; until then a press finds null and does nothing. The tilt, turbo and bomb
 * buttons can be disabled singly or together, while Show and Hide switch the objects themselves,
 * along with the pause button. The three video bonuses bypass the stored actions and go to the
 * host service, and OnFrame keeps their visibility tied to the power button.
 */
using Skidfray.Services.Host;

namespace Skidfray.Race.Hud;

/// <summary>The on-screen controls: it passes their presses on to the race.</summary>
public sealed class GUIControllsMessenger : Component
{
    public GUIControllsButton buttonTiltLeft = null!;
    public GUIControllsButton buttonTiltRight = null!;
    public GUIControllsButton buttonPower = null!;
    public GUIControllsButton buttonWeapon = null!;

    /// <summary>The super bonuses for a video: freeze, cloud and meteor shower.</summary>
    public Button Skill1 = null!;
    public Button Skill2 = null!;
    public Button Skill3 = null!;

    /// <summary>The pause button.</summary>
    public SceneObject topLeftBtn = null!;

    private bool init;
    private Action? onRotateLeft;
    private Action? onRotateRight;
    private Action? onRotateStop;
    private Action? onPower;
    private Action? onPowerStop;
    private Action? onFire;
    private Action? onTopRightButton;
    /// <summary>
    /// The state last asked for: l for left tilt, r for right tilt, t for turbo, b for bomb. They
    /// start true, so a first request to enable changes nothing and only a first request to disable
    /// reaches the button.
    /// </summary>
    private bool l = true;
    private bool r = true;
    private bool t = true;
    private bool b = true;

    public void InitControlls(
        Action rotateLeft, Action rotateRight, Action rotateStop, Action power, Action powerStop, Action fire, Action topButton)
    {
        // The first set of actions stays for the life of the component. A second call is logged
        // and dropped, so its delegates do not replace the old ones.
        if (init)
        {
            Log.Info(Object.Name + " already is inited but you try do that!");
            return;
        }

        init = true;
        (onRotateLeft, onRotateRight, onRotateStop) = (rotateLeft, rotateRight, rotateStop);
        (onPower, onPowerStop, onFire, onTopRightButton) = (power, powerStop, fire, topButton);
    }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetLeftTiltButtonState(bool enabled) => SetState(buttonTiltLeft, ref l, enabled);

    public void SetRightTiltButtonState(bool enabled) => SetState(buttonTiltRight, ref r, enabled);

    public void SetTurboButtonState(bool enabled) => SetState(buttonPower, ref t, enabled);

    public void SetBombButtonState(bool enabled) => SetState(buttonWeapon, ref b, enabled);

    public void SetAllButtonsState(bool enabled)
    {
        SetLeftTiltButtonState(enabled);
        SetRightTiltButtonState(enabled);
        SetTurboButtonState(enabled);
        SetBombButtonState(enabled);
    }

    public void onTopRightButtonPressed() => onTopRightButton?.Invoke();

    public void SkillFreez() => AskForSkill(VideoRewards.Freeze);

    public void SkillCloud() => AskForSkill(VideoRewards.Cloud);

    public void SkillMete() => AskForSkill(VideoRewards.Meteor);

    protected override void OnCreate()
    {
        (buttonTiltLeft.on, buttonTiltLeft.off) = (TiltLeftOn, TiltLeftOff);
        (buttonTiltRight.on, buttonTiltRight.off) = (TiltRightOn, TiltRightOff);
        (buttonPower.on, buttonPower.off) = (PowerOn, PowerOff);
        buttonWeapon.on = FireOn;
    }

    /// <summary>
    /// Reading the power button's own active flag each frame also catches a hide that did not go
    /// through SetShown, and a change of VideoAppear while the controls are up.
    /// </summary>
    protected override void OnFrame() => ShowSkills(buttonPower.Object.IsActiveSelf);

    private static void SetState(GUIControllsButton button, ref bool remembered, bool enabled)
    {
        // A repeated request stops here, so asking for "enabled" again never sends Normal to a
        // button that is being held.
        if (remembered != enabled)
        {
            remembered = enabled;
            button.Set(enabled ? GUIControllsButton.Type.Normal : GUIControllsButton.Type.Disabled);
        }
    }

    // A bonus that began before the start would be spent on an empty track.
    private static void AskForSkill(int order)
    {
        if (Game.currentState == Game.gameState.Race)
        {
            // With no current service the press is dropped without a message.
            Service.Current?.CallVideo(order);
        }
    }

    private void TiltLeftOn() => onRotateLeft?.Invoke();

    private void TiltRightOn() => onRotateRight?.Invoke();

    // Fingers on keys overlap, so the tilt that is still held takes over.
    private void TiltLeftOff() => (buttonTiltRight.type == GUIControllsButton.Type.Pressed ? onRotateRight : onRotateStop)?.Invoke();

    /// <summary>
    /// Example: left is held, then right is pressed and let go. The left button still reads
    /// Pressed, so onRotateLeft runs and no stop comes between; had left been free, onRotateStop
    /// would run.
    /// </summary>
    private void TiltRightOff() => (buttonTiltLeft.type == GUIControllsButton.Type.Pressed ? onRotateLeft : onRotateStop)?.Invoke();

    private void PowerOn() => onPower?.Invoke();

    private void PowerOff() => onPowerStop?.Invoke();

    private void FireOn() => onFire?.Invoke();

    private void SetShown(bool shown)
    {
        buttonTiltLeft.Object.SetActive(shown);
        buttonTiltRight.Object.SetActive(shown);
        buttonPower.Object.SetActive(shown);
        buttonWeapon.Object.SetActive(shown);
        topLeftBtn.SetActive(shown);
        ShowSkills(shown);
    }

    private void ShowSkills(bool controlsShown)
    {
        var shown = controlsShown && GlobalValue.VideoAppear == 1;
        Skill1.Object.SetActive(shown);
        Skill2.Object.SetActive(shown);
        Skill3.Object.SetActive(shown);
    }
}

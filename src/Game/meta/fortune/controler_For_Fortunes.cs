/*
 * Keeps a wheel button in step with the saved tickets by polling: OnFrame passes tickets > 0 to
 * IfSpinYes, so code that changes the count need not notify it. The click handler is attached only
 * while the component is enabled.
 */
namespace Skidfray.Meta.Fortune;

/// <summary>A wheel button for any screen: it opens the wheel and glows while there are tickets.</summary>
public sealed class controler_For_Fortunes : Component
{
    public const string WheelClip = "wheel";

    public Button btnClickFortune = null!;
    public SceneObject yesCoin = null!;
    public SceneObject noCoin = null!;
    public SceneObject GlowForSpin = null!;
    public ClipPlayer wheels = null!;

    public void ButtonClickFortune() => Fortune.ShowWheel(Progress.levels.tickets, () => { });

    public void IfSpinYes(bool enable)
    {
        noCoin.SetActive(!enable);
        yesCoin.SetActive(enable);
        GlowForSpin.SetActive(enable);
        if (enable)
        {
            wheels.Play(WheelClip);
        }
        else
        {
            // Holding at time 0 rests the wheel on the clip's first pose.
            wheels.Hold(WheelClip, 0);
        }
    }

    protected override void OnEnable() => btnClickFortune.Clicked += ButtonClickFortune;

    protected override void OnDisable() => btnClickFortune.Clicked -= ButtonClickFortune;

    protected override void OnFrame() => IfSpinYes(Progress.levels.tickets > 0);
}

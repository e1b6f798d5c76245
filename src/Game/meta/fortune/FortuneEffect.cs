/*
 * Switches the wheel button between its ticket and no-ticket looks. SetButton runs at each
 * enabling, reads the ticket count through CheckTickets and starts the Wiggle loop, which goes on
 * while isShow is true.
 */
namespace Skidfray.Meta.Fortune;

/// <summary>The wheel's button on the race windows: it wiggles while the player holds a ticket.</summary>
public sealed class FortuneEffect : Component
{
    private const float WiggleSeconds = 0.6f;
    private const float RestSeconds = 1.5f;

    public SceneObject ButtonAnim = null!;
    public SceneObject ButtonNoAnim = null!;

    /// <summary>Active for the length of each wiggle.</summary>
    public SceneObject Effect = null!;
    public SceneObject animMarker = null!;

    private bool isShow;

    public bool CheckTickets() => isShow = Progress.levels.tickets > 0;

    public void SetButton()
    {
        // CheckTickets also stores isShow, which the next line and Wiggle read, so this call comes
        // first.
        ButtonAnim.SetActive(CheckTickets());
        ButtonNoAnim.SetActive(!isShow);
        Effect.SetActive(false);
        // Stops the earlier loop, so that two never toggle Effect at once.
        StopRoutines();
        Run(Wiggle());
    }

    protected override void OnEnable() => SetButton();

    protected override void OnFrame() => animMarker.SetActive(Progress.levels.tickets > 0);

    private Routine Wiggle()
    {
        while (isShow)
        {
            Effect.SetActive(true);
            yield return Wait.RealSeconds(WiggleSeconds);
            Effect.SetActive(false);
            yield return Wait.RealSeconds(RestSeconds);
        }
    }
}

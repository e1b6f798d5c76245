namespace Skidfray.Vehicles.Gadgets;

/// <summary>The widget of the bomb regeneration: while it is shown, it calls back at a steady pace, through pauses too.</summary>
public sealed class BombRecharger : Component
{
    public const float CycleSeconds = 12.2f;

    public Action? callback { get; set; }

    /// <summary>Shows the progress of one cycle.</summary>
    private ClipPlayer Anim => field ??= Object.Require<ClipPlayer>();

    public void Callback() => callback?.Invoke();

    protected override void OnEnable() => Run(Recharge());

    private Routine Recharge()
    {
        while (true)
        {
            Anim.Restart();
            yield return Utilities.WaitForRealSeconds(CycleSeconds);
            Callback();
        }
    }
}

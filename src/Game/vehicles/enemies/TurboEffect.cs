namespace Skidfray.Vehicles.Enemies;

/// <summary>An enemy's exhaust flame, seen in the frames in which its tank runs down.</summary>
public sealed class TurboEffect : Component
{
    private Car2DAIController? car;
    private float prevstate = 1;
    private bool isBurning;

    public void Use(float fraction)
    {
        isBurning |= fraction > 0 && fraction < prevstate;
        prevstate = fraction;
    }

    protected override void OnEnable()
    {
        car = Object.GetInParents<Car2DAIController>();
        car?.OnTurboChanged += Use;
    }

    protected override void OnDisable() => car?.OnTurboChanged -= Use;

    protected override void OnLateFrame()
    {
        Object.Opacity = isBurning ? 1 : 0;
        isBurning = false;
    }
}

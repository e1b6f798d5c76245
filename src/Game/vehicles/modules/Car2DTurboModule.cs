/*
 * Spends the boost first and the base class's tank only once the boost is gone. UsePower picks the
 * source, and while boostUsed is set OnFrame pushes and drains the boost in place of the base's
 * frame work. The boost changes only through TurboBoost, so boosterCallback hears of each step.
 */
namespace Skidfray.Vehicles.Modules;

/// <summary>The player's turbo, with a boost that is spent before the tank and that blocks refuelling while it lasts.</summary>
public sealed class Car2DTurboModule : Car2DPowerModuleBase
{
    private float _turboBoost;

    public Action? boosterCallback { get; set; }

    public float TurboBoost
    {
        get => _turboBoost;
        set
        {
            _turboBoost = value;
            boosterCallback?.Invoke();
        }
    }

    public bool boostUsed { get; private set; }

    public bool IsFiring => (isUsed && _Barrel.Value > 0) || (boostUsed && _turboBoost > 0);

    public override void UsePower(bool _isUse)
    {
        if (!moduleEnabled)
        {
            return;
        }

        boostUsed = _turboBoost > 0 && _isUse;
        if (_turboBoost <= 0)
        {
            base.UsePower(_isUse);
        }
    }

    public override void Increase(float cost)
    {
        if (_turboBoost <= 0)
        {
            base.Increase(cost);
        }
    }

    public Routine LerpFloat(float value) => FillBoost(value, boost => TurboBoost = boost);

    protected override void OnFrame()
    {
        if (!boostUsed)
        {
            base.OnFrame();
            return;
        }

        UsePowerImmediately();
        // At a usage value of 30, a frame of 0.02 s takes 0.6. The last frame can carry the boost
        // below 0, which the tests here count as empty.
        TurboBoost -= _Barrel.UsageValue * Clock.FrameTime;
    }

    protected override void onModuleDisable()
    {
        base.onModuleDisable();
        boostUsed &= moduleEnabled;
    }
}

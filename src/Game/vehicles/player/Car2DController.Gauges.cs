using Skidfray.Vehicles.Player.Looks;

namespace Skidfray.Vehicles.Player;

// What the car reports to the race: its gauges and its death.
public sealed partial class Car2DController
{
    public delegate void DieDelegate();

    public delegate void ValueChangedDelegate(float value);

    public event DieDelegate? OnDie;

    /// <summary>Health as a fraction of its maximum.</summary>
    public event ValueChangedDelegate? OnHeathChanged;

    /// <summary>Turbo fuel as a fraction of the tank.</summary>
    public event ValueChangedDelegate? OnTurboChanged;

    /// <summary>The number of bombs.</summary>
    public event ValueChangedDelegate? OnWeaponChanged;

    /// <summary>The health boost as a fraction of the full health.</summary>
    public event ValueChangedDelegate? OnBoostHealthChanged;

    /// <summary>The turbo boost as a fraction of the tank.</summary>
    public event ValueChangedDelegate? OnBoostTurboChanged;

    /// <summary>While set, the car neither reports its health nor dies.</summary>
    public bool AnDeath { get; set; }

    /// <summary>The bombs that it had when it died.</summary>
    public float preDieBombNum { get; private set; }

    public void ClearEventListeners()
    {
        OnDie = null;
        OnHeathChanged = null;
        OnTurboChanged = null;
        OnWeaponChanged = null;
        OnBoostHealthChanged = null;
        OnBoostTurboChanged = null;
    }

    private void HealthChanged()
    {
        if (AnDeath)
        {
            return;
        }

        var left = HealthModule._Barrel.Fraction;
        OnHeathChanged?.Invoke(left);
        if (left <= 0)
        {
            preDieBombNum = BombModule._Barrel.Value;
            Death();
            OnDie?.Invoke();
        }
    }

    private void Death()
    {
        CarWreck.Scatter(Object.Position);
        Enabled = false;
        Object.SetActive(false);
    }

    private void BoostHealthChanged() => OnBoostHealthChanged?.Invoke(HealthModule.HealthBoost / HealthModule._Barrel.MaxValue);

    private void TurboChanged() => OnTurboChanged?.Invoke(TurboModule._Barrel.Fraction);

    private void BoostTurboChanged() => OnBoostTurboChanged?.Invoke(TurboModule.TurboBoost / TurboModule._Barrel.MaxValue);

    private void WeaponChanged() => OnWeaponChanged?.Invoke(BombModule._Barrel.Value);
}

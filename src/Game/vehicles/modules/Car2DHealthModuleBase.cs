namespace Skidfray.Vehicles.Modules;

/// <summary>A car's health. The car watches the gauge and dies when it is empty.</summary>
public class Car2DHealthModuleBase : GaugedModule, IHealthModule, IHealthReceiver
{
    /// <summary>Told the percentage of health left after each change, for the damaged look.</summary>
    public Action<float>? DetailDamage { get; set; }

    public float BaseValue { get; set; } = 100;

    public virtual void Init(Action<float>? detailDamage, Action? changed)
    {
        DetailDamage = detailDamage;
        _Barrel.callback = changed;
        _Barrel.FillTo(BaseValue);
        moduleInited = true;
    }

    /// <summary>Sets the maximum and heals in full.</summary>
    public void UpdateModuleValue(float hpsetings)
    {
        _Barrel.FillTo(hpsetings);
        OnHealthChange();
    }

    /// <summary>Changes the health by a signed percentage of its maximum.</summary>
    public virtual void IncreaseHealth(float addhealth) => ChangeHealth(_Barrel.MaxValue / 100 * addhealth);

    public virtual void ChangeHealth(float dmg)
    {
        if (IsWorking)
        {
            _Barrel.Add(dmg);
            CheckElementHealth();
            OnHealthChange();
        }
    }

    public void CheckElementHealth() => DetailDamage?.Invoke(_Barrel.Fraction * 100);

    protected virtual void OnHealthChange()
    {
        if (moduleEnabled && _Barrel.Value < Barrel.NearlyEmpty)
        {
            _Barrel.Value = 0;
        }
    }

    protected override void onModuleEnable()
    {
        base.onModuleEnable();

        // Makes the gauge report, so that bars and bodywork are up to date.
        ChangeHealth(0);
    }
}

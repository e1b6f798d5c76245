namespace Skidfray.Vehicles.Modules;

/// <summary>The player's health, with a boost that is spent first. The hit that ends the boost is absorbed whole.</summary>
public sealed class Car2DHealthModule : Car2DHealthModuleBase
{
    private float _healthBoost;

    public Action? boosterCallback { get; set; }

    public float HealthBoost
    {
        get => _healthBoost;
        set
        {
            _healthBoost = value;
            boosterCallback?.Invoke();
        }
    }

    public override void IncreaseHealth(float addhealth)
    {
        if (_healthBoost <= 0)
        {
            base.IncreaseHealth(addhealth);
        }
    }

    public override void ChangeHealth(float dmg)
    {
        if (_healthBoost > 0)
        {
            HealthBoost += dmg;
        }
        else
        {
            base.ChangeHealth(dmg);
        }
    }

    public Routine LerpFloat(float value) => FillBoost(value, boost => HealthBoost = boost);
}

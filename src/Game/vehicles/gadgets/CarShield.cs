using Skidfray.Vehicles.Player;

namespace Skidfray.Vehicles.Gadgets;

/// <summary>Gives back, a frame later, all health that its car loses, until that has used up its own strength.</summary>
public sealed class CarShield : FoldingGadget
{
    private const float HealthWithoutCar = 200;
    private const float ShareOfHealth = 0.5f;
    private const float FaintestAlpha = 0.3f;

    private float _value;
    private float previosValue;
    private float previosBonusValue;

    public float MaxValue { get; private set; } = 150;

    /// <summary>The strength that is left. The bubble pales with it, and goes at 0.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = value;
            _Sprite.Tint = Color.White.WithAlpha(Maths.Clamp01((value / MaxValue) + FaintestAlpha));
            if (value <= 0)
            {
                Object.SetActive(false);
            }
        }
    }

    public SpriteView _Sprite { get; set; } = null!;

    /// <summary>Played at each blow that it takes.</summary>
    public ClipPlayer Wobble { get; set; } = null!;

    private Car2DController? Controller => field ??= Object.GetInParents<Car2DController>();

    /// <summary>Charges it in full.</summary>
    public void Init()
    {
        Anim.Play();
        previosValue = Controller?.HealthModule._Barrel.MaxValue ?? HealthWithoutCar;
        previosBonusValue = Controller?.HealthModule.HealthBoost ?? 0;
        MaxValue = previosValue * ShareOfHealth;
        Value = MaxValue;
    }

    protected override void OnFrame()
    {
        if (Controller is not { Enabled: true, HealthModule: var health })
        {
            return;
        }

        var dmg = 0f;
        if (previosValue > health._Barrel.Value)
        {
            dmg += previosValue - health._Barrel.Value;
            health._Barrel.Value = previosValue;
            health.CheckElementHealth();
        }

        if (previosBonusValue > health.HealthBoost)
        {
            dmg += previosBonusValue - health.HealthBoost;
            health.HealthBoost = previosBonusValue;
        }

        previosValue = health._Barrel.Value;
        previosBonusValue = health.HealthBoost;
        if (dmg > 0)
        {
            Wobble.Restart();
            Value -= dmg;
        }
    }
}

namespace Skidfray.Vehicles.Modules;

/// <summary>A gauge of health, turbo fuel or ammunition, which reports every write through one callback.</summary>
public sealed class Barrel : Component
{
    /// <summary>Less than this counts as nothing left.</summary>
    public const float NearlyEmpty = 0.05f;

    private float _value;

    /// <summary>Whether it drains, refills and takes whole counts.</summary>
    public bool Enable { get; set; }

    public float MaxValue { get; set; }

    /// <summary>A direct write is not held to the gauge's range.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = value;
            callback?.Invoke();
        }
    }

    /// <summary>The amount used in a second.</summary>
    public float UsageValue { get; set; } = 1;

    /// <summary>Whether it refills by itself while it is not in use.</summary>
    public bool Restore { get; set; }

    /// <summary>Seconds from empty to full.</summary>
    public float RestoreTime { get; set; }

    public Action? callback { get; set; }

    public bool isUse { get; private set; }

    public float Fraction => _value / MaxValue;

    /// <summary>Supplies are scarce only on the first level of a world. On the others, using a gauge tops it up.</summary>
    private static bool UseSpendsSupplies => Progress.levels.active_level < 2;

    public void Use(bool inUse) => isUse = inUse;

    public void Use(float amount) => Add(UseSpendsSupplies ? -amount : amount);

    /// <summary>One frame's use.</summary>
    public void Use() => Use(UsageValue * Clock.FrameTime);

    /// <summary>Adds a percentage of the maximum.</summary>
    public void Increase(float amount) => Value = MathF.Min(_value + (MaxValue / 100 * amount), MaxValue);

    /// <summary>Adds a number of units, if the gauge is enabled.</summary>
    public void Increase(int count)
    {
        if (Enable)
        {
            Add(count);
        }
    }

    /// <summary>Adds a signed amount, within the gauge's range.</summary>
    public void Add(float amount) => Value = MathF.Max(0, MathF.Min(_value + amount, MaxValue));

    /// <summary>Sets the maximum and fills it.</summary>
    public void FillTo(float maximum)
    {
        MaxValue = maximum;
        Value = maximum;
    }

    protected override void OnFrame()
    {
        if (Enable && isUse)
        {
            Use();
        }
        else if (Enable && Restore)
        {
            Add(RestoreTime > 0 ? MaxValue / RestoreTime * Clock.FrameTime : float.PositiveInfinity);
        }
    }
}

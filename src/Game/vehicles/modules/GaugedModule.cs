namespace Skidfray.Vehicles.Modules;

/// <summary>A module that spends something. Its gauge runs while the module is on.</summary>
public abstract class GaugedModule : Car2DModuleBase
{
    private const float BoostFillsPerSecond = 3;

    private Barrel? _barrel;

    public Barrel _Barrel => _barrel ??= Object.Add<Barrel>();

    /// <summary>Raises a boost from nothing to a value, in a third of a second.</summary>
    protected static Routine FillBoost(float value, Action<float> setBoost)
    {
        for (var filled = 0f; filled < 1;)
        {
            filled += BoostFillsPerSecond * Clock.FrameTime;
            setBoost(value * MathF.Min(filled, 1));
            yield return Wait.Frame;
        }
    }

    protected override void onModuleEnable() => _Barrel.Enable = true;

    protected override void onModuleDisable() => _Barrel.Enable = false;
}

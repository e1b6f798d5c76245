/*
 * Writes a car's tuning into its modules and picks the matching skin stages. The order matters:
 * ApplyStartValues lays down the base values, ApplyUpgrades applies the saved levels of the main
 * car, and ApplyPremiumItems multiplies what it then finds. Car2DController goes through all three
 * in Init and SetCarParams, so each new run or revive starts again from the record.
 */
using Skidfray.Vehicles.Modules;
using CarInfo = Skidfray.Shell.Saves.Progress.Shop.CarInfo;

namespace Skidfray.Vehicles.Player;

/// <summary>Carries the tuning records and the player's purchases into a car's modules and its skin.</summary>
internal static class CarTuning
{
    private const int Antigravs = 1;
    private const int Megaturbo = 2;
    private const int Supergun = 3;
    private const int PremiumStage = 6;
    private const float PremiumGain = 1.25f;

    /// <summary>Antigravs multiply the tank's torque by its number of wheels beyond these.</summary>
    private const int UnboostedTankWheels = 3;

    public static void ApplyStartValues(Car2DController car, CarsValues.StartData start)
    {
        car.HealthModule.BaseValue = start._health.BaseValue;

        var turbo = car.TurboModule;
        turbo.Angle = start._turbo.Angle;
        turbo._Barrel.MaxValue = start._turbo.MaxValue * Car2DPowerModuleBase.GaugeScale;
        turbo._Barrel.Value = start._turbo.Value * Car2DPowerModuleBase.GaugeScale;
        turbo._Barrel.UsageValue = start._turbo.UsageValue * Car2DPowerModuleBase.GaugeScale;
        turbo.Power = start._turbo.Power;

        car.SuspensionModule.Take(start._suspansion);
        car.EngineModule.MaxSpeed = start._engine.MaxSpeed;
        car.EngineModule.Torque = start._engine.Torque;

        // The bomb barrel holds a plain count, so its values go in without the GaugeScale that the
        // turbo's take.
        var bombs = car.BombModule;
        bombs.Distance = start._rockets.Distance;
        bombs._Barrel.MaxValue = start._rockets.MaxValue;
        bombs._Barrel.Value = start._rockets.Value;
        bombs.StartPower = start._rockets.StartPower;
        bombs.PauseTime = start._rockets.PauseTime;
    }

    public static void ApplyUpgrades(Car2DController car, CarInfo saved)
    {
        var skin = car.AnimationSkiner;
        // Only the main car reads the upgrade tables; the others keep the power of their start
        // values.
        if (saved.id != PlayerCars.Main)
        {
            skin.ChangeEngine(GameConstants.MAX_UPGRADES_LEVEL, fast: true);
            skin.ChangeTurbo(GameConstants.MAX_UPGRADES_LEVEL, fast: true);
            return;
        }

        var tables = CarsValues.Data.GetCarSettings(PlayerCars.Main);
        Upgrade(saved.healthActLev, tables.Health, car.HealthModule.UpdateModuleValue, skin.ChangeHull);
        Upgrade(saved.engineActLev, tables.Engine, car.EngineModule.UpdateModuleValue, skin.ChangeEngine);
        Upgrade(saved.turboActLev, tables.Turbo, car.TurboModule.UpdateModuleValue, skin.ChangeTurbo);
        Upgrade(saved.wheelsActLev, tables.Wheels, friction => SetGrip(car, friction), skin.ChangeWheels);
    }

    public static void ApplyPremiumItems(Car2DController car, CarInfo saved)
    {
        // Indexed by the constants above, so it needs at least four entries.
        var equipped = saved.premiumEquipped;
        if (equipped[Antigravs])
        {
            FitAntigravs(car, saved.id);
        }
        else
        {
            car.AnimationSkiner.ChangeTurbo(saved.turboActLev, fast: true);
        }

        if (equipped[Megaturbo])
        {
            // Has to follow the antigravs' branch, which may set the turbo's skin back to its
            // saved level.
            car.AnimationSkiner.ChangeTurbo(PremiumStage, fast: true);
            car.TurboModule._Barrel.FillTo(PremiumGain * car.TurboModule._Barrel.MaxValue);
        }

        if (equipped[Supergun])
        {
            car.ShowTurel();
        }
        else
        {
            car.HideTurel();
        }

        car.TryShowGun(equipped[Supergun]);
    }

    /// <summary>A level beyond the table counts as its last.</summary>
    private static void Upgrade(int level, float[] table, Action<float> apply, Action<int, bool> show)
    {
        // Level 1 reads table[0]. Level 7 with a table of 5 reads table[4] and shows stage 5.
        // Level 0 or an empty table leaves both the module and the skin as they are.
        level = Math.Min(level, table.Length);
        if (level > 0)
        {
            apply(table[level - 1]);
            show(level, true);
        }
    }

    private static void FitAntigravs(Car2DController car, int id)
    {
        Log.Info("Wheels equiped True");
        // Multiplies the friction as it stands after the wheel upgrade, so 0.8 becomes 1.
        SetGrip(car, PremiumGain * car.SuspensionModule.WheelsFriction);
        car.AnimationSkiner.ChangeWheels(PremiumStage, fast: true);
        if (id == PlayerCars.Tank)
        {
            // Five wheels double the torque and four leave it alone. It multiplies in place, so
            // ApplyStartValues must reset the torque before this runs again.
            car.EngineModule.Torque *= car.SuspensionModule.Wheels.Count - UnboostedTankWheels;
        }
    }

    private static void SetGrip(Car2DController car, float friction) =>
        car.SuspensionModule.SetFrictionCoeficient(friction, Car2DSuspensionModuleBase.WheelBounciness);
}

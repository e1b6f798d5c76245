/*
 * Copies one tuning record into the modules and the bite fields of a car. Init runs it twice: with
 * the shared AI settings before the modules are initialised, and afterwards with those of the
 * car's own design. The second pass overwrites the values of the first.
 */
using Skidfray.Vehicles.Modules;

namespace Skidfray.Vehicles.Enemies;

/// <summary>Hands a tuning record to an enemy car's modules.</summary>
internal static class EnemyTuning
{
    public static void Apply(CarsValues.StartData tuning, Car2DAIController car)
    {
        car.HealthModule.UpdateModuleValue(tuning._health.BaseValue);
        Apply(tuning._turbo, car.TurboModule);
        Apply(tuning._suspansion, car.SuspensionModule);
        car.EngineModule.MaxSpeed = tuning._engine.MaxSpeed;
        car.EngineModule.Torque = tuning._engine.Torque;
        car.eat_delay = tuning._ai.eat_delay;
        car.Explosive = tuning._ai.Explosive;
        car.EatDamage = tuning._ai.EatDamage;
        car.InvisibleSpeed = tuning._ai.InvisibleSpeed;
    }

    private static void Apply(CarsValues.Turbo tuning, Car2DPowerModuleBase turbo)
    {
        turbo.Angle = tuning.Angle;
        turbo.Power = tuning.Power;

        var tank = turbo._Barrel;
        // Capacity, content and usage share one scale, so their ratios stay those of the record.
        tank.MaxValue = tuning.MaxValue * Car2DPowerModuleBase.GaugeScale;
        tank.Value = tuning.Value * Car2DPowerModuleBase.GaugeScale;
        tank.UsageValue = tuning.UsageValue * Car2DPowerModuleBase.GaugeScale;
        // A restore time of zero means no refill. The flag is written either way, so a pooled car
        // does not keep it from an earlier life.
        tank.Restore = tuning.RestoreTime > 0;
        tank.RestoreTime = tuning.RestoreTime;
    }

    private static void Apply(CarsValues.Suspansion tuning, Car2DSuspensionModuleBase suspension)
    {
        suspension.BodyMass = tuning.BodyMass;
        suspension.WheelMass = tuning.WheelMass;
        suspension.SpringMass = tuning.SpringMass;
        suspension.Distance = tuning.Distance;
        suspension.Frequency = tuning.Frequency;
        suspension.WheelsFriction = tuning.WheelsFriction;
        suspension.Damping = tuning.Damping;
        suspension.RotationAcceleration = tuning.RotationAcceleration;
        // Comes last, so that it works from the complete new set of values.
        suspension.UpdateSettings();
    }
}

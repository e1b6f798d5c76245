namespace Skidfray.Shell.Tuning;

/// <summary>
/// The cars' tuning records. Each read parses its resource anew, so a caller may change what it gets, but for the enemies'
/// start values, which the run reads once and shares.
/// </summary>
public static class CarsValues
{
    /// <summary>The start values of one kind of car.</summary>
    [ReadFrom("AISettings_*", "AIStartValue", "CarStartValue_*")]
    public sealed class StartData
    {
        public Health _health = new();
        public Turbo _turbo = new();
        public Engine _engine = new();
        public Suspansion _suspansion = new();
        public Rockets _rockets = new();
        public AISettings _ai = new();

        /// <summary>The values that all enemy cars share, or those of the player's car <paramref name="num"/>.</summary>
        public static StartData GetCarSettings(bool isAi, int num) =>
            isAi ? ForEnemies("AIStartValue") : LoadDataByFileName($"CarStartValue_{num}");

        public static StartData GetCurrentAISettings(int num) => ForEnemies($"AISettings_{num}");

        public static StartData LoadDataByFileName(string name) => Configs.Load<StartData>(name);

        /// <summary>
        /// Enemies come all through a race and each takes two records, from which it only reads; so each is parsed once a
        /// run, not once an enemy.
        /// </summary>
        private static StartData ForEnemies(string name)
        {
            var read = RunState.Of<Dictionary<string, StartData>>();
            if (!read.TryGetValue(name, out var values))
            {
                read[name] = values = LoadDataByFileName(name);
            }

            return values;
        }
    }

    /// <summary>The upgrade tables: element k − 1 is the value at upgrade level k.</summary>
    [ReadFrom("CarSettings_*")]
    public sealed class Data
    {
        public float[] Health = new float[GameConstants.MAX_UPGRADES_LEVEL];
        public float[] Turbo = new float[GameConstants.MAX_UPGRADES_LEVEL];
        public float[] Engine = new float[GameConstants.MAX_UPGRADES_LEVEL];
        public float[] Wheels = new float[GameConstants.MAX_UPGRADES_LEVEL];
        public float[] Rockets = new float[GameConstants.MAX_UPGRADES_LEVEL];

        public static Data GetCarSettings(int num) => Configs.Load<Data>($"CarSettings_{num}");
    }

    public sealed class Health
    {
        public float BaseValue;
    }

    /// <summary>The gauge holds 100 times <see cref="MaxValue"/>, <see cref="Value"/> and <see cref="UsageValue"/>.</summary>
    public sealed class Turbo
    {
        public float Power;

        /// <summary>The direction of the push, in steps of 30°.</summary>
        public float Angle;
        public float MaxValue;
        public float Value;
        public float UsageValue;
        public float RestoreTime;
    }

    public sealed class Engine
    {
        public float MaxSpeed;
        public float Torque;
    }

    public sealed class Suspansion
    {
        public float BodyMass;
        public float WheelMass;
        public float SpringMass;

        /// <summary>The suspension's travel.</summary>
        public float Distance;
        public float Frequency;
        public float Damping;
        public float WheelsFriction;

        /// <summary>Degrees per second while the car is tilted.</summary>
        public float RotationAcceleration;
    }

    public sealed class Rockets
    {
        /// <summary>The targeting range.</summary>
        public float Distance;
        public float MaxValue;
        public float Value;
        public float StartPower;
        public float PauseTime;
    }

    public sealed class AISettings
    {
        public float EatDamage;

        /// <summary>Seconds between bites.</summary>
        public float eat_delay;

        /// <summary>1: the car explodes on its first bite.</summary>
        public float Explosive;

        /// <summary>The speed at which a parked car is moved towards the camera.</summary>
        public float InvisibleSpeed;
    }
}

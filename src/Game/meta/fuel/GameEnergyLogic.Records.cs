namespace Skidfray.Meta.Fuel;

public partial class GameEnergyLogic
{
    /// <summary>The tank. Fuel above its capacity is kept, and is spent first.</summary>
    public sealed class cBarrel
    {
        /// <summary>Told the filled fraction whenever the volume is set.</summary>
        public Action<float>? callback;
        public float minVolume;
        public float maxVolume;
        public float volume;
        public float overVolume;

        /// <summary>Reads the total; writes only the part inside the tank.</summary>
        public float Volume
        {
            get => volume + overVolume;
            set
            {
                volume = value;
                callback?.Invoke(volume / maxVolume);
            }
        }

        public bool IsFull => Volume >= maxVolume;

        /// <summary>Takes fuel, or adds it when negative. Returns the former total less the new volume.</summary>
        public float Use(float value)
        {
            float before = Volume;
            overVolume = Math.Max(before - value - maxVolume, 0);
            Volume = Math.Clamp(before - value, minVolume, maxVolume);
            return before - volume;
        }

        public float Restore(float value) => Use(-value);
    }

    /// <summary>The fuel settings in use.</summary>
    public sealed class GameEnergy(PriceConfig.Energy settings)
    {
        public int maximum = settings.maxValue;

        /// <summary>The cost of the next start. Arenas and missions raise it for theirs.</summary>
        public int eachStart = settings.eachStart;

        /// <summary>Minutes per unit.</summary>
        public int restoreTime = settings.restoreTime;
        public int[] values = [settings.fuelPack1, settings.fuelPack2, settings.fuelPack3, settings.fuelPack4];
        public int[] prices =
            [settings.fuelPack1Price, settings.fuelPack2Price, settings.fuelPack3Price, settings.fuelPack4Price];
    }
}

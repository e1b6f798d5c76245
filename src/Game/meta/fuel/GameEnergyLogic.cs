using System.Globalization;
using Skidfray.Services.Achievements;

namespace Skidfray.Meta.Fuel;

/// <summary>The car game's fuel: every start takes some, and it comes back by the device's clock, also between runs.</summary>
public sealed partial class GameEnergyLogic : Component
{
    public readonly cBarrel barrel = new();
    public readonly GameEnergy energyConfig = new(PriceConfig.instance.energy);

    private string FuelTimer = "";
    private int timerSeconds = -1;
    private float restoreTime;
    private TimeSpan timeSpan;
    private DateTime? p_lastDate;

    /// <summary>Raised with the new total whenever fuel is added.</summary>
    public static event Action<int> OnFuelRestored
    {
        add => RunState.Of<Listeners>().fuelRestored += value;
        remove => RunState.Of<Listeners>().fuelRestored -= value;
    }

    public static GameEnergyLogic instance => Singleton<GameEnergyLogic>.FindOrCreate("_enegry", keepAcrossScenes: true);

    public static int GetEnergy => instance.Energy;

    public static bool isEnoughForRace => GetEnergy >= instance.energyConfig.eachStart;

    public static bool isEnergyFull => instance.barrel.IsFull;

    /// <summary>Seconds since the last unit came back.</summary>
    public static double GetTotalTime => instance.timeSpan.TotalSeconds;

    /// <summary>Seconds per unit.</summary>
    public static float GetRestoreTime => instance.restoreTime;

    /// <summary>"mm:ss" until the next unit; empty until the tank has first been below full.</summary>
    public static string NextFuelTimer => instance.FuelTimer;

    /// <summary>The amounts of the four fuel packs.</summary>
    public static int[] Values => instance.energyConfig.values;

    /// <summary>The prices of the four fuel packs, in rubies.</summary>
    public static int[] Prices => instance.energyConfig.prices;

    public int Energy
    {
        get => (int)barrel.Volume;
        set => barrel.Volume = value;
    }

    private DateTime lastAddedDate
    {
        get => p_lastDate ??= RefillStamp.Parse(Progress.gameEnergy.lastAddedDate, Clock.Now);
        set
        {
            p_lastDate = value;
            Progress.gameEnergy.lastAddedDate = RefillStamp.Format(value);
            Store();
        }
    }

    private DateTime nextFullBarrel => lastAddedDate.AddSeconds(restoreTime * (barrel.maxVolume - barrel.Volume));

    public static bool Init() => instance != null;

    /// <summary>Starts again from the saved progress, after that has been replaced.</summary>
    public static void Reset()
    {
        Singleton<GameEnergyLogic>.Current?.Object.Destroy();
        Init();
    }

    /// <summary>Takes the cost of one start. False, and nothing taken, when there is too little.</summary>
    public static bool GetFuelForRace()
    {
        if (!isEnoughForRace)
        {
            return false;
        }

        var tank = instance;
        if (isEnergyFull)
        {
            tank.lastAddedDate = Clock.Now;
        }

        GameCenter.OnSpendFuel(tank.energyConfig.eachStart);
        if (!Progress.gameEnergy.isInfinite)
        {
            tank.barrel.Use(tank.energyConfig.eachStart);
        }

        tank.Store();
        tank.AddNotificationOfFullBarrel();
        return true;
    }

    /// <summary>May overfill the tank. Returns the new total.</summary>
    public static int AddFuel(int amount)
    {
        var tank = instance;
        tank.barrel.Restore(amount);
        tank.Store();

        // The regular refill of one unit is what the pending reminder already counts on.
        if (amount != 1)
        {
            tank.AddNotificationOfFullBarrel();
        }

        RunState.Of<Listeners>().fuelRestored?.Invoke(tank.Energy);
        return tank.Energy;
    }

    protected override void OnCreate()
    {
        var saved = Progress.gameEnergy;
        bool neverFilled = string.IsNullOrEmpty(saved.lastAddedDate);
        restoreTime = (float)TimeSpan.FromMinutes(energyConfig.restoreTime).TotalSeconds;
        barrel.maxVolume = energyConfig.maximum;
        Energy = neverFilled || saved.isInfinite ? Math.Max(saved.energy, energyConfig.maximum) : saved.energy;
        if (neverFilled)
        {
            Store();
        }

        if (barrel.IsFull)
        {
            TankFullReminder.Cancel();
        }
    }

    protected override void OnFrame()
    {
        if (barrel.IsFull)
        {
            return;
        }

        // A clock that was set back would otherwise stop the refill until it had caught up.
        if (Clock.Now < lastAddedDate)
        {
            lastAddedDate = Clock.Now;
        }

        timeSpan = Clock.Now - lastAddedDate;
        if (timeSpan.TotalSeconds > restoreTime)
        {
            // The clock restarts first, so that the reminder counts from now.
            lastAddedDate = Clock.Now;
            AddFuel((int)Math.Min(timeSpan.TotalSeconds / restoreTime, (int)barrel.maxVolume - Energy));
        }

        ShowSecondsLeft((int)Math.Max(restoreTime - timeSpan.TotalSeconds, 0));
    }

    private void ShowSecondsLeft(int seconds)
    {
        if (seconds != timerSeconds)
        {
            timerSeconds = seconds;
            FuelTimer = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
        }
    }

    private void AddNotificationOfFullBarrel()
    {
        // The time may so far have been held in memory only.
        lastAddedDate = lastAddedDate;
        TankFullReminder.Reschedule(barrel.IsFull ? TimeSpan.Zero : nextFullBarrel - Clock.Now);
    }

    private void Store()
    {
        var saved = Progress.gameEnergy;
        saved.energy = Energy;
        Progress.gameEnergy = saved;
    }

    private sealed class Listeners
    {
        public Action<int>? fuelRestored;
    }
}

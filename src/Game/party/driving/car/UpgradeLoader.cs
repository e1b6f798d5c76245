using Skidfray.Party.Driving.Run;

namespace Skidfray.Party.Driving.Car;

/// <summary>Gives a new car the values of its bought upgrade levels, before the car starts.</summary>
public sealed class UpgradeLoader : Component
{
    public int carID;
    public CarController carController = null!;
    public float[] engineUpgrade = [];
    public float[] speedUpgrade = [];
    public float[] rotateUpgrade = [];
    public float[] fuelUpgrade = [];
    public GameManager? manager;

    protected override void OnCreate()
    {
        var engine = DrivingSave.Level(Upgrades.Engine, carID);
        var speed = DrivingSave.Level(Upgrades.Speed, carID);
        var rotate = DrivingSave.Level(Upgrades.Suspension, carID);
        var fuel = DrivingSave.Level(Upgrades.Fuel, carID);
        carController.motorPower = At(engineUpgrade, engine);
        carController.maxSpeed = At(speedUpgrade, speed);
        carController.RotateForce = At(rotateUpgrade, rotate);
        Log.Info("当前车号= " + carID);
        Log.Info("Engine Level : " + engine);
        Log.Info("Speed Level : " + speed);
        Log.Info("Rotate Level : " + rotate);
        Log.Info("Fuel Level : " + fuel);
        manager = Stage.Find<GameManager>();
        if (manager is not null)
        {
            manager.FuelTime = At(fuelUpgrade, fuel);
        }
    }

    // A save from elsewhere may hold a level past the table; it gets the best there is.
    private static float At(float[] table, int level) => table[Math.Clamp(level, 0, table.Length - 1)];
}

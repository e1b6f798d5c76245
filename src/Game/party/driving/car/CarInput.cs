namespace Skidfray.Party.Driving.Car;

/// <summary>Pedals for a scene whose buttons are not on the car: it takes the scene's car a moment after the start.</summary>
public sealed class CarInput : Component
{
    private const float FindAfter = 0.3f;

    public CarController? carController;

    public void Gas() => Set(1);

    public void Brake() => Set(-1);

    public void ReleaseGasBrake() => Set(0);

    /// <summary>Lets go of the gas, unless the brake has been pressed since, as when a foot moves from one to the other.</summary>
    public void ReleaseGas()
    {
        if (carController?.HoriTemp > 0)
        {
            ReleaseGasBrake();
        }
    }

    public void ReleaseBrake()
    {
        if (carController?.HoriTemp < 0)
        {
            ReleaseGasBrake();
        }
    }

    protected override void OnStart() => After(FindAfter, () => carController = Stage.Find<CarController>());

    private void Set(float pedal)
    {
        if (carController is not null)
        {
            carController.HoriTemp = pedal;
        }
    }
}

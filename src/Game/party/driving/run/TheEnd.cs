namespace Skidfray.Party.Driving.Run;

/// <summary>The flag at the end of the road. It only takes note of the car.</summary>
public sealed class TheEnd : Component, ITriggerEnterListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == DrivingLayers.DriverTag || other.Object.Parent?.Tag == DrivingLayers.DriverTag)
        {
            Log.Info("The End");
        }
    }
}

namespace Skidfray.Party.Driving.Run;

/// <summary>Where the chosen car appears, before the first frame.</summary>
public sealed class StartPoint : Component
{
    /// <summary>The cars' template names, by car number.</summary>
    public string[] cars = [];

    protected override void OnStart()
    {
        var car = Math.Clamp(Prefs.GetInt(DrivingSave.SelectedCar), 0, cars.Length - 1);
        Template.Named(cars[car]).Make(setUp: made => (made.Position, made.Rotation) = (Object.Position, Object.Rotation));
    }
}

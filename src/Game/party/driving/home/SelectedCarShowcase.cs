namespace Skidfray.Party.Driving.Home;

/// <summary>Shows the picture of the car that the garage is for.</summary>
public sealed class SelectedCarShowcase : Component
{
    public SceneObject[] cars = [];

    protected override void OnFrame()
    {
        var chosen = Prefs.GetInt(DrivingSave.SelectedCar);
        for (var i = 0; i < cars.Length; i++)
        {
            cars[i].SetActive(i == chosen);
        }
    }
}

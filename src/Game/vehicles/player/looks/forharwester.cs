namespace Skidfray.Vehicles.Player.Looks;

/// <summary>Hides one part of the harvester for the first seconds after it is dropped onto the track.</summary>
public sealed class @forharwester : Component
{
    private const float HiddenSeconds = 3;

    public SceneObject mass { get; set; } = null!;

    public Body body { get; set; } = null!;

    protected override void OnEnable() => Run(start());

    private Routine start()
    {
        while (body.Kind == BodyKind.Kinematic)
        {
            yield return Wait.Frame;
        }

        mass.SetActive(false);
        yield return Wait.RealSeconds(HiddenSeconds);
        mass.SetActive(true);
    }
}

namespace Skidfray.Meta.Garage;

/// <summary>The loading screen shown while the garage is being made.</summary>
public sealed class OnGarageLoaded : Component
{
    private const float DestroyDelay = 0.1f;

    public void EndLoad() => Object.Destroy();

    public Routine DestroyOnLoad()
    {
        yield return Wait.RealSeconds(DestroyDelay);
        EndLoad();
    }
}

using Skidfray.Race;

namespace Skidfray.Vehicles.Turrets;

/// <summary>A turret of the level. It does not aim: it fires wherever its barrel points while the player is in range.</summary>
public sealed class TurelAIScript : Turret
{
    public float MaxDistance = 15;

    /// <summary>Played at each shot.</summary>
    public ClipPlayer? Recoil;

    public TurelAIScript() => (Damage, Force) = (100, 100);

    protected override bool IsHostile => true;

    private static SceneObject? TargetCar => RaceManager.instance.car;

    protected override Routine Watch()
    {
        Listen();
        while (true)
        {
            if (TargetCar is { IsActive: true } car && Vector2.Distance(car.Position, Object.Position) <= MaxDistance)
            {
                Shoot();
            }

            yield return Wait.Frame;
        }
    }

    protected override void OnFiring() => Recoil?.Restart();

    protected override void OnDisable() => StopListening();
}

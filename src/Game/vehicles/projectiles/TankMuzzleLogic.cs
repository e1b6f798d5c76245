namespace Skidfray.Vehicles.Projectiles;

/// <summary>Flies shells that pass through everything but enemy cars.</summary>
public sealed class TankMuzzleLogic : FlightUpdater<Flight>
{
    private static readonly LayerMask Victims = LayerMask.Of(Layers.EnemyCar);

    public delegate void onHitDelegate(SceneObject? hit, Vector2 position);

    /// <summary>A shell has ended, on an enemy or on nothing.</summary>
    public event onHitDelegate? onHit;

    public static TankMuzzleLogic instance
    {
        get => Singleton<TankMuzzleLogic>.FindOrCreate("_TankMuzzleLogicUpdate");
        set => Singleton<TankMuzzleLogic>.Current = value;
    }

    /// <summary>Fires a shell, unless it is in flight already.</summary>
    public SceneObject fireBullets(SceneObject shell, Vector2 start, Vector2 direction, float force, float lifeTime, float gravity)
    {
        if (!shell.IsActiveSelf)
        {
            var flight = new Flight();
            flight.Launch(shell, start, direction * force, lifeTime, gravity);
            Add(flight);
        }

        return shell;
    }

    protected override bool Advance(Flight flight) => flight.AdvanceAgainst(Victims);

    protected override void OnLanded(Flight flight) => onHit?.Invoke(flight.hitTransform, flight.position);
}

namespace Skidfray.Vehicles.Projectiles;

/// <summary>Flies the shots of all turrets. A shot meets only the cars of the other side.</summary>
public sealed class TurelLogic : FlightUpdater<TurelLogic.Shot>
{
    private static readonly LayerMask Enemies = LayerMask.Of(Layers.EnemyCar);
    private static readonly LayerMask Player = LayerMask.Of(Layers.Car);

    /// <summary>A shot has ended: its object, what it hit if anything, and where.</summary>
    public event Action<SceneObject, SceneObject?, Vector2>? onHit;

    public static TurelLogic instance
    {
        get => Singleton<TurelLogic>.FindOrCreate("_TurelLogicUpdate");
        set => Singleton<TurelLogic>.Current = value;
    }

    /// <summary>Fires a shot, unless it is in flight already.</summary>
    /// <param name="ai">It is aimed at the player's car.</param>
    public SceneObject fireBullets(SceneObject bullet, Vector2 start, Vector2 direction, float force, float lifeTime, float gravity, bool ai)
    {
        if (!bullet.IsActiveSelf)
        {
            var shot = new Shot { ai = ai };
            shot.Launch(bullet, start, direction * force, lifeTime, gravity);
            Add(shot);
        }

        return bullet;
    }

    protected override bool Advance(Shot shot) => shot.AdvanceAgainst(shot.ai ? Player : Enemies);

    protected override void OnLanded(Shot shot) => onHit?.Invoke(shot.transform!, shot.hitTransform, shot.position);

    public sealed class Shot : Flight
    {
        public bool ai;
    }
}

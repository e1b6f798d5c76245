using Skidfray.Level.Pools;
using Skidfray.Vehicles.Projectiles;

namespace Skidfray.Vehicles.Turrets;

/// <summary>A gun that fires straight along its barrel at a fixed rate, and deals the damage of its own shots.</summary>
public abstract class Turret : Component
{
    private const float ShotLifeTime = 10;
    private const float TrailPeriod = 0.01f;

    public float Damage;

    /// <summary>Seconds between two shots.</summary>
    public float FireTime = 0.25f;

    /// <summary>The shots' speed.</summary>
    public float Force;

    /// <summary>The barrel's pivot.</summary>
    public SceneObject Turel = null!;

    /// <summary>The muzzle.</summary>
    public SceneObject Target = null!;
    public Pool.Bombs Wheezbang;

    /// <summary>The puff that its shots trail.</summary>
    public Pool.Explosion Effect;
    public string soundShoot = "";

    /// <summary>Its shots in flight. The pool lends the same objects to other turrets, so a spent one must not stay listed.</summary>
    public List<SceneObject> Shots = [];

    private float timeToShoot;
    private bool isListening;

    /// <summary>Its shots are meant for the player.</summary>
    protected abstract bool IsHostile { get; }

    /// <summary>Counts towards the next shot, or fires it.</summary>
    public void Shoot()
    {
        if (timeToShoot < FireTime)
        {
            timeToShoot += Clock.FrameTime;
            Object.Get<ClipPlayer>()?.Play();
            return;
        }

        timeToShoot = 0;
        OnFiring();
        if (Pool.instance.GetObject(Pool.Name(Wheezbang)) is { } shot)
        {
            var direction = (Target.Position - Turel.Position).Normalized();
            shot.Rotation = Angles.Of(direction);
            Shots.Add(shot);
            TurelLogic.instance.fireBullets(shot, Target.Position, direction, Force, ShotLifeTime, gravity: 0, IsHostile);
        }

        if (soundShoot.Length > 0)
        {
            Audio.PlayAsync(soundShoot);
        }
    }

    public void OnHit(SceneObject shot, SceneObject? hit, Vector2 point)
    {
        if (Shots.Remove(shot) && hit is not null)
        {
            hit.SendChangeHealth(-Damage);
            Pool.Animate(Pool.Explosion.exp27, point);
        }
    }

    /// <summary>Looks for a victim and calls <see cref="Shoot"/> while there is one.</summary>
    protected abstract Routine Watch();

    protected abstract void OnFiring();

    protected override void OnEnable()
    {
        // In the gallery, and in the garage over it, cars are only on display.
        if (Stage.SceneName.Contains("Levels", StringComparison.Ordinal))
        {
            return;
        }

        StopRoutines();
        Run(Watch());
        if (Effect != Pool.Explosion.none)
        {
            Run(Trail());
        }
    }

    protected void Listen()
    {
        if (!isListening)
        {
            isListening = true;
            TurelLogic.instance.onHit += OnHit;
            Pool.instance.Stopped += Shots.Clear;
        }
    }

    protected void StopListening()
    {
        isListening = false;
        Singleton<TurelLogic>.Current?.onHit -= OnHit;
        Singleton<Pool>.Current?.Stopped -= Shots.Clear;
        Shots.Clear();
    }

    private Routine Trail()
    {
        while (true)
        {
            foreach (var shot in Shots)
            {
                Pool.Animate(Effect, shot.Position + new Vector2(Dice.Range(0f, 0.5f), Dice.Range(-0.5f, 0.5f)));
            }

            yield return Wait.Seconds(TrailPeriod);
        }
    }
}

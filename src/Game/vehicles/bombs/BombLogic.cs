/*
 * Holds a record for each thrown bomb and blows the bomb up once its burnt time reaches the
 * lifeTime in its parameters. bomb() adds the record, the runner ages it through BurnFuse, and
 * explosion deals the blast inherited from the base class before Fragments throws the pieces. A
 * touch only moves the burnt time to its end. Burns and shocks advance in the late frame, and
 * Defuse drops fuses and afflictions together when the pool stops.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles.Projectiles;

namespace Skidfray.Vehicles.Bombs;

/// <summary>Burns down the fuses of the live bombs and sets each one off.</summary>
public sealed class BombLogic : BombCommonLogic
{
    private const string FuseSound = "gfx_bomb_01_sn";

    private static readonly BombItem.Parameters Plain = new() { lifeTime = 1, radius = 15, impulse = 20000, maxDamage = 10 };

    private readonly RecordRunner<LiveBomb> fuses;
    private readonly Fragments fragments = new();

    public BombLogic() => fuses = new RecordRunner<LiveBomb>(this, BurnFuse, explosion);

    public enum @types
    {
        DEFAULT,
        FRAGMENT,
        FRAGMENT_FIRE,
        FRAGMENT_ELECTRO,
        CLUSTER,
        GRAVITY,
    }

    public static BombLogic instance
    {
        get => Singleton<BombLogic>.FindOrCreate("_bombListUpdate");
        set => Singleton<BombLogic>.Current = value;
    }

    public IReadOnlyList<LiveBomb> activeObjects => fuses.Records;

    /// <summary>Lights the fuse of a bomb that has just been thrown.</summary>
    public SceneObject bomb(SceneObject thrown)
    {
        var parameters = thrown.Get<BombItem>()?.parameters;
        if (parameters is null)
        {
            Log.Info("Use default bomb settings, because BombItem component does'n finded!");
        }

        // Plain leaves its type at DEFAULT, so a bomb without settings gives a blast but no
        // fragments.
        fuses.Add(new LiveBomb(thrown, parameters ?? Plain));
        return thrown;
    }

    /// <summary>A bomb has touched something: it goes off with the next step.</summary>
    public void OnCollision(SceneObject touching)
    {
        Audio.PlayAsync("exp_tnt_05_sn");
        // Touching the player's car plays the sound but leaves the fuse alone.
        if (!touching.IsPlayerCar() && fuses.Records.Find(live => live.transform == touching) is { } found)
        {
            // With a lifeTime of 3 the time becomes 3, the next BurnFuse adds the frame's time,
            // and the test against 3 fails. The bomb thus explodes from the runner and not inside
            // the contact callback.
            found.time = found.Parameters.lifeTime;
        }
    }

    protected override void OnCreate() => Pool.instance.Stopped += Defuse;

    protected override void OnLateFrame() => fragments.AdvanceAfflictions();

    private static bool BurnFuse(LiveBomb live)
    {
        live.time += Clock.FrameTime;
        return live.time < live.Parameters.lifeTime;
    }

    private static Pool.Explosion EffectOf(types type) => type switch
    {
        types.FRAGMENT_FIRE => Pool.Explosion.exp28,
        types.FRAGMENT_ELECTRO => Pool.Explosion.exp9,
        types.GRAVITY => Pool.Explosion.exp29,
        _ => Pool.Explosion.exp25,
    };

    private void explosion(LiveBomb live)
    {
        // The position is taken before the bomb is switched off, and blast, effect and fragments
        // all start from that one value.
        var (parameters, position) = (live.Parameters, live.transform.Position);
        live.transform.SetActive(false);
        Explosion(position, parameters.radius, parameters.impulse, parameters.maxDamage);
        Audio.Stop(FuseSound);
        Pool.Animate(EffectOf(parameters.type), position);
        fragments.Throw(parameters, position);
        if (parameters.type == types.FRAGMENT_ELECTRO)
        {
            Audio.PlayAsync("bullet_electrick");
        }
    }

    private void Defuse()
    {
        fuses.Records.Clear();
        fragments.EndAfflictions();
        Audio.Stop(FuseSound);
    }

    public sealed class LiveBomb(SceneObject thrown, BombItem.Parameters parameters)
    {
        /// <summary>How long the fuse has burnt.</summary>
        public float time;

        public SceneObject transform { get; } = thrown;

        public BombItem.Parameters Parameters { get; } = parameters;
    }
}

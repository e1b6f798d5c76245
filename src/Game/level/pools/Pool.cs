/*
 * Gives the race its pooled objects by kind. An enum value is turned into a template name through
 * the tables of PoolStock, spawnAtPoint places an object of that name at a point or a leader, and
 * OnLayer sets its sorting layer. Init fills the pool, either from the list saved with a pool
 * found in the scene or from the preload counts. Where no object comes back, Animate gives null,
 * so callers have to allow for it.
 */
namespace Skidfray.Level.Pools;

/// <summary>The race's pool of effects, projectiles, sky objects and debris.</summary>
public sealed partial class Pool : PoolBase
{
    public const string EffectsLayer = "Particles";

    /// <summary>The sorting layer of effects that lie over the interface.</summary>
    public const string InterfaceLayer = "GUI";

    public bool init;

    /// <summary>The pool came with the scene, already filled.</summary>
    public bool isCached;
    public string defaultLayer = EffectsLayer;

    public static Pool instance
    {
        get
        {
            // The scene is searched only while no pool is current. The flag is set here, ahead of
            // InstanceOf, so that it marks only a pool that was already in the scene.
            if (Singleton<Pool>.Current is null && Singleton<Pool>.Find() is { } prepared)
            {
                prepared.isCached = true;
            }

            return InstanceOf<Pool>("Pool");
        }
    }

    /// <summary>Fills the pool, once.</summary>
    public static void Init()
    {
        // Reading instance comes first because it may set isCached, which decides below how the
        // pool is filled.
        var pool = instance;
        if (pool.init)
        {
            return;
        }

        pool.init = true;
        if (pool.isCached)
        {
            pool.ReadFromSerializedList();
            return;
        }

        Log.Info("!!!! This NOT WORK!!!!!!!!!!!!!!!");
        foreach (var (name, count) in PoolStock.Preloads)
        {
            pool.Add(name, count);
        }

        pool.CopyToSerializedList();
    }

    public static string? Name(Explosion kind) => Look(PoolStock.Effects, kind, kind == Explosion.none);

    public static string? Name(Bombs kind) => Look(PoolStock.Projectiles, kind, isNone: false);

    public static string? Name(Bonus kind) => Look(PoolStock.PickupEffects, kind, kind == Bonus.none);

    public static string? Name(Trash kind) => Look(PoolStock.SkyObjects, kind, kind == Trash.none);

    /// <summary>
    /// Unlike the other kinds, none returns here without a lookup or a log line.
    /// </summary>
    public static string? Name(Scraps kind) => kind == Scraps.none ? null : Look(PoolStock.Debris, kind, isNone: false);

    public static SceneObject? Animate(string? name, Vector2 position, string? layer = null) =>
        OnLayer(instance.spawnAtPoint(name, position), layer);

    public static SceneObject? Animate(Explosion kind, Vector2 position, string? layer = null) => Animate(Name(kind), position, layer);

    public static SceneObject? Animate(Trash kind, Vector2 position, string? layer = null) => Animate(Name(kind), position, layer);

    public static SceneObject? Animate(Bombs kind, Vector2 position, string? layer = null) => Animate(Name(kind), position, layer);

    public static SceneObject? Animate(Explosion kind, SceneObject leader, string? layer = null) =>
        OnLayer(instance.spawnAtPoint(Name(kind), leader), layer);

    public static SceneObject? Animate(Bonus kind, SceneObject leader, string? layer = null) =>
        OnLayer(instance.spawnAtPoint(Name(kind), leader), layer);

    /// <summary>Moves all that an object draws to a sorting layer, provided that it draws something itself.</summary>
    public static void SetParticleSystemSortingLayer(SceneObject? effect, string? layer)
    {
        // The object's own layer stands for those of its children: if it matches already, nothing
        // below is visited. A null layer means defaultLayer, so a reused effect that last lay over
        // the interface goes back to the default.
        if (effect?.Get<Drawable>() is { } own && own.SortingLayer != layer)
        {
            effect.Send(Reach.Downwards, layer ?? instance.defaultLayer, static (Drawable view, string to) => view.SortingLayer = to);
        }
    }

    private static SceneObject? OnLayer(SceneObject? effect, string? layer)
    {
        SetParticleSystemSortingLayer(effect, layer);
        return effect;
    }

    private static string? Look<TKind>(IReadOnlyDictionary<TKind, string> names, TKind kind, bool isNone)
    {
        // A kind without an entry gives null; isNone only chooses the text of the log line.
        if (!names.TryGetValue(kind, out var name))
        {
            Log.Info(isNone ? "none!" : "invalid name!");
        }

        return name;
    }
}

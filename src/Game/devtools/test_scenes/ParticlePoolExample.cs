/*
 * A pool that maps its own kinds to pooled object names, then either spawns an object at a point
 * or throws it as debris. For debris, Scrup takes a piece from the pool, _animateScrap gives it a
 * velocity and puts it in activeScraps, and the updateScraps routine moves the listed pieces at
 * each step until their time is up. The isUpdate flag keeps that to a single routine, shared by
 * all pieces in flight.
 */
using Skidfray.Level.Pools;

namespace Skidfray.Devtools.TestScenes;

/// <summary>
/// How a pool of one's own is made from <see cref="PoolBase"/>: its own names for its kinds, and its own flight for debris.
/// </summary>
public class ParticlePoolExample : PoolBase
{
    public const string ParticleName = "ParticlePoolExampleParticle";

    public readonly List<ScrapObject> activeScraps = [];
    public bool isUpdate;

    public enum Explosion
    {
        exp1,
        exp2,
    }

    public enum Scrups
    {
        scrup1,
        scrup2,
        scrup3,
        scrup4,
        scrup5,
        scrup6,
        scrup7,
    }

    /// <summary>
    /// Uses a pool that already exists and builds one only when none is found, so reading this
    /// property can add an object to the scene.
    /// </summary>
    public static ParticlePoolExample instance => Singleton<ParticlePoolExample>.Find() ?? Create();

    public static SceneObject BuildParticle()
    {
        var particle = new SceneObject(ParticleName);
        particle.AddSprite("Look", Icon.Star, order: 5).Size = new Vector2(0.8f, 0.8f);
        return particle;
    }

    /// <summary>
    /// A value outside the enum gives null, which the callers hand to the pool as it is.
    /// </summary>
    public static string? getParticleName(Explosion kind) => kind switch
    {
        Explosion.exp1 => ParticleName,
        Explosion.exp2 => "TurboParticle",
        _ => null,
    };

    public static string? getScrapName(Scrups kind) => kind switch
    {
        Scrups.scrup1 => ParticleName,
        Scrups.scrup2 => "effect1_4",
        Scrups.scrup3 => "Spark",
        Scrups.scrup4 => "effect3_2",
        Scrups.scrup5 => "Sprite0",
        Scrups.scrup6 => "playrturbo",
        Scrups.scrup7 => "enemyturbo",
        _ => null,
    };

    public void Init() => Add(ParticleName, 5);

    /// <summary>The sorting layer is not applied.</summary>
    public SceneObject? Animate(Explosion kind, Vector2 point, string? layer = null) => spawnAtPoint(getParticleName(kind), point);

    public SceneObject? Animate(Scrups kind, Vector2 point, string? layer = null) => spawnAtPoint(getScrapName(kind), point);

    /// <summary>
    /// Null when the pool has no piece to give; otherwise the piece, whether or not this call threw
    /// it.
    /// </summary>
    public SceneObject? Scrup(Scrups kind, Vector2 start, float angle, float force, float lifeTime, bool rotate, float gravity, string? layer = null) =>
        GetObject(getScrapName(kind)) is { } piece ? _animateScrap(piece, start, angle, force, lifeTime, rotate, gravity) : null;

    /// <summary>Throws one piece; one that is already in flight is left alone.</summary>
    public virtual SceneObject _animateScrap(SceneObject piece, Vector2 start, float angle, float force, float lifeTime, bool rotate, float gravity)
    {
        // Being active is what marks a piece as in flight; updateScraps switches it off when its
        // time is up, which frees it to be thrown again.
        if (piece.IsActiveSelf)
        {
            return piece;
        }

        // The vector being turned already points at 45 degrees, so the angle adds to that, and its
        // length is force times the root of 2. Force 2 at angle 0 gives (2, 2), and at angle 45
        // about (0, 2.83).
        var turned = Vector2.Transform(new Vector2(force, force), Matrix3x2.CreateRotation(angle * MathF.PI / 180));
        // The two axes are scaled by separate draws, so the direction varies as well as the speed:
        // (2, 2) can become anything from 2 to 6 on each axis.
        var velocity = new Vector3(turned.X * Dice.Range(1f, 3f), turned.Y * Dice.Range(1f, 3f), 0);
        // Must be listed before the routine is started, because its loop ends as soon as the list
        // is empty.
        activeScraps.Add(new ScrapObject(piece, gravity, lifeTime, rotate, velocity));
        piece.LocalPosition = start;
        piece.SetActive(true);
        // A routine already running picks the new piece up from the list; a second one would move
        // each piece twice a step.
        if (!isUpdate)
        {
            Run(updateScraps());
        }

        return piece;
    }

    private static ParticlePoolExample Create()
    {
        var holder = new SceneObject(nameof(ParticlePoolExample));
        var pool = Singleton<ParticlePoolExample>.Current = holder.Add<ParticlePoolExample>();
        pool.CreatePool(holder);
        return pool;
    }

    private Routine updateScraps()
    {
        isUpdate = true;
        while (activeScraps.Count > 0)
        {
            yield return Wait.Step;
            for (var i = 0; i < activeScraps.Count; i++)
            {
                if (activeScraps[i].Fly(Clock.FrameTime))
                {
                    activeScraps[i].transform.SetActive(false);
                    // Removal shifts the next piece into this index, so i steps back; otherwise
                    // that piece would miss a step.
                    activeScraps.RemoveAt(i--);
                }
            }
        }

        isUpdate = false;
    }

    /// <summary>One piece in flight, with its speed in units a second.</summary>
    public sealed class ScrapObject(SceneObject transform, float gravity, float lifeTime, bool rotate, Vector3 force)
    {
        public SceneObject transform = transform;
        public float gravity = gravity;
        public float lifeTime = lifeTime;
        public bool rotate = rotate;
        public float time;
        public Vector3 force = force;
        public float iter = gravity * 0.1f;

        /// <summary>Moves it by one step; true once its time is up.</summary>
        public bool Fly(float seconds)
        {
            transform.Position += new Vector2(force.X, force.Y) * seconds;
            if (rotate)
            {
                // By the z of its turn as a quaternion, plus its speed across.
                transform.Rotation += MathF.Sin(transform.Rotation * MathF.PI / 360) + force.X;
            }

            // The pull itself grows, by a tenth of gravity each step: with gravity 1 the upward
            // speed loses 0.15, then 0.25, then 0.35. These amounts are per step and not scaled by
            // seconds, so the arc depends on the step rate. Even at gravity 0 each step takes
            // 0.05.
            force.Y -= iter + 0.05f;
            iter += gravity * 0.1f;
            time += seconds;
            // Checked after the move, so a piece with a lifetime of 0 still flies one step.
            return time >= lifeTime;
        }
    }
}

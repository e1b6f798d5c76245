/*
 * Puts a level on an otherwise empty stage and gives callers a camera to move over it. The
 * constructor sets the active pack and level, creates the camera, then builds, and starts the
 * pools, backdrop and trash generator only when StartBuilding returns true. FlyTo then moves that
 * camera one step per frame, and Restart puts it back at the start position before loading the
 * same level again.
 */
using Skidfray.Level;
using Skidfray.Level.Backdrop;
using Skidfray.Level.Pools;
using Skidfray.Level.Shadows;

namespace Skidfray.Playtest.Tour;

/// <summary>Builds a level on an empty stage and flies the camera over it, without a car or a race.</summary>
public sealed class LevelFlight
{
    public const float WidestZoom = 17;
    private const float UnitsPerFrame = 0.6f;
    private const float Altitude = 3;
    private const float Glide = 0.1f;

    private readonly GameDriver game;

    public LevelFlight(GameDriver game, int world, int level)
    {
        this.game = game;
        (Progress.levels.active_pack, Progress.levels.active_level) = ((byte)world, (byte)level);
        Camera = Camera.CreateMain(WidestZoom, Color.Black);
        Builder = new SceneObject("_levelBuilder").Add<LevelBuilder>();
        if (Builder.StartBuilding(world, level, (start, _) => Camera.Object.Position = start.Position))
        {
            Pool.Init();
            ShadowPool.Init(100);
            ParallaxSystem.Create(Camera.Object, world);
            SpaceTrashGenerator.instance.Target = Camera.Object;
        }

        game.Frames(2);
    }

    public Camera Camera { get; }

    public LevelBuilder Builder { get; }

    public float X => Camera.Object.Position.X;

    /// <summary>Flies at the speed of a car on turbo.</summary>
    public void FlyTo(float x, Action? eachFrame = null)
    {
        // The exact comparison can end because MoveTowards stops on x itself; a step that overshot
        // would loop for ever.
        while (X != x)
        {
            var y = Camera.Object.Position.Y;
            // With no ground below, the whole sum is null and the height stays at y.
            var ground = GroundProbe.Below(new Vector2(X, y + 50))?.Y + Altitude ?? y;
            Camera.Object.Position = new Vector2(Maths.MoveTowards(X, x, UnitsPerFrame), Maths.Lerp(y, ground, Glide));
            game.Frames();
            eachFrame?.Invoke();
        }
    }

    public void Restart()
    {
        Camera.Object.Position = Builder.startPosition;
        LevelBuilder.LoadLevel(Builder.level, Builder.pack);
        game.Frames(2);
    }
}

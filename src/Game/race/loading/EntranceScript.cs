/*
 * Runs the loading of a race as one routine, in which each step leaves behind what the next one
 * needs. The track gives the start position for the car, the car and both ends go into
 * RaceManager, then the pools, the interface, the backdrop and the camera follower are made.
 * RaceLogic gets the results last, and the bootstrap object then destroys itself. MoveBar between
 * the steps also gives the screen frames in which to draw.
 */
using System.Globalization;
using Skidfray.Level;
using Skidfray.Level.Backdrop;
using Skidfray.Level.Pools;
using Skidfray.Level.Shadows;
using Skidfray.Level.Worlds;
using Skidfray.Race.Flow;
using Skidfray.Race.Following;
using Skidfray.Race.Hud;
using Skidfray.Vehicles.Player;

namespace Skidfray.Race.Loading;

/// <summary>
/// Builds a race behind the loading screen and hands it to <see cref="RaceLogic"/>. In a scene named "WORLD_LEVEL" it runs in test
/// mode: there is no loading screen, and the scene brings its own track with objects named "Start" and "Finish".
/// </summary>
public sealed class EntranceScript : Component
{
    public const string InterfaceScene = "GUI";

    private const int MessageLabels = 1;
    private const int Thumbs = 20;
    private const int Shadows = 100;

    private RaceManager race = null!;
    private Car2DController car = null!;
    private GuiContainer gui = null!;
    private CarFollow follow = null!;
    private PreloaderCanvas? screen;

    private static bool IsTestMode => Stage.SceneName != SceneNames.Race;

    private static SceneObject MainCamera => Camera.Main!.Object;

    protected override void OnStart() => Run(Build());

    private static (int World, int Level) ChosenLevel()
    {
        if (!IsTestMode)
        {
            return (Progress.levels.active_pack, Progress.levels.active_level);
        }

        var parts = Stage.SceneName.Split('_');
        // "3_7" gives world 3 and level 7. A part that is missing or not a number gives 0.
        return (NumberAt(0), NumberAt(1));

        int NumberAt(int index) => int.TryParse(parts.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    private static (SceneObject Start, SceneObject Finish)? BuildLevel(int world, int level)
    {
        (SceneObject, SceneObject)? ends = null;
        var builder = new SceneObject("_levelBuilder").Add<LevelBuilder>();
        if (!IsTestMode)
        {
            // The result is read on the very next line, so the callback has to run before
            // StartBuilding returns; otherwise the track counts as not built.
            builder.StartBuilding(world, level, (start, finish) => ends = (start, finish));
            return ends;
        }

        builder.buildTestRace(world, level, (start, finish) => ends = (start, finish));
        // Ends reported by the builder win over the scene's own objects. Those count only as a
        // pair: with just one of them found, the result is null.
        return ends ?? (Stage.Find("Start") is { } ownStart && Stage.Find("Finish") is { } ownFinish ? (ownStart, ownFinish) : null);
    }

    private static void SpawnParallax(int world)
    {
        // On the endless track the arena look replaces that of the chosen world.
        ParallaxSystem.Create(MainCamera, Progress.shop.endlessLevel ? WorldLook.Arena : world);
        SpaceTrashGenerator.instance.Target = MainCamera;
    }

    private Routine Build()
    {
        Game.OnStateChange(Game.gameState.Preloader);
        // A null screen is allowed: MoveBar then waits a single frame per step, and Hide is
        // skipped.
        screen = IsTestMode ? null : Stage.Find(PreloaderCanvas.ObjectName)?.Get<PreloaderCanvas>();
        var (world, level) = ChosenLevel();
        yield return MoveBar(0.3f, 0.5f);

        if (BuildLevel(world, level) is not var (start, finish))
        {
            // Without both ends nothing further is made, and RaceLogic is never started from here.
            yield break;
        }

        // The car must exist before race.Init, which is handed its object.
        SpawnCar(Progress.shop.activeCar, start.Position);
        race = RaceManager.instance;
        race.Init(car.Object, start, finish, []);
        yield return MoveBar(0.6f, 0.5f);

        Pool.Init();
        LabelPool.Init(MessageLabels);
        ThumbsPool.Init(Thumbs);
        ShadowPool.Init(Shadows);
        yield return MoveBar(0.9f, 0.5f);

        Audio.Stop();
        yield return Wait.For(SpawnGUI());
        SpawnParallax(world);
        AttachFollower();
        yield return MoveBar(1, 0.1f);

        screen?.Hide();
        Game.OnStateChange(Game.gameState.PreRace);
        // Needs race, car, gui and follow, so it must stay behind all the steps that fill them.
        RaceLogic.instance.Init(race, car, gui, follow, level, world);
        Object.Destroy();
    }

    private Wait MoveBar(float share, float seconds) => screen is null ? Wait.Frame : Wait.For(screen.MoveToBy(share, seconds));

    private void SpawnCar(int id, Vector2 position) => car = CarRoster.Spawn(id, position);

    private Routine SpawnGUI()
    {
        Stage.LoadAdditive(InterfaceScene);
        // The container is looked up only a frame after the load is asked for, to give the scene's
        // objects time to appear.
        yield return Wait.Frame;
        gui = Stage.Find<GuiContainer>() ?? throw new InvalidOperationException("The interface scene has no container.");
    }

    private void AttachFollower() => follow = MainCamera.GetOrAdd<CarFollow>();
}

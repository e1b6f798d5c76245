using Skidfray.Level.Pools;
using Skidfray.Race;
using Skidfray.Vehicles;
using Skidfray.Vehicles.Bombs;
using Skidfray.Vehicles.Enemies;
using Skidfray.Vehicles.Player;

namespace Skidfray.Tests.Vehicles;

/// <summary>Flat ground at y 0 with filled pools, on which a test puts the cars that it needs.</summary>
public sealed class Battlefield : IDisposable
{
    public const float RideHeight = 1.8f;

    public Battlefield(byte world = 1, byte level = 1)
    {
        Game = new GameDriver(GameDriver.EmptyScene);
        (Progress.levels.active_pack, Progress.levels.active_level) = (world, level);
        new SceneObject("Ground") { Layer = Layers.Ground }.Add<EdgeCollider>(edge => edge.Points = [new(-3000, 0), new(3000, 0)]);
        Pool.Init();
    }

    public GameDriver Game { get; }

    public static int Kills => RaceLogic.instance.MissionEnemyKilledInLev;

    public static float HealthOf(Car2DAIController enemy) => enemy.HealthModule._Barrel.Value;

    public static int InUse(string? pooled) => Pool.instance.allObjectsWithName(pooled!).Count(copy => copy.IsActiveSelf);

    /// <summary>The player's car, switched on but held by its brake.</summary>
    public static Car2DController AddPlayer(float x = 0)
    {
        var car = Template.Named("Car_Player_0").Make(new Vector2(x, RideHeight)).Require<Car2DController>();
        car.Init(Progress.shop.Car);
        (car.isKinematic, car.Enabled) = (false, true);
        car.EngineModule.Break(true);
        (RaceLogic.instance.car, RaceLogic.instance.race) = (car, RaceManager.instance);
        RaceManager.instance.Init(car.Object, new SceneObject("Start"), new SceneObject("Finish") { Position = new Vector2(5000, 0) }, []);
        return car;
    }

    /// <summary>An enemy that chases its target; without one it stands still, ready to be hurt.</summary>
    public static Car2DAIController AddEnemy(int type, float x, SceneObject? target = null)
    {
        var enemy = Template.Named($"Enemy {Progress.levels.active_pack}").Make().Require<Car2DAIController>();
        return Spawn(enemy, type, x, target);
    }

    /// <summary>Begins another life of a pooled enemy.</summary>
    public static Car2DAIController Spawn(Car2DAIController enemy, int type, float x, SceneObject? target = null)
    {
        (enemy.Object.Position, enemy.Object.Rotation) = (new Vector2(x, RideHeight), 0);
        enemy.Object.SetActive(true);
        enemy.constructor.SetCar(type);
        enemy.Init(target);
        RaceManager.instance.activeAIs.Add(enemy);
        if (target is null)
        {
            enemy.Enabled = true;
            enemy.EngineModule.Torque = enemy.TurboModule.Power = 0;
        }

        return enemy;
    }

    /// <summary>Lets go of a lit bomb, with its own values or with others.</summary>
    public static SceneObject DropBomb(int level, Vector2 at, BombItem.Parameters? parameters = null)
    {
        var bomb = Pool.instance.spawnAtPoint($"Bomb_{level}", at)!;
        var item = bomb.Require<BombItem>();
        item.parameters = parameters ?? item.parameters;
        return BombLogic.instance.bomb(bomb);
    }

    public void Dispose() => Game.Dispose();
}

/*
 * Checks what bombs do to cars on a flat battlefield: the blast itself, the burns and shocks that
 * follow, and how these end. Damage is read through Lost, and Afflict starts a single burn or
 * shock by dropping a specially set bomb inside a car. Several tests cut an effect short by death
 * or by stopping the pool, then wait longer than the effect would have lasted.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles.Bombs;
using Skidfray.Vehicles.Enemies;
using static Skidfray.Tests.Vehicles.Battlefield;

namespace Skidfray.Tests.Vehicles.Bombs;

public sealed class BombTests : IDisposable
{
    private const int Boss = 4;

    /// <summary>
    /// xUnit creates the class anew for each test case, so no cars or effects carry over between
    /// them.
    /// </summary>
    private readonly Battlefield field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void ABlastHurtsOncePerWheelLessWithDistanceAndSparesThePlayer()
    {
        // Four units from the centre and so well inside the radius; full health at the end shows
        // that the blast passed the player over.
        var player = AddPlayer(x: -8);
        var enemy = AddEnemy(Boss, 0);
        field.Game.Wait(1);
        var centre = new Vector2(-4, 1);
        // Every wheel takes its own share: one 4 units away adds 100 * (1 - 4 / 10) = 60.
        // Positions are read after the cars have settled and before the blast.
        var expected = enemy.WheelsRigitbodies.Sum(wheel => 100 * (1 - (Vector2.Distance(wheel.Object.Position, centre) / 10)));

        BombLogic.instance.Explosion(centre, radius: 10, power: 0, damage: 100);

        Assert.Equal(expected, Lost(enemy), 1);
        Assert.Equal(1, player.HealthModule._Barrel.Fraction);
    }

    [Fact]
    public void EachBombHurtsMoreThanTheLastAndLeavesNothingBehind()
    {
        var last = 0f;
        for (var level = 0; level <= 5; level++)
        {
            // The 200 units between enemies keep one blast away from the others, and the raised
            // health keeps a strong bomb from being capped by the enemy's death.
            var enemy = AddEnemy(Boss, level * 200);
            enemy.HealthModule.UpdateModuleValue(10000);
            var bomb = DropBomb(level, enemy.Object.Position + new Vector2(-5, 1));
            field.Game.Until(() => !bomb.IsActive, "the blast", seconds: 1);
            Assert.True(Lost(enemy) > last, $"Bomb {level} took {Lost(enemy)}.");
            last = Lost(enemy);
        }

        field.Game.Wait(7);
        Assert.DoesNotContain(Pool.instance.objects.Values.SelectMany(copies => copies), copy => copy.IsActive);
    }

    /// <summary>
    /// Fire takes nothing at first and 25 in all, or 2.5 for each of ten ticks. A shock takes 2
    /// immediately and 20 in all, so its first tick falls at once.
    /// </summary>
    [Theory]
    [InlineData(BombLogic.types.FRAGMENT_FIRE, 0, 25)]
    [InlineData(BombLogic.types.FRAGMENT_ELECTRO, 2, 20)]
    public void BurnsAndShocksDealTenTicks(BombLogic.types type, float atOnce, float inAll)
    {
        var enemy = AddEnemy(Boss, 0);
        Afflict(enemy.Object, type);
        Assert.Equal(atOnce, Lost(enemy));
        // A shock switches the engine off while it lasts; fire leaves it running.
        Assert.Equal(type == BombLogic.types.FRAGMENT_FIRE, enemy.EngineModule.moduleEnabled);

        field.Game.Wait(3);
        Assert.Equal(inAll, Lost(enemy));
        Assert.True(enemy.EngineModule.moduleEnabled);
        Assert.DoesNotContain(enemy.WheelsRigitbodies, wheel => wheel.FreezeRotation);
    }

    [Theory]
    [InlineData(BombLogic.types.FRAGMENT_FIRE, false)]
    [InlineData(BombLogic.types.FRAGMENT_FIRE, true)]
    [InlineData(BombLogic.types.FRAGMENT_ELECTRO, false)]
    [InlineData(BombLogic.types.FRAGMENT_ELECTRO, true)]
    public void BurnsAndShocksEndWithTheLifeOrTheAttempt(BombLogic.types type, bool restart)
    {
        var enemy = AddEnemy(Boss, 0);
        Afflict(enemy.Object, type);
        if (restart)
        {
            Pool.instance.Stop();
        }
        else
        {
            // The same enemy object begins another life, so an effect still running from the last
            // one would show up as fresh damage.
            enemy.Death(withReward: false);
            Spawn(enemy, Boss, 0);
        }

        // Measured after the effect was ended. The 3 seconds that follow exceed its duration of 2,
        // so any remaining tick would be noticed.
        var before = Lost(enemy);
        field.Game.Wait(3);
        Assert.Equal(before, Lost(enemy));
        Assert.Equal(0, InUse("FlameA") + InUse("ElectricityBall"));
    }

    [Fact]
    public void ABombLitBeforeARestartNeverGoesOff()
    {
        var enemy = AddEnemy(Boss, 0);
        DropBomb(0, enemy.Object.Position + new Vector2(-3, 1));

        Pool.instance.Stop();
        // Well beyond the single second within which a lit bomb goes off in the test of all the
        // bombs.
        field.Game.Wait(3);

        Assert.Equal(0, Lost(enemy));
    }

    [Fact]
    public void ACarThatDiesShockedRevivesWithFreeWheels()
    {
        var player = AddPlayer();
        // Releases the brake set by AddPlayer, so that the frozen wheels come from the shock.
        player.EngineModule.Break(false);
        Afflict(player.Object, BombLogic.types.FRAGMENT_ELECTRO);
        Assert.All(player.EngineModule.Wheels, wheel => Assert.True(wheel.FreezeRotation));

        player.HealthModule.ChangeHealth(-10000);
        // Half a second is less than the shock's 2, so it cannot have run out by itself before the
        // car revives.
        field.Game.Wait(0.5f);
        player.Respawn(Progress.shop.Car);
        Assert.All(player.EngineModule.Wheels, wheel => Assert.False(wheel.FreezeRotation));
    }

    private static float Lost(Car2DAIController enemy) => enemy.HealthModule._Barrel.MaxValue - HealthOf(enemy);

    /// <summary>Sets off, inside a car, a bomb that does nothing but start one burn or shock.</summary>
    private static void Afflict(SceneObject car, BombLogic.types type) => DropBomb(0, car.Position + new Vector2(0, 0.6f), new BombItem.Parameters
    {
        type = type,
        radius = 1,
        fragmentCount = 1,
        fragmentSpeed = 1,
        fragmentLifeTime = 1,
        efectDamage = 25,
        efectDuration = 2,
        mainCarCollision = true,
    });
}

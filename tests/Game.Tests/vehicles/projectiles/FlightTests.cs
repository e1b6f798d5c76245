/*
 * Checks how shots end: cannonballs on the ground or when their time is up, tank shells on an
 * enemy. Both tests hand a callback to the shared logic instance and collect its reports in a
 * list, so an extra or missing end shows as well as a wrong one.
 */
using Skidfray.Level.Pools;
using Skidfray.Vehicles.Projectiles;

namespace Skidfray.Tests.Vehicles.Projectiles;

public sealed class FlightTests
{
    [Fact]
    public void ABallEndsOnTheGroundOrWhereItsTimeRunsOut()
    {
        using var field = new Battlefield();
        List<(string? Hit, Vector2 Point)> ends = [];
        void Fire(float lifeTime) => CannonballLogic.instance.fireBullets(
            (hit, point) => ends.Add((hit?.Name, point)), null, new Vector2(0, 1), Vector2.One, 10, lifeTime, gravity: 0.05f);

        // With no lifetime the ball must end within the call itself, since no frame runs before
        // the check.
        Fire(lifeTime: 0);
        Assert.Null(Assert.Single(ends).Hit);

        Fire(lifeTime: 5);
        field.Game.Wait(1);
        Assert.Equal("Ground", ends[1].Hit);
        Assert.Equal(0, ends[1].Point.Y, 3);
        Assert.InRange(ends[1].Point.X, 7, 8);
        Assert.False(CannonballLogic.instance.isUpdate);
    }

    [Fact]
    public void AShellPassesThroughThePlayerToAnEnemyAndIsNotFiredTwice()
    {
        using var field = new Battlefield();
        Battlefield.AddPlayer();
        var enemy = Battlefield.AddEnemy(2, x: 20);
        List<SceneObject?> hits = [];
        TankMuzzleLogic.instance.onHit += (hit, _) => hits.Add(hit);

        var shell = Pool.instance.GetObject("TankRocket")!;
        TankMuzzleLogic.instance.fireBullets(shell, new Vector2(-10, 1.8f), Vector2.UnitX, 40, 3, 0);
        // Fires the shell that is already flying, this time straight up. If the call took effect,
        // the shell would leave its path and miss the enemy.
        TankMuzzleLogic.instance.fireBullets(shell, new Vector2(-10, 1.8f), Vector2.UnitY, 40, 3, 0);
        field.Game.Wait(4);

        Assert.Equal([enemy.Object], hits);
    }
}

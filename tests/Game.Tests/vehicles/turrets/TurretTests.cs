/*
 * Checks the range and damage of the player's supergun and of the turrets that stand by the road.
 * Damage is compared for exact equality at the first frame where health drops, so a shot that
 * hurts twice is told apart from one that hurts once.
 */
using Skidfray.Vehicles.Obstacles;
using Skidfray.Vehicles.Turrets;
using static Skidfray.Tests.Vehicles.Battlefield;

namespace Skidfray.Tests.Vehicles.Turrets;

public sealed class TurretTests : IDisposable
{
    private readonly Battlefield field = new();

    public void Dispose() => field.Dispose();

    [Theory]
    [InlineData(20, true)]
    [InlineData(-20, true)]
    [InlineData(27, false)]
    public void TheSupergunHitsAnEnemyInRangeOnEitherSide(float x, bool inRange)
    {
        var player = AddPlayer();
        player.ShowTurel();
        var gun = player.Object.GetInChildren<TurelScript>()!;
        var enemy = AddEnemy(4, x);
        // The target is handed over directly, so range alone decides whether the gun fires at it.
        gun.TurelModule.AddTarget(enemy.Object);

        // TryUntil gives false when the time runs out, so the case at x 27 has to sit through the
        // full two seconds.
        Assert.Equal(inRange, field.Game.TryUntil(() => enemy.HealthModule._Barrel.Fraction < 1, seconds: 2));
        Assert.Equal(inRange ? gun.Damage : 0, enemy.HealthModule._Barrel.MaxValue - HealthOf(enemy));
    }

    [Fact]
    public void AShotThatOneTurretMissedHurtsOnceWhenAnotherReusesIt()
    {
        var health = AddPlayer().HealthModule._Barrel;
        var facingAway = Sentry(x: -15);
        field.Game.Until(() => facingAway.Shots.Count > 0, "a miss");
        // Stops the first turret from firing again. The long wait then gives its missed shot time
        // to be given back, so that the second turret can reuse it.
        facingAway.MaxDistance = 0;
        field.Game.Wait(10.5f);

        var facing = Sentry(x: 8);
        field.Game.Until(() => health.Fraction < 1, "a hit");
        // A reused shot that still reported to its first turret as well would take more than one
        // turret's damage.
        Assert.Equal(facing.Damage, health.MaxValue - health.Value);

        facing.Object.Require<ObjectActor>().OnHit(50);
        Assert.False(facing.Object.IsActive);
    }

    private static TurelAIScript Sentry(float x) =>
        Template.Named("Constructions/Turret").Make(new Vector2(x, 0)).GetInChildren<TurelAIScript>()!;
}

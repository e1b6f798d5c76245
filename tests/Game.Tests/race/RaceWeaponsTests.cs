/*
 * Checks that an enemy which joins a running race is listed as a target by both the car's bombs
 * and its roof gun.
 */
using Skidfray.Meta.Garage;
using Skidfray.Race;
using Skidfray.Vehicles.Turrets;

namespace Skidfray.Tests.Race;

public sealed class RaceWeaponsTests
{
    [Fact]
    public void EveryEnemyOfARaceIsATargetOfTheBombsAndOfTheRoofGun()
    {
        using var track = new RaceTrack(prepare: () =>
        {
            // The gun has to be both bought and equipped before the race scene opens, because the
            // test looks for it on the car built there.
            var car = Progress.shop.Car;
            (car.premiumBougth[(int)PremiumItem.Supergun], car.premiumEquipped[(int)PremiumItem.Supergun]) = (true, true);
        });
        track.Start();
        track.Game.Until(() => RaceManager.instance.activeAIs.Count > 0, "an enemy comes", 30);

        var enemy = RaceManager.instance.activeAIs[0].Object;
        var gun = RaceTrack.Race.car.Object.GetInChildren<TurelScript>();
        Assert.NotNull(gun);
        Assert.Contains(enemy, gun.TurelModule.Targets);
        Assert.Contains(enemy, RaceTrack.Race.car.BombModule.Targets);
    }
}

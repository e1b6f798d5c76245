/*
 * Checks two bought gadgets by what they do to the scene in a set time: the magnet moves rubies,
 * the turbo recharger fills the tank. Ownership is a flag in Progress.shop.Car, set after the
 * Battlefield is made and before the player's car is added, so the car finds it already there.
 */
using Skidfray.Race;
using Skidfray.Vehicles;
using Skidfray.Vehicles.Pickups;

namespace Skidfray.Tests.Vehicles.Gadgets;

public sealed class GadgetTests
{
    /// <summary>
    /// An index into boughtGadgets, as is the one below.
    /// </summary>
    private const int Magnet = 0;
    private const int TurboRecharger = 2;

    [Fact]
    public void TheMagnetDrawsInOnlyTheRubiesWithinItsReach()
    {
        using var field = new Battlefield();
        Progress.shop.Car.boughtGadgets[Magnet] = true;
        Battlefield.AddPlayer();
        var near = Pickup(RaceLogic.enItem.Rubin, 12);
        var far = Pickup(RaceLogic.enItem.Rubin, 16);
        // Nitro lies nearer than either ruby, so if it stays put, its kind and not its distance is
        // the reason.
        var nitro = Pickup(RaceLogic.enItem.Nitro, 8);

        field.Game.Wait(1);

        Assert.False(near.IsActive);
        // Exact equality on purpose: even a slight pull on the far ruby would fail.
        Assert.Equal(new Vector2(16, 3), far.Position);
        Assert.Equal(new Vector2(8, 3), nitro.Position);
    }

    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0)]
    public void TheTurboRechargerRefillsAnEmptiedTankInTwentyFiveSeconds(bool bought, float expected)
    {
        // On a world's first level, where turbo is spent and nothing else refills it.
        using var field = new Battlefield(level: 1);
        Progress.shop.Car.boughtGadgets[TurboRecharger] = bought;
        var tank = Battlefield.AddPlayer().TurboModule._Barrel;
        tank.Value = 0;

        // Half of the twenty-five seconds, so a bought recharger should have filled half the tank,
        // hence the expected 0.5.
        field.Game.Wait(12.5f);

        Assert.Equal(expected, tank.Fraction, 0.02f);
    }

    private static SceneObject Pickup(RaceLogic.enItem kind, float x)
    {
        var pickup = new SceneObject("Pickup") { Layer = Layers.Boost, Position = new Vector2(x, 3) };
        pickup.Add<CircleCollider>(shape => (shape.Radius, shape.IsTrigger) = (0.5f, true));
        pickup.Add<CollectibleItem>().itemType = kind;
        return pickup;
    }
}

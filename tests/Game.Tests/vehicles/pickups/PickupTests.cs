/*
 * Checks that a single pickup object can serve as several kinds in turn, showing the matching
 * icon, and that driving through it pays out once. PickupLooks.AddTo supplies the icons as
 * children and the CollectibleItem whose kind the test changes.
 */
using Skidfray.Race;
using Skidfray.Vehicles;
using Skidfray.Vehicles.Pickups;

namespace Skidfray.Tests.Vehicles.Pickups;

public sealed class PickupTests
{
    [Fact]
    public void OnePieceShowsOneIconForEachKindAndIsCollectedOnce()
    {
        using var field = new Battlefield();
        var pickup = new SceneObject("Pickup") { Layer = Layers.Boost, Position = new Vector2(15, 1.5f) };
        pickup.Add<CircleCollider>(shape => (shape.Radius, shape.IsTrigger) = (1, true));
        PickupLooks.AddTo(pickup);
        var item = pickup.Require<CollectibleItem>();

        foreach (var kind in Enum.GetValues<RaceLogic.enItem>().Where(kind => kind != RaceLogic.enItem.Flip))
        {
            // The kind is changed while the piece is inactive, because its look is expected to
            // follow on activation.
            pickup.SetActive(false);
            item.itemType = kind;
            pickup.SetActive(true);
            Assert.Equal([kind.ToString()], pickup.Children.Where(look => look.IsActive && look.Name != "Halo").Select(look => look.Name));
        }

        (item.itemType, item.amount) = (RaceLogic.enItem.Rocket, 2);
        var player = Battlefield.AddPlayer();
        player.EngineModule.Break(false);
        field.Game.Wait(3);
        Assert.False(pickup.IsActive);
        // The piece holds two rockets, so collecting it twice would be seen here as more than 2.
        Assert.Equal(2, player.BombModule._Barrel.Value);
    }
}

/*
 * Builds a pickup's looks as child sprites and hands them to its BoostAnimator, which
 * CollectibleItem tells its kind whenever it is enabled. AddTo is the way in: Halo makes one look
 * shared by the kinds in Boosts, Icon makes a bobbing sprite for a single kind, and Ruby lays a
 * glint over such an icon. Boosts feeds both the halo and the icons, so a row added there gives a
 * kind both.
 */
using Item = Skidfray.Race.RaceLogic.enItem;

namespace Skidfray.Vehicles.Pickups;

/// <summary>What each kind of pickup looks like: a twinkling ruby, or a bobbing icon in a turning halo.</summary>
public static class PickupLooks
{
    private const int Order = 10;

    /// <summary>The ruby's glint is gone for most of its round.</summary>
    private const int DarkFrames = 9;

    private static readonly (Item Kind, string Icon, int Halo)[] Boosts =
    [
        (Item.Health, "health", 0xC4F07A),
        (Item.Nitro, "nitro", 0xFFE34D),
        (Item.Rocket, "rocket", 0xFF9C86),
        (Item.Cloud, "cloud", 0xD9C8FF),
        (Item.Metor, "meteor", 0xFFB347),
        (Item.Freeze, "freeze", 0xE0FAFF),
        (Item.Enigma, "enigma", 0xE6FFB0),
        (Item.Ticket, "ticket", 0xFFF3A0),
    ];

    /// <summary>Makes an object a pickup that can look like any kind.</summary>
    public static void AddTo(SceneObject pickup)
    {
        var animator = pickup.Add<BoostAnimator>();
        animator._Boosts = [Halo(pickup), Ruby(pickup), .. Boosts.Select(boost => Icon(pickup, boost.Kind, boost.Icon))];
        pickup.GetOrAdd<CollectibleItem>()._BoostAnimator = animator;
    }

    private static BoostAnimator.Boost Halo(SceneObject pickup)
    {
        var halo = pickup.AddSprite("Halo", "pickups/halo_0", order: Order - 1);
        // Colours and Types come from the same rows in the same order, so Health, the first kind,
        // pairs with 0xC4F07A.
        List<Color> colors = [.. Boosts.Select(boost => Color.Hex(boost.Halo))];
        return new()
        {
            Types = [.. Boosts.Select(boost => boost.Kind)],
            BoostObject = halo.Object,
            _Animations = [new() { _Sprite = halo, _Colors = colors, anim = [.. Sprite.Sequence("pickups/halo_")], time = 0.4f }],
        };
    }

    private static BoostAnimator.Boost Ruby(SceneObject pickup)
    {
        var look = Icon(pickup, Item.Rubin, "ruby");
        var frames = Sprite.Sequence("pickups/twinkle_");
        var glint = look.BoostObject.AddSprite("Twinkle", frames[0], order: Order + 1);
        // The glint hangs under the icon's object, so it shows and hides with the ruby. Its start
        // time differs by Dice.Value to keep neighbouring rubies out of step.
        look._Animations.Add(new()
        {
            _Sprite = glint,
            anim = [.. frames, .. Enumerable.Repeat(frames[0], DarkFrames)],
            time = 1,
            currentTime = Dice.Value,
        });
        return look;
    }

    private static BoostAnimator.Boost Icon(SceneObject pickup, Item kind, string sprite)
    {
        var icon = pickup.AddSprite(kind.ToString(), "pickups/" + sprite, order: Order).Object;
        // Both tracks end at 1.2 on the value they began with, so the loop has no jump.
        icon.AutoPlay(new Clip("bob", loops: true)
            .Animate("", Channels.Y, (0, -0.12f), (0.6f, 0.12f, Ease.InOut), (1.2f, -0.12f, Ease.InOut))
            .Animate("", Channels.Rotation, (0, 0), (0.3f, 6, Ease.Out), (0.9f, -6, Ease.InOut), (1.2f, 0, Ease.In)));
        icon.SetActive(false);
        return new() { Types = [kind], BoostObject = icon };
    }
}

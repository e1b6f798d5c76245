/*
 * Registers one builder for each gadget under its name. Every builder starts from Folding, which
 * makes an inactive root carrying the gadget's behaviour, and a child that the unfold clip scales
 * up from nothing. The builder then hangs its pictures under that child, so that they unfold with
 * it, while whatever hangs on the root itself keeps its size.
 */
using Skidfray.Vehicles.Player.Templates;

namespace Skidfray.Vehicles.Gadgets;

/// <summary>The gadgets that hang on a car. Each is laid out about the car's origin, and made inactive.</summary>
public static class GadgetTemplates
{
    public const string Ram = "CarRam";
    public const string HarvesterRam = "harwesterRam";
    public const string TurboRecharger = "TurboRecharger";
    public const string Magnet = "Magnet";
    public const string Shield = "CarShield";

    /// <summary>
    /// FoldingGadget plays the same clip backwards to fold up, so this is also how long a gadget
    /// stays active after Disable.
    /// </summary>
    private const float UnfoldSeconds = 0.35f;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(Ram, () => Plough(Ram, "cars/parts/ram", new(2.4f, -0.75f)));
        catalog.AddTemplate(HarvesterRam, () => Plough(HarvesterRam, "cars/parts/fork", new(3.25f, -0.6f)));
        catalog.AddTemplate(TurboRecharger, Turbine);
        catalog.AddTemplate(Magnet, Lure);
        catalog.AddTemplate(Shield, Bubble);
    }

    private static SceneObject Plough(string name, string picture, Vector2 position)
    {
        var (gadget, blade) = Folding<FoldingGadget>(name, position);
        blade.ShowSprite(picture, CarOrder.Chassis);

        // Without the car's tags, it takes an obstacle's blow in the car's stead. It shields the whole front, down to the road.
        var wedge = gadget.AddChild("Wedge");
        wedge.Layer = Layers.Ram;
        // The points are relative to the gadget's root and not to the blade, so the wedge is the
        // same for both ploughs and does not grow with the unfolding.
        wedge.Add<PolygonCollider>().Points = [new(1.6f, -1.7f), new(3.75f, -1.7f), new(3.35f, 1.7f), new(1.6f, 2.1f)];
        return gadget;
    }

    private static SceneObject Turbine()
    {
        var (gadget, housing) = Folding<FoldingGadget>(TurboRecharger, new(-0.7f, 0.3f));
        housing.ShowSprite("cars/parts/recharger", CarOrder.Gadgets);
        // The last key is one full turn from the first, so the loop starts again without a jump.
        housing.AddSprite("Fan", "cars/parts/recharger_fan", 0.15f, 0, CarOrder.Gadgets + 1).Object
            .AutoPlay(new Clip("spin", loops: true).Animate("", Channels.Rotation, (0, 0), (0.6f, -360)));
        return gadget;
    }

    /// <summary>The magnet dangles over the car's head like an anglerfish's light.</summary>
    private static SceneObject Lure()
    {
        var (gadget, stalk) = Folding<MagnetScript>(Magnet, new(0.95f, 1.1f));
        var swaying = stalk.AddSprite("Stalk", "cars/parts/magnet_stalk", order: CarOrder.Behind).Object;
        swaying.AutoPlay(new Clip("sway", loops: true)
            .Animate("", Channels.Rotation, (0, -5), (0.5f, 3, Ease.InOut), (1, -5, Ease.InOut)));

        // As a child of the stalk, the horseshoe sways with it, and its waves do too. The pull
        // does not: MagnetScript sits on the root and draws items there.
        var magnet = swaying.AddSprite("Horseshoe", "cars/parts/magnet", 0.85f, 1.55f, CarOrder.Struts).Object;
        magnet.AddParticles("Waves", x: 1.9f, layer: "Particles", style: new ParticleStyle
        {
            Sprites = ["cars/parts/magnet_wave"],
            Rate = 4,
            Loops = true,
            Life = 0.65f,
            Speed = 2,
            Direction = 180,
            Size = 0.3f,
            SizeOverLife = new((0, 1.7f), (1, 0.8f)),
            OpacityOverLife = new((0, 0), (0.4f, 1), (0.85f, 1), (1, 0)),
            FollowsEmitter = true,
        });
        return gadget;
    }

    private static SceneObject Bubble()
    {
        var (gadget, bubble) = Folding<CarShield>(Shield, new(0.3f, 0.35f));
        var shield = gadget.Require<CarShield>();
        // Must be set before Init, because writing the shield's Value tints this sprite.
        shield._Sprite = bubble.AddSprite("Skin", "cars/parts/shield", order: CarOrder.Shield);
        // The wobble has a player of its own on the skin, apart from the root's, which unfolds the
        // parent. The two scales therefore multiply instead of overwriting each other.
        shield.Wobble = shield._Sprite.Object.Add<ClipPlayer>().With(new Clip("wobble")
            .Animate("", Channels.ScaleX, (0, 0.86f), (0.5f, 1, Ease.OutElastic))
            .Animate("", Channels.ScaleY, (0, 1.14f), (0.5f, 1, Ease.OutElastic)));
        return gadget;
    }

    /// <summary>A gadget, and the child of it that springs out of the given point.</summary>
    private static (SceneObject Gadget, SceneObject Shown) Folding<T>(string name, Vector2 position)
        where T : FoldingGadget, new()
    {
        var gadget = new SceneObject(name);
        // Goes before the behaviour is added, so that its OnEnable, which starts the unfolding,
        // waits until the gadget is shown.
        gadget.SetActive(false);
        var shown = gadget.AddChild("Shown", position.X, position.Y);
        gadget.Add<ClipPlayer>()
            .With(new Clip("unfold").Animate(shown, Channels.Scale, (0, 0), (UnfoldSeconds, 1, Ease.OutBack)))
            .UsesRealTime = true;
        gadget.Add<T>();
        return (gadget, shown);
    }
}

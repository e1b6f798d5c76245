using Skidfray.Race;
using Skidfray.Vehicles.Player;

namespace Skidfray.Vehicles.Gadgets;

/// <summary>Switches a car's gadgets on and off. Each is made when it is first wanted, and then kept.</summary>
public sealed class Car2DGadgetsModule : Component
{
    public const int ShieldFlag = 3;

    private const float TurboRefillSeconds = 25;

    /// <summary>The order of the saved flags.</summary>
    private static readonly Gadgets[] ByFlag = [Gadgets.magnet, Gadgets.ram, Gadgets.turboregen, Gadgets.shield, Gadgets.bombregen];

    private bool _enabled;

    public enum Gadgets
    {
        shield,
        ram,
        turboregen,
        magnet,
        bombregen,
    }

    public SceneObject? Shield { get; private set; }

    public SceneObject? Ram { get; private set; }

    public SceneObject? Turbo { get; private set; }

    public SceneObject? Magnet { get; private set; }

    /// <summary>Magnet, ram, turbo recharger, shield, bomb regeneration.</summary>
    public bool[] BoughtGadgets { get; private set; } = new bool[GameConstants.GADGETS_COUNT];

    public bool Inited { get; private set; }

    /// <summary>Follows the car's switch. Switching on renews every gadget; switching off leaves them as they are.</summary>
    public new bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (value && Inited)
            {
                ActivateGadget();
            }
        }
    }

    private static int ChosenCar => Progress.shop.NowSelectCarNeedForMe;

    public void Init(bool[] boughtGadgets)
    {
        BoughtGadgets = boughtGadgets;
        ActivateGadget();
        Inited = true;
    }

    public void ActivateGadget() => ActivateGadget(BoughtGadgets);

    /// <summary>Sets one flag, and turns on every gadget whose flag is set.</summary>
    public void ActivateGadget(int i, bool active)
    {
        BoughtGadgets[i] = active;
        ActivateGadget();
    }

    /// <summary>A flag that is not set turns nothing off.</summary>
    public void ActivateGadget(bool[] flags)
    {
        foreach (var (gadget, isBought) in ByFlag.Zip(flags))
        {
            if (isBought)
            {
                ActivateGadget(gadget);
            }
        }
    }

    public void ActivateGadget(Gadgets e)
    {
        switch (e)
        {
            case Gadgets.ram:
                Ram = Mount(Ram, ChosenCar == PlayerCars.Harvester ? GadgetTemplates.HarvesterRam : GadgetTemplates.Ram, Vector2.Zero);
                break;
            case Gadgets.turboregen:
                Turbo = Mount(Turbo, GadgetTemplates.TurboRecharger, ChosenCar switch
                {
                    PlayerCars.Tank => new(0, -0.1f),
                    PlayerCars.Harvester => new(0.1f, 0),
                    _ => Vector2.Zero,
                });
                var tank = Object.Require<Car2DController>().TurboModule._Barrel;
                (tank.Restore, tank.RestoreTime) = (true, TurboRefillSeconds);
                break;
            case Gadgets.magnet:
                Magnet = Mount(Magnet, GadgetTemplates.Magnet, ChosenCar == PlayerCars.Harvester ? new(1, -0.18f) : Vector2.Zero);
                break;
            case Gadgets.shield:
                Shield = Mount(Shield, GadgetTemplates.Shield, Shield?.LocalPosition ?? Vector2.Zero);
                Shield.Require<CarShield>().Init();
                break;
            case Gadgets.bombregen:
                SwitchBombRegeneration(true);
                break;
        }
    }

    /// <summary>Turns a gadget off by the index of its flag. A turbo that has had a recharger goes on refilling.</summary>
    public void DisactivateGadget(int current)
    {
        if (current < 0 || current >= ByFlag.Length)
        {
            return;
        }

        if (ByFlag[current] == Gadgets.bombregen)
        {
            SwitchBombRegeneration(false);
        }

        ObjectOf(ByFlag[current])?.Require<FoldingGadget>().Disable();
        BoughtGadgets[current] = false;
    }

    // Outside a race, as in the garage, there is none to tell and none must be made.
    private static void SwitchBombRegeneration(bool active) => Singleton<RaceLogic>.Find()?.SetRegarger(active);

    private SceneObject? ObjectOf(Gadgets gadget) => gadget switch
    {
        Gadgets.shield => Shield,
        Gadgets.ram => Ram,
        Gadgets.turboregen => Turbo,
        Gadgets.magnet => Magnet,
        _ => null,
    };

    private SceneObject Mount(SceneObject? existing, string template, Vector2 position)
    {
        var gadget = existing ?? Template.Named(template).Make(Object);
        gadget.LocalPosition = position;
        gadget.Require<FoldingGadget>().Show();
        return gadget;
    }
}

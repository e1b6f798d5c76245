using Skidfray.Vehicles.Gadgets;
using Skidfray.Vehicles.Player.Looks;
using CarInfo = Skidfray.Shell.Saves.Progress.Shop.CarInfo;

namespace Skidfray.Vehicles.Player;

// Setting the car up, and bringing it back for another run or after a revive.
public sealed partial class Car2DController
{
    private const int StrongestBomb = 5;
    private static readonly Vector2 BigCarShieldPosition = new(-0.141f, 0);

    private bool respawn;

    private CarRespawner respawner => field ??= Object.Require<CarRespawner>();

    /// <summary>Configures a car that has just been made. It stays switched off.</summary>
    public void Init(CarInfo carParams)
    {
        AnDeath = false;
        GetModulesReferences(carParams.id);
        AnimationSkiner.Init();
        if (!IsPreview)
        {
            SuspensionModule.Init(Object.Require<Body>(), WheelsRigitbodies());
            EngineModule.Init(WheelsRigitbodies());
        }

        HealthModule.Init(AnimationSkiner.DamageHull, HealthChanged);
        HealthModule.boosterCallback = BoostHealthChanged;
        TurboModule.Init(BodyRegitBodyes(), TurboChanged);
        TurboModule.boosterCallback = BoostTurboChanged;
        TurboModule._Barrel.Value = TurboModule._Barrel.MaxValue;
        BombModule.Init(Object, WeaponChanged, BombShoot);
        respawn = false;
        SetCarUpgrades(carParams);
        ChooseBomb();
        if (!IsPreview && Game.currentState != Game.gameState.Shop)
        {
            FindRam();
            respawner.CheckLayers();
        }
    }

    /// <summary>Readies the car for a new run, where the race has put it.</summary>
    public void Restart(CarInfo carParams)
    {
        AnDeath = false;
        preDieBombNum = 0;
        Object.SetActive(true);
        respawn = false;
        SetCarParams(carParams);
        Object.Rotation = 0;
    }

    /// <summary>Revives the car where it died, with the bombs it had but without its shield.</summary>
    public void Respawn(CarInfo carParams)
    {
        respawn = true;
        Object.SetActive(true);
        SetCarParams(carParams);
        respawner.Respawn();
        BombModule._Barrel.Value = preDieBombNum;
        TurboModule._Barrel.Enable = true;
        Log.Info($"BombModule._Barrel.Value = preDieBombNum; {BombModule._Barrel.Value} = {preDieBombNum}");
    }

    /// <summary>Makes the car as good as new, at rest and switched on.</summary>
    public void SetCarParams(CarInfo carParams)
    {
        rotationUse = 0;
        GetModulesReferences(carParams.id);
        SetCarUpgrades(carParams);
        HealthModule.HealthBoost = 0;
        TurboModule.TurboBoost = 0;
        TurboModule._Barrel.Value = TurboModule._Barrel.MaxValue;
        HealthModule._Barrel.Value = HealthModule._Barrel.MaxValue;
        ChooseBomb();
        FindRam();
        foreach (var body in BodyRegitBodyes())
        {
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0;
        }

        Enabled = true;
        AnimationSkiner.DamageHull(100);
        turboUse = false;
        Turbo(false);
        Run(SuspensionModule.Shake());
    }

    public void GetModulesReferences(int car_id) =>
        CarTuning.ApplyStartValues(this, CarsValues.StartData.GetCarSettings(isAi: false, car_id));

    /// <summary>Fits the upgrades, premium items and gadgets of a saved car.</summary>
    public void SetCarUpgrades(CarInfo carParams)
    {
        CarTuning.ApplyUpgrades(this, carParams);
        CarTuning.ApplyPremiumItems(this, carParams);

        bool[] gadgets = [.. carParams.boughtGadgets];
        if (respawn)
        {
            gadgets[Car2DGadgetsModule.ShieldFlag] = false;
            GadgetModule.Shield?.SetActive(false);
            respawn = false;
        }

        GadgetModule.Init(gadgets);
        GadgetModule.Shield?.LocalPosition = carParams.id == PlayerCars.Main ? Vector2.Zero : BigCarShieldPosition;
    }

    /// <summary>Gives a turbo boost of a percentage of the tank.</summary>
    public void AddExtraTurbo(float percent) => Run(TurboModule.LerpFloat(percent / 100 * TurboModule._Barrel.MaxValue));

    /// <summary>Gives a health boost of a percentage of the full health.</summary>
    public void AddExtraHealth(float percent) => Run(HealthModule.LerpFloat(percent / 100 * HealthModule._Barrel.MaxValue));

    private void ChooseBomb() => bombType = Math.Clamp(Progress.shop.Car.weaponActLev, 0, StrongestBomb);
}

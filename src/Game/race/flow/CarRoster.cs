using Skidfray.Level.Shadows;
using Skidfray.Vehicles.Player;

namespace Skidfray.Race.Flow;

/// <summary>The player's cars in this scene. A visit to the garage between attempts may change the one in use.</summary>
internal sealed class CarRoster(RaceLogic logic)
{
    private const float ShadowSize = 1.1f;

    private readonly Dictionary<int, Car2DController> Cars = [];
    private int carNum;

    /// <summary>Makes a car with its shadow; <see cref="Enrol"/> then sets it up.</summary>
    public static Car2DController Spawn(int id, Vector2 position)
    {
        var car = Template.Named(PlayerCars.TemplateName(id)).Make(position);
        car.Add<Shadow>(shadow => shadow.Set(ShadowSize, Shadow.ShadowType.FixedSize));
        return car.Require<Car2DController>();
    }

    /// <summary>Sets a new car up from the active car's record, and connects it to the race and the interface.</summary>
    public void Enrol(Car2DController car)
    {
        carNum = Progress.shop.activeCar;
        Progress.shop.Car.id = carNum;
        Cars[carNum] = logic.car = car;
        car.Init(Progress.shop.Car);

        var (bars, controls) = (logic.gui.interface_CarInfoBars, logic.gui.interface_Controlls);
        car.OnDie += logic.Revive.OnDie;
        car.OnHeathChanged += bars.ChangeHealthBar;
        car.OnTurboChanged += bars.ChangeTurboBar;
        car.OnWeaponChanged += bars.ChangeRocketCount;
        car.OnBoostHealthChanged += bars.ChangeBoostHealthBar;
        car.OnBoostTurboChanged += bars.ChangeBoostTurboBar;
        car.SetCallbackControll(controls.SetTurboButtonState, controls.SetBombButtonState);
        bars.ChangeRocketCount(car.BombModule._Barrel.Value);
    }

    /// <summary>Changes to the garage's active car, if that is another.</summary>
    public void CheckCar()
    {
        var wanted = Progress.shop.activeCar;
        if (wanted == carNum)
        {
            return;
        }

        var race = logic.race;
        logic.car.Object.SetActive(false);
        if (Cars.TryGetValue(wanted, out var known))
        {
            (logic.car, carNum) = (known, wanted);
            known.Object.SetActive(true);
        }
        else
        {
            Enrol(Spawn(wanted, race.start.Position));
        }

        race.Init(logic.car.Object, race.start, race.finish, []);
    }
}

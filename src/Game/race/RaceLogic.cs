using Skidfray.Level.Pools;
using Skidfray.Vehicles.Bonuses;
using Skidfray.Vehicles.Enemies;
using Skidfray.Vehicles.Gadgets;
using Skidfray.Vehicles.Modules;
using Skidfray.Vehicles.Player;

namespace Skidfray.Race;

/// <summary>The race controller: hears what happens on the track.</summary>
public sealed class RaceLogic : Component
{
    public int MissionEnemyKilledInLev;
    public int MissionCurrentDistance;
    public int MissionFrontFlip;
    public int MissionBackFlip;
    public int MissionRubyGated;
    public bool isRestoreBoostWasShowed;

    public enum enItem
    {
        Rubin,
        Health,
        Nitro,
        Rocket,
        Flip,
        Cloud,
        Metor,
        Freeze,
        Enigma,
        Ticket,
    }

    public static RaceLogic instance => Singleton<RaceLogic>.FindOrCreate("_raceLogic");

    public Car2DController? car { get; set; }

    public void Collect(enItem item, int amount)
    {
        if (car is null)
        {
            return;
        }

        switch (item)
        {
            case enItem.Rubin:
                MissionRubyGated += amount;
                break;
            case enItem.Health:
                car.HealthModule.IncreaseHealth(amount);
                break;
            case enItem.Nitro:
                car.TurboModule.Increase(amount);
                break;
            case enItem.Rocket:
                car.BombModule.Increase(amount);
                break;
            case enItem.Flip:
                Pool.Animate(Pool.Bonus.flip, car.Object);
                car.TurboModule.Increase(amount);
                break;
            case >= enItem.Cloud and <= enItem.Enigma:
                SuperBonusesManager.instance.ActiveBonus((SuperBonusesManager.enBonus)(item - enItem.Cloud));
                break;
        }
    }

    public void CollectTicket(int x) => Progress.levels.tickets++;

    public void EatMainCar(float damage) => car?.HealthModule.ChangeHealth(-damage);

    public void HitMainCar(float damage) => EatMainCar(MathF.Abs(damage));

    public void onAIKilled(int carType, Car2DAIController enemy)
    {
        MissionEnemyKilledInLev++;
        onAIKilled(enemy);
    }

    public void onAIKilled(Car2DAIController? enemy) => RaceManager.instance.activeAIs.Remove(enemy!);

    public void InitAI(Car2DAIController enemy, int carType)
    {
        enemy.Object.SetActive(true);
        enemy.constructor.SetCar(carType);
        enemy.Init(car?.Object);
        car?.Object.GetAllInChildren<Car2DWeaponModuleBase>().ForEach(weapon => weapon.AddTarget(enemy.Object));
        RaceManager.instance.activeAIs.Add(enemy);
    }

    public void SetRegarger(bool active) => Stage.Find<BombRecharger>()?.callback = active ? () => car?.BombModule.Increase(1) : null;

    public BoostTimer? GetBoostersForCloud() => Stage.Find<BoostTimer>();
}

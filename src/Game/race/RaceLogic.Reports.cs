using Skidfray.Vehicles.Bonuses;
using Skidfray.Vehicles.Enemies;

namespace Skidfray.Race;

// What the level and the vehicles report to the race.
public sealed partial class RaceLogic
{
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

    /// <summary>There is a car, and the attempt is not settled yet, so what happens still counts.</summary>
    internal bool IsCounting => car.Exists() && !Attempt.HasEnded;

    public void Collect(enItem item, int amount) => Pickups.Collect(item, amount);

    public void CollectTicket(int posX) => Pickups.CollectTicket(posX);

    public void InitAI(Car2DAIController controller, int car) => Enemies.InitAI(controller, car);

    /// <summary>The player has killed an enemy of this type.</summary>
    public void onAIKilled(int type, Car2DAIController controller) => Enemies.Reward(type, controller);

    /// <summary>An enemy has left play, and nothing is paid for it.</summary>
    public void onAIKilled(Car2DAIController controller) => Enemies.Remove(controller);

    public void EatMainCar(float damage) => car.OrNull()?.HealthModule.ChangeHealth(-damage);

    public void HitMainCar(float damage) => EatMainCar(MathF.Abs(damage));

    public void SetRegarger(bool active) =>
        gui.OrNull()?.interface_CarInfoBars.SetActiveRecharger(active, () => car.BombModule.Increase(1));

    public BoostTimer? GetBoostersForCloud() => gui.OrNull()?.interface_BoostTimer;
}

using Skidfray.Race;
using Skidfray.Vehicles.Enemies;
using Skidfray.Vehicles.Player;

namespace Skidfray.Vehicles.Hazards;

/// <summary>A death zone: kills the cars that fall into it. The player gets no revive, which would be into the same pit.</summary>
public sealed class MarkerDeathEnemies : Component, ITriggerEnterListener
{
    private const int MostAncestors = 10;

    public bool KillBosses;
    public bool GiveReward;

    public void OnTriggerEnter(Collider other) => ScanTarget(other.Object);

    /// <summary>Kills the car that a part belongs to, which it knows by its name.</summary>
    public void ScanTarget(SceneObject part)
    {
        var ancestor = part.Parent;
        for (var i = 0; i < MostAncestors && ancestor is { IsActive: true }; i++, ancestor = ancestor.Parent)
        {
            if (ancestor.Get<Car2DAIController>() is { } enemy && IsMortalEnemy(ancestor))
            {
                enemy.Death(GiveReward);
                return;
            }

            if (ancestor.Get<Car2DController>() is { } player && IsNamed(ancestor, "Car_Player"))
            {
                RaceLogic.instance.isRestoreBoostWasShowed = true;
                player.HealthModule._Barrel.Value = -1;
                return;
            }
        }
    }

    private static bool IsNamed(SceneObject car, string part) => car.Name.Contains(part, StringComparison.Ordinal);

    private bool IsMortalEnemy(SceneObject car) => IsNamed(car, "Enemy") || IsNamed(car, "Chomper") || (KillBosses && IsNamed(car, "BOS"));
}

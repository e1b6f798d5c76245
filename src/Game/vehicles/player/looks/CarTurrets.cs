/*
 * Finds a car's guns by their TurelScript and switches them by name: Show leaves the drill hidden,
 * ShowDrill swaps the supergun for it, and Hide puts both away. Show and Hide touch only holders,
 * the turrets whose object has no SpriteView of its own.
 */
using Skidfray.Vehicles.Turrets;

namespace Skidfray.Vehicles.Player.Looks;

/// <summary>Shows and hides the two guns that every car carries: the supergun and the drill.</summary>
internal static class CarTurrets
{
    private const string Supergun = "Turel";
    private const string Drill = "turel_2";
    private const float HarvesterRise = 0.4f;

    /// <summary>
    /// Read afresh on each call from the car selected in the shop, not from the car that is passed
    /// in.
    /// </summary>
    private static Vector2 Mount => new(0, Progress.shop.NowSelectCarNeedForMe == PlayerCars.Harvester ? HarvesterRise : 0);

    public static void Show(SceneObject car)
    {
        foreach (var turret in Turrets(car).Where(IsHolder))
        {
            turret.SetActive(turret.Name != Drill);
            turret.LocalPosition = Mount;
        }
    }

    public static void Hide(SceneObject car)
    {
        foreach (var turret in Turrets(car).Where(IsHolder))
        {
            turret.SetActive(false);
            turret.LocalPosition = -Mount;
        }
    }

    public static void ShowDrill(SceneObject car)
    {
        foreach (var turret in Turrets(car))
        {
            if (turret.Name is Supergun or Drill)
            {
                turret.SetActive(turret.Name == Drill);
            }

            turret.LocalPosition = Mount;
        }
    }

    /// <summary>
    /// Inactive turrets are included, or a gun that was once hidden could not be found and shown
    /// again.
    /// </summary>
    private static IEnumerable<SceneObject> Turrets(SceneObject car) =>
        car.GetAllInChildren<TurelScript>(includeInactive: true).Select(turret => turret.Object);

    private static bool IsHolder(SceneObject turret) => turret.Get<SpriteView>() is null;
}
